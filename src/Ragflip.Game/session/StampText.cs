/*
 * Show sets the starting pose and restarts the clock; Update then works out scale and alpha from
 * the age alone, until it empties the text, which also marks the stamp as idle.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Session;

/// <summary>
/// A big text stamped over the scene: it slams down from oversize with a bounce, holds, then fades out and empties.
/// </summary>
public class StampText : Component
{
    const float StartScale = 1.8f;
    const float Bounce = 22f;
    const float Settle = 9f;
    internal const float Hold = 1.6f;
    const float FadeTime = 0.3f;
    const float Tilt = -7f;

    public UiText text = null!;

    float age;
    Color colour;

    public bool Showing => text.Text.Length > 0;

    public void Show(string words, Color colour)
    {
        this.colour = colour;
        age = 0f;
        text.Text = words;
        text.Color = colour;
        Transform.LocalRotation = MathUtil.FromEuler(0f, 0f, Tilt);
        Transform.LocalScale = new Vector3(StartScale);
    }

    protected override void Update()
    {
        if (!Showing) return;
        age += Time.DeltaTime;
        // A damped cosine around 1: 1.8 at age 0, about 0.78 near 0.14 s, then ever smaller
        // swings.
        float scale = 1f + (StartScale - 1f) * MathF.Exp(-age * Settle) * MathF.Cos(age * Bounce);
        Transform.LocalScale = new Vector3(scale);
        // Stays 0 through the hold, then climbs to 1 between 1.6 s and 1.9 s.
        float fade = Math.Clamp((age - Hold) / FadeTime, 0f, 1f);
        text.Color = colour.WithAlpha(colour.A * (1f - fade));
        if (fade >= 1f) text.Text = "";
    }
}
