using Ragflip.Platform.Core;

namespace Ragflip.Desktop.Services;

// Work the local services finish on a later frame than the one that asked, as a real service answers later:
// a persistent object whose update runs what was queued before the current frame.
internal sealed class FrameQueue : Component
{
    readonly List<(long Frame, Action Work)> _queued = [];

    public static FrameQueue For(Engine engine)
    {
        var found = engine.Objects.FirstOrDefault(o => !o.IsDestroyed && o.Name == nameof(FrameQueue))?.GetComponent<FrameQueue>();
        if (found != null) return found;
        var go = engine.CreateObject(nameof(FrameQueue));
        engine.DontDestroyOnLoad(go);
        return go.AddComponent<FrameQueue>();
    }

    public void Later(Action work) => _queued.Add((Time.FrameCount, work));

    protected override void Update()
    {
        long now = Time.FrameCount;
        for (int i = 0; i < _queued.Count; i++)
        {
            if (_queued[i].Frame >= now) continue;
            var work = _queued[i].Work;
            _queued.RemoveAt(i--);
            work();
        }
    }
}
