using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Practice's timing strip (along the bottom while playing, under the total once a result shows): on one line the moments the player pressed (ticks above) and
/// released (ticks below) in the current attempt, on the line under it those of the best landed attempt at this
/// spawn point in this stance, on a shared time axis counted from the character's appearance.
/// </summary>
public sealed class TimingStrip : Component
{
    /// <summary>The axis spans at least this many physics steps, and grows to show the latest input.</summary>
    public const int ShortestSpan = 200;

    public float width = 800f;
    // Where the strip stands while the character plays, and once a result shows; the badge makes way for the result.
    public Vector3 playingAt, resultAt;
    public GameObject? badge;
    public UiImage[] youPresses = [], youReleases = [], bestPresses = [], bestReleases = [];
    public UiText bestLabel = null!;
    public UiImage now = null!;

    (int Stage, int Spawn, int Stance) _shownFor = (-1, -1, -1);
    BestTiming? _best;

    protected override void LateUpdate()
    {
        bool judged = LevelUIManager.subLevel is { Judged: true } || LevelUIManager.fullStage is { Judged: true };
        Transform.LocalPosition = MathUtil.Lerp(Transform.LocalPosition, judged ? resultAt : playingAt, Time.DeltaTime * 10f);
        if (badge != null && badge.ActiveSelf == judged) badge.SetActive(!judged);
        var key = (LvlBtnHandler.activeStage, Stages.activeSpawn, Stages.stance);
        if (key != _shownFor)
        {
            _shownFor = key;
            _best = BestTimings.Read(Engine.Store, key.Item1, key.Item2, key.Item3);
            bestLabel.Text = _best == null ? "no best yet" : "best " + _best.Score.ToString(CultureInfo.InvariantCulture);
        }
        var recorder = Engine.Find("Player")?.GetComponent<PlayerBF>()?.Recorder;
        var presses = recorder != null ? recorder.Presses : default;
        var releases = recorder != null ? recorder.Releases : default;
        int span = Math.Max(ShortestSpan, Math.Max(Last(presses), Last(releases)) + 20);
        if (_best != null) span = Math.Max(span, Math.Max(Last(_best.Presses), Last(_best.Releases)) + 20);

        Place(youPresses, presses, span);
        Place(youReleases, releases, span);
        Place(bestPresses, _best != null ? _best.Presses : default, span);
        Place(bestReleases, _best != null ? _best.Releases : default, span);
        int age = recorder?.Steps ?? 0;
        now.GameObject.SetActive(recorder != null && age <= span);
        Move(now, age, span);
    }

    void Place(UiImage[] ticks, ReadOnlySpan<int> steps, int span)
    {
        for (int i = 0; i < ticks.Length; i++)
        {
            bool shown = i < steps.Length;
            ticks[i].GameObject.SetActive(shown);
            if (shown) Move(ticks[i], steps[i], span);
        }
    }

    void Move(UiImage tick, int step, int span)
    {
        var at = tick.Transform.LocalPosition;
        tick.Transform.LocalPosition = at with { X = -width / 2f + width * step / span };
    }

    static int Last(ReadOnlySpan<int> steps) => steps.Length == 0 ? 0 : steps[^1];
}
