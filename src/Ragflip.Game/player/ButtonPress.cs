using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Players;

/// <summary>Press feedback: the button's image grows while held and eases back on release, or after a pop.</summary>
public class ButtonPress : Component, IPointerDownHandler, IPointerUpHandler
{
    public Transform? buttonImage;
    Vector3 startScale = Vector3.One;
    Vector3 destination = Vector3.One;

    protected override void Start()
    {
        buttonImage ??= Transform;
        startScale = destination = buttonImage.LocalScale;
    }

    public void OnPointerDown() => destination = startScale * 1.2f;

    public void OnPointerUp() => destination = startScale;

    /// <summary>Swells the image at once to <paramref name="factor"/> times its rest size; it eases back as after a press.</summary>
    public void Pop(float factor)
    {
        if (buttonImage != null) buttonImage.LocalScale = startScale * factor;
    }

    protected override void Update()
    {
        if (buttonImage == null) return;
        buttonImage.LocalScale = MathUtil.Lerp(buttonImage.LocalScale, destination, Time.DeltaTime * 20f);
    }
}
