using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Races each of the player's characters against a ghost, in a stage scene: when a character appears at a place
/// with a kept best attempt (see <see cref="BestAttempts"/>; a replay the player chose to race comes first, see
/// <see cref="ReplayRace"/>), the ghost starts there too (<see cref="GhostRun"/>), and after every frame of the
/// player's it plays on in step with the character's physics steps, its figure (<see cref="GhostFigure"/>) and marks (<see cref="GhostMarks"/>)
/// following it. The figure shows only once the ghost moves apart from the character (standing, the two are the same
/// body) and fades out when the ghost is done. The setting turns the kept ghosts off. Neither a replay nor a ghost
/// races a ghost of its own, nor does the tutorial.
/// </summary>
public sealed class GhostRacer : Component
{
    // The figure fades in as the ghost's hips or head move this far from the character's, and out in this time once done.
    const float ApartForFull = 0.12f;
    const float FadeOutSeconds = 0.5f;

    public GhostMarks marks = null!;

    GhostRun? _run;
    GhostFigure? _figure;
    PlayerBF? _racing;
    int _charactersSeen = -1;
    float _fadeOut = 1f;
    Camera? _camera;

    /// <summary>The race running now, if any.</summary>
    public GhostRun? Run => _run;

    /// <summary>The ghost's figure in this scene, if it has one now.</summary>
    public GhostFigure? Figure => _figure;

    protected override void LateUpdate()
    {
        if (Stages.Singleton is not { } stages) return;
        if (stages.CharactersPlaced != _charactersSeen)
        {
            _charactersSeen = stages.CharactersPlaced;
            Begin(FindWithTag(Tags.Character)?.GetComponentInChildren<PlayerBF>(includeInactive: true));
        }
        // A ghost that has faded out waits, out of sight, for the next character: giving its world back allocates,
        // and that frame makes a character anyway.
        if (_run == null || _racing == null || _fadeOut <= 0f) return;
        if (!_run.Finished) _run.Follow(_racing.Recorder?.Steps ?? 0);
        if (_figure == null && _run.Character is { } ghost && ghost.Transform.Parent is { } root) _figure = GhostFigure.Build(Engine, root);
        if (_figure == null) return;

        _figure.Follow();
        if (_run.Finished) _fadeOut -= Time.DeltaTime / FadeOutSeconds;
        float opacity = MathF.Min(Apart(_run.Character!, _racing) / ApartForFull, _fadeOut);
        _figure.SetOpacity(opacity);
        ShowMarks(_run.Character!, MathUtil.Clamp01(opacity));
    }

    // The scene's teardown takes the figure and the marks with it.
    protected override void OnDestroy() => _run?.Dispose();

    void Begin(PlayerBF? character)
    {
        End();
        _racing = character;
        if (character == null || character.tutorial || LvlBtnHandler.activeStage == 0 || InstantReplay.Playing != null) return;
        if (Rival() is not { } recording) return;
        _run = new GhostRun(recording, Engine);
        _fadeOut = 1f;
        marks.Clear();
    }

    // The replay raced at this spawn point, else the kept best attempt while the setting lets ghosts show.
    ReplayRecording? Rival()
    {
        int stage = LvlBtnHandler.activeStage, level = LvlBtnHandler.activeLevel, spawn = Stages.activeSpawn;
        var session = GameSession.Current.Ghost;
        if (ReplayRace.RacedAt(session, stage, spawn) is { } raced) return raced;
        if (!GameSettings.Ghost(Engine.Store)) return null;
        var best = BestAttempts.Read(Engine.Store, stage, level, spawn, out string? problem);
        if (problem != null && session.reported.Add(BestAttempts.Key(stage, level, spawn))) Debug.Log(problem);
        return best;
    }

    void End()
    {
        _run?.Dispose();
        _run = null;
        _figure?.Destroy();
        _figure = null;
        marks.Clear();
        marks.Show(0, null, Vector2.Zero, 0f, 0f);
    }

    // How far apart the two bodies are, by the hips and the head.
    static float Apart(PlayerBF ghost, PlayerBF character) => MathF.Max(
        Vector3.Distance(ghost.hips_rb.Transform.Position, character.hips_rb.Transform.Position),
        Vector3.Distance(ghost.head.Position, character.head.Position));

    void ShowMarks(PlayerBF ghost, float opacity)
    {
        if (_camera == null || _camera.GameObject.IsDestroyed) _camera = Camera.Main(Engine);
        int width = Engine.Device.ScreenWidth, height = Engine.Device.ScreenHeight;
        var viewport = _camera?.WorldToViewport(ghost.head.Position, (float)width / Math.Max(1, height));
        if (viewport is not { } seen)
        {
            marks.Show(ghost.flips, _run!.Outcome, Vector2.Zero, 0f, Time.DeltaTime);
            return;
        }
        marks.Show(ghost.flips, _run!.Outcome, Canvas.ViewportToCanvas(seen, width, height), opacity, Time.DeltaTime);
    }
}
