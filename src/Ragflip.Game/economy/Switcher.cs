using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// An outfit switcher: three outfits, one a page (the models in turn), ride on three points (front, right, left) and
// slide to the next point when the page changes; the character wears the page's outfit alone, a caption names it
// and a row of dots marks the page. Back returns to the screen the player came from.
public class Switcher : Component
{
    const float SlideRate = 15f;

    public UiImage[] dots = [];
    public int active;
    public Color offColor = Color.White;
    public Template[] models = [];
    public Transform[] clothes = new Transform[3];
    public Transform? main;
    public Transform? left;
    public Transform? right;
    public Transform?[] points = new Transform?[3];
    public bool start;
    public UiText? caption;
    public string[] captions = [];

    protected override void Start()
    {
        if (dots.Length == 0 || main == null || left == null || right == null || models.Length == 0) return;
        dots[active].Color = Color.White;
        if (active + 1 < dots.Length) offColor = dots[active + 1].Color;
        points = [main, left, right];
        Transform[] at = [main, right, left];
        for (int k = 0; k < 3; k++) clothes[k] = Instantiate(models[k % models.Length], at[k].Position, Quaternion.Identity).Transform;
        start = true;
        ShowPage();
    }

    void ShowPage()
    {
        for (int k = 0; k < 3; k++) clothes[k]?.GameObject.SetActive(k == active);
        if (caption != null && active < captions.Length) caption.Text = captions[active];
    }

    protected override void FixedUpdate()
    {
        if (!start) return;
        // A 0.02 s step covers 0.3 of the remaining distance; the clamp stops a long step
        // overshooting.
        float t = Math.Clamp(SlideRate * Time.DeltaTime, 0f, 1f);
        // With active 1, copy 0 heads for left, copy 1 for right and copy 2 for main.
        for (int k = 0; k < 3; k++)
            if (points[(active + k) % 3] is { } goal) clothes[k].Position = Vector3.Lerp(clothes[k].Position, goal.Position, t);
    }

    public void SwapRight() => Turn(active + 1 >= dots.Length ? 0 : active + 1);

    public void SwapLeft() => Turn(active - 1 < 0 ? dots.Length - 1 : active - 1);

    void Turn(int page)
    {
        if (dots.Length == 0) return;
        dots[active].Color = offColor;
        active = page;
        dots[active].Color = Color.White;
        if (start) ShowPage();
    }

    // Only the hat shop leads here; opened on its own, the switcher goes back to the all-levels screen.
    public void Back()
    {
        var from = Engine.Scenes.PreviousSceneName;
        Engine.Scenes.Load(from.Length > 0 && from != Engine.Scenes.ActiveSceneName && Engine.Scenes.IsBuilt(from) ? from : SceneCatalogue.SimpleLevelSelect);
    }
}
