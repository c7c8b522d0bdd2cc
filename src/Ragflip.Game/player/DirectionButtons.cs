/*
 * Sets the arrow's scale at once on a press and lets Update shrink it back, so no release event is
 * needed.
 */
using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Players;

/// <summary>An arrow of the stage carousel: pops when pressed and turns the carousel its way.</summary>
public class DirectionButtons : Component, IPointerDownHandler
{
    public Transform? image;

    public void OnPointerDown()
    {
        if (image == null) return;
        image.LocalScale = new Vector3(1.8f);
        var carousel = Find("MAIN")?.GetComponent<LvlModels>();
        // The image object's name picks the direction: any name but this one turns left.
        if (image.GameObject.Name == "Image (1)") carousel?.GoRight();
        else carousel?.GoLeft();
    }

    protected override void Update()
    {
        if (image != null) image.LocalScale = MathUtil.Lerp(image.LocalScale, Vector3.One, Time.DeltaTime * 10f);
    }

    /// <summary>
    /// Update stops while disabled, so a half-finished pop would otherwise still show on return.
    /// </summary>
    protected override void OnDisable()
    {
        if (image != null) image.LocalScale = Vector3.One;
    }
}
