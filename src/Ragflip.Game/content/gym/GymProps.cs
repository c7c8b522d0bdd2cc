/*
 * Dresses the gym by handing an engine one primitive after another through StageBuilder.Prop, each
 * with a fixed position, size and colour. Build keeps no state and reads nothing back, except that
 * it turns each wall-bar rung after it is made. Repeated pieces come from loops that step a
 * coordinate. GymLayout.Layout lists the same pieces with the same numbers, so a change of place
 * here does not carry over to it.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>Gym scenery: the back wall with wall bars and windows, court lines, benches, a hoop and balls.</summary>
internal static class GymProps
{
    static readonly Color Wall = new(0.93f, 0.9f, 0.82f);
    static readonly Color Wood = new(0.72f, 0.5f, 0.28f);
    static readonly Color Glass = new(0.62f, 0.82f, 0.98f);
    static readonly Color CourtLine = new(0.98f, 0.97f, 0.94f);

    public static void Build(Engine engine)
    {
        StageBuilder.Prop(engine, "BackWall", PrimitiveShape.Box, new Vector3(-19f, 4f, -6f), new Vector3(0.4f, 8f, 100f), Wall);
        StageBuilder.Prop(engine, "WallStripe", PrimitiveShape.Box, new Vector3(-18.75f, 1.1f, -6f), new Vector3(0.1f, 2.2f, 100f), new Color(0.3f, 0.5f, 0.8f));
        // The centres run from z = -47 to 35.5, inside the wall's span of -56 to 44, and 3.2 wide
        // panes at a 5.5 step leave 2.3 between them.
        for (int i = 0; i < 16; i++)
            StageBuilder.Prop(engine, "Window", PrimitiveShape.Box, new Vector3(-18.75f, 5.6f, -47f + i * 5.5f), new Vector3(0.1f, 1.6f, 3.2f), Glass);

        for (int bar = 0; bar < 8; bar++)
            StageBuilder.Prop(engine, "WallBarPost", PrimitiveShape.Box, new Vector3(-18.6f, 1.8f, 2f + bar * 0.5f), new Vector3(0.12f, 3.6f, 0.12f), Wood);
        // A cylinder stands along y, so the quarter turn about x lays it along z. Its centre,
        // 3.75, is the middle of the posts, which run from z = 2 to 5.5. The top rung is at 0.3 +
        // 9 * 0.34 = 3.36, below the posts' 3.6.
        for (int rung = 0; rung < 10; rung++)
            StageBuilder.Prop(engine, "WallBarRung", PrimitiveShape.Cylinder, new Vector3(-18.5f, 0.3f + rung * 0.34f, 3.75f), new Vector3(0.05f, 1.8f, 0.05f), Wood)
                .Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

        // Basketball hoop on the wall.
        StageBuilder.Prop(engine, "Backboard", PrimitiveShape.Box, new Vector3(-18.6f, 4.2f, -12f), new Vector3(0.1f, 1.1f, 1.8f), Color.White);
        StageBuilder.Prop(engine, "Rim", PrimitiveShape.Cylinder, new Vector3(-18.2f, 3.6f, -12f), new Vector3(0.5f, 0.02f, 0.5f), new Color(0.95f, 0.45f, 0.1f));

        // Court lines on the floor.
        StageBuilder.Prop(engine, "CourtLine", PrimitiveShape.Box, new Vector3(0f, 0.003f, -8.5f), new Vector3(34f, 0.006f, 0.08f), CourtLine);
        StageBuilder.Prop(engine, "CourtLine", PrimitiveShape.Box, new Vector3(0f, 0.003f, 3.5f), new Vector3(34f, 0.006f, 0.08f), CourtLine);
        // The centre circle: a painted ring, a light disc under a floor-coloured one.
        StageBuilder.Prop(engine, "CentreCircle", PrimitiveShape.Disc, new Vector3(0f, 0.002f, -14f), new Vector3(3.6f, 1f, 3.6f), CourtLine);
        // Must repeat the floor's colour to pass for a hole, and lies 0.002 higher so that it
        // covers the light disc.
        StageBuilder.Prop(engine, "CentreCircle", PrimitiveShape.Disc, new Vector3(0f, 0.004f, -14f), new Vector3(3.44f, 1f, 3.44f), new Color(0.86f, 0.66f, 0.42f));

        foreach (float x in new[] { -10f, 0f, 10f })
        {
            StageBuilder.Prop(engine, "Bench", PrimitiveShape.Box, new Vector3(x, 0.45f, 5.5f), new Vector3(3f, 0.08f, 0.4f), Wood, shadow: true);
            StageBuilder.Prop(engine, "BenchLeg", PrimitiveShape.Box, new Vector3(x - 1.3f, 0.22f, 5.5f), new Vector3(0.08f, 0.44f, 0.35f), Wood);
            StageBuilder.Prop(engine, "BenchLeg", PrimitiveShape.Box, new Vector3(x + 1.3f, 0.22f, 5.5f), new Vector3(0.08f, 0.44f, 0.35f), Wood);
        }
        var ballColours = new[] { new Color(0.95f, 0.5f, 0.15f), new Color(0.95f, 0.25f, 0.3f), new Color(0.3f, 0.7f, 0.35f) };
        // Height 0.14 is half the ball's size, which rests it on the floor. Odd balls sit 0.5
        // nearer the lanes, and the colours repeat after three: ball 3 is at x = 6.9, z = 2.1, in
        // the first colour.
        for (int i = 0; i < 5; i++)
            StageBuilder.Prop(engine, "Ball", PrimitiveShape.Sphere, new Vector3(-15f + i * 7.3f, 0.14f, 2.6f - (i % 2) * 0.5f), new Vector3(0.28f), ballColours[i % 3], shadow: true);
    }
}
