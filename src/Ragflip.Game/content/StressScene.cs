using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// A scene for measuring how frame time grows with content: the Gym's objects (its spawn points' scenery and its
/// props) <see cref="Copies"/> times over on one large floor, a grid of gyms running away from the camera, with
/// every copy's balls bobbing so each copy has moving objects among its still ones. Not part of play.
/// </summary>
public static class StressScene
{
    public const int MostCopies = 64;
    const int Columns = 4;
    static readonly Vector3 ColumnStep = new(40f, 0f, 0f);
    static readonly Vector3 RowStep = new(0f, 0f, -60f);

    /// <summary>How many times the Gym's objects fill the scene (1 to <see cref="MostCopies"/>).</summary>
    public static ref int Copies => ref GameSession.Current.stressCopies;

    internal static void Build(Engine engine)
    {
        var layout = GymLayout.Layout;
        var look = SceneSetup.Sky(engine, layout.Palette.SkyTop, layout.Palette.SkyHorizon);
        layout.Palette.Light.ApplyTo(look);

        int copies = Math.Clamp(Copies, 1, MostCopies);
        int rows = (copies + Columns - 1) / Columns;
        PropBuilder.Build(engine, Floor(layout.Palette.Ground, Math.Min(copies, Columns), rows));
        var gym = GymObjects(layout).ToList();
        for (int i = 0; i < copies; i++)
        {
            var offset = ColumnStep * (i % Columns) + RowStep * (i / Columns);
            foreach (var prop in gym) PropBuilder.Build(engine, Moved(prop, offset));
        }

        // High over the near edge of the grid, looking down along it, so most of the copies are in view.
        var middle = (ColumnStep * (Math.Min(copies, Columns) - 1) + RowStep * (rows - 1)) / 2f;
        SceneSetup.StillCamera(engine, 45f, middle + new Vector3(0f, 30f + 10f * rows, 40f + 30f * rows), middle);
    }

    // Everything the Gym shows but its floor, the balls made to bob.
    static IEnumerable<StageProp> GymObjects(StageLayout layout) =>
        StageScenery.All(layout).Skip(1).Select(p => p.Name == "Ball" ? p.With<StressBob>() : p);

    static StageProp Moved(StageProp prop, Vector3 offset) => prop.At(prop.Position + offset);

    // One floor under the whole grid; the Gym's own is 120 by 110.
    static StageProp Floor(Color colour, int columns, int rows)
    {
        var size = new Vector3(120f + ColumnStep.X * (columns - 1), 1f, 110f - RowStep.Z * (rows - 1));
        var centre = new Vector3(ColumnStep.X * (columns - 1) / 2f, -0.5f, -6f + RowStep.Z * (rows - 1) / 2f);
        return Box(ObjectNames.Ground, centre, size, colour);
    }
}

/// <summary>Bobs its object up and down from where it started, each at its own pace.</summary>
internal sealed class StressBob : Component
{
    Vector3 _rest;
    float _phase;

    protected override void Start()
    {
        _rest = Transform.LocalPosition;
        _phase = _rest.X * 0.7f + _rest.Z * 0.3f;
    }

    protected override void Update() =>
        Transform.LocalPosition = _rest + new Vector3(0f, 0.4f * (1f + MathF.Sin(Time.TimeSinceStart * 3f + _phase)), 0f);
}
