/*
 * Queues the particles of all given bursts as quads in rlgl's batch, working out spin, shade and
 * fade from age and list index, so it keeps no state between frames.
 */
using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Particles as small squares facing the camera, each turning at its own rate so confetti flutters.
internal static class ParticleRenderer
{
    public static void Draw(List<ParticleBurst> bursts, in CameraView view)
    {
        if (bursts.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        foreach (var burst in bursts)
        {
            var particles = burst.Particles;
            float half = burst.Size * 0.5f;
            // The floor keeps the fade below from dividing by zero.
            float life = MathF.Max(burst.Lifetime, 1e-3f);
            for (int i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                float angle = p.Age * (4f + (i % 5)) + i * 1.3f;
                float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
                // Perpendicular half-sides in the camera's plane, so the corners span a square
                // burst.Size wide.
                var a = (view.Right * cos + view.Up * sin) * half;
                var b = (view.Up * cos - view.Right * sin) * half;
                float shade = 0.78f + 0.22f * MathF.Cos(angle * 1.7f);
                // Opaque until the last quarter of life, then linear to zero: lifetime 2, age 1.75
                // gives 0.25 / 0.5 = 0.5.
                float fade = Math.Clamp((life - p.Age) / (life * 0.25f), 0f, 1f);
                var c = p.Color;
                Rlgl.Color4f(c.R * shade, c.G * shade, c.B * shade, c.A * fade);
                Corner(p.Position - a - b);
                Corner(p.Position + a - b);
                Corner(p.Position + a + b);
                Corner(p.Position - a + b);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Queued vertices take the culling state in force when flushed, so flush before restoring
        // it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    static void Corner(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
