using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The prize wheel: one spin that eases out through three phases, ticking at each segment, then pays the coins
// written on the segment that stopped under the pointer, once, to a chime, while its label flies out and pulses
// and the wheel shrinks away.
// All motion is per rendered frame, as the wheel was tuned so.
public class Spinwheel : Component
{
    public const int Segments = 7;
    public const float SegmentDegrees = 360f / Segments;
    // The label's resting place above the wheel's centre once it has flown out.
    static readonly Vector3 LabelRest = new(0, 20, 0);

    public Transform? star;
    public Transform? wholeThing;
    public Transform? spinner;
    public GameObject? button;
    public Transform? awesome;
    public Transform[] texts = new Transform[Segments];
    public float speed;
    public float firstStop;
    public float secondStop;
    public int num;
    // The spin's randomness; a negative seed takes one from the player's clock.
    public int seed = -1;

    public void ClickToSpin()
    {
        button?.SetActive(false);
        var random = new Random(seed >= 0 ? seed : (int)(Engine.Services.LocalClock.Now.Ticks & int.MaxValue));
        speed = Range(random, 16f, 24f);
        firstStop = Range(random, 5f, 11f);
        secondStop = Range(random, 1.2f, 2.8f);
    }

    // Both ends included.
    static float Range(Random random, float min, float max) => min + (float)(random.Next(int.MaxValue) / (double)(int.MaxValue - 1)) * (max - min);

    protected override void Update()
    {
        if (speed >= 0f) SpinStep();
        else if (firstStop != 0f) PrizeStep(SegmentAt(DiscAngle()));
    }

    // The disc turns on; each segment that passes the pointer ticks.
    void SpinStep()
    {
        int before = SegmentAt(DiscAngle());
        if (spinner != null) spinner.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * MathUtil.Deg2Rad);
        if (SegmentAt(DiscAngle()) != before) Engine.Audio.Play(Sounds.WheelTick);
        speed -= speed >= firstStop ? 0.06f : 0.03f;
        if (speed < secondStop) speed += 0.022f;
    }

    // The disc's turn about its own z axis, 0 to 360 degrees.
    float DiscAngle()
    {
        if (spinner == null) return 0f;
        float z = spinner.LocalEulerAngles.Z % 360f;
        return z < 0f ? z + 360f : z;
    }

    /// <summary>The segment under the pointer for a disc turned by the angle; each boundary belongs to the higher segment.</summary>
    public static int SegmentAt(float degrees) => degrees switch
    {
        > 308.6f => 0,
        > 257.1f => 1,
        > 205.7f => 2,
        > 154.3f => 3,
        > 102.9f => 4,
        > 51.4f => 5,
        _ => 6,
    };

    void PrizeStep(int segment)
    {
        num = segment;
        if (segment >= texts.Length || texts[segment] is not { } label) return;
        if (secondStop != 0f) Pay(label);
        float t = Math.Clamp(4f * Time.DeltaTime, 0f, 1f);
        label.LocalPosition = MathUtil.Lerp(label.LocalPosition, LabelRest, t);
        label.LocalRotation = Quaternion.Lerp(label.LocalRotation, Quaternion.Identity, t);
        label.LocalScale = Vector3.One * ((MathF.Sin(5f + 12f * Time.TimeSinceStart) + 2f) / 3f + 1.2f);
        if (wholeThing == null) return;
        float shrink = Math.Clamp(6f * Time.DeltaTime, 0f, 1f);
        wholeThing.LocalScale = MathUtil.Lerp(wholeThing.LocalScale, Vector3.Zero, shrink);
        if (wholeThing.LocalScale.X > 0.3f) return;
        if (star != null) star.LocalScale = MathUtil.Lerp(star.LocalScale, Vector3.One, shrink);
        awesome?.GameObject.SetActive(true);
    }

    void Pay(Transform label)
    {
        label.SetParent(wholeThing?.Parent ?? Transform, worldPositionStays: true);
        secondStop = 0f;
        Engine.Audio.Play(Sounds.Prize);
        var text = label.GameObject.GetComponentInChildren<UiText>();
        if (text == null || !int.TryParse(text.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
        {
            Debug.LogError("Spinwheel: the prize label \"" + text?.Text + "\" is not a whole number of coins");
            return;
        }
        Currency.coinAmount = GameState.Instance.AddCoins(amount);
        GameState.Instance.Syncronize();
        if (Find("Coins")?.GetComponent<UiText>() is { } coins) coins.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void Awesome()
    {
        if (Engine.Scenes.ActiveSceneName == SceneCatalogue.NewLvlSelect) Destroy(GameObject);
        else Find("MAIN")?.GetComponent<Main>()?.BeginAfterModal();
        if (num < texts.Length) texts[num]?.GameObject.SetActive(false);
        Find("FreePrize")?.SetActive(false);
        GameObject.SetActive(false);
    }
}
