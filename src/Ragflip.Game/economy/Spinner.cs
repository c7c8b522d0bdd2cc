using System.Numerics;
using Ragflip.Game.Progress;
using Ragflip.Game.Sound;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The hat shop's carousel: the no-hat item and every hat stand on six turning pedestals. A swipe (or the Left and
// Right keys, the arrows, the gamepad) brings one to the front; an owned hat in front is worn at once, an unowned
// one shows its price and the buy button.
public partial class Spinner : Component
{
    public const int SlotPoints = 6;
    // A swipe across the whole screen moves five slots, or 0.7 past either end.
    public const float SlotsPerScreen = 5f;
    public const float SlotsPerScreenPastEnd = 0.7f;
    const float TurnRate = 12f;
    const float SlotDegrees = 60f;
    const float RestDegrees = 240f;
    const float ShownDistance = 2.8f;

    public GameObject? lockBtn;
    // Greys the buy button and shows the lock while the hat in front costs more than the balance.
    public PriceTag? priceTag;
    public Template? noHat;
    public GameObject? buyButton;
    public Transform? spinner;
    public UiText? coinText;
    public UiText? costText;
    // The front item's name, and the line under it ("WEARING" for the worn hat).
    public UiText? titleText;
    public UiText? wornText;
    // What the coin shop says when the balance does not cover the price.
    public UiText? shortText;
    // Keyboard and gamepad focus: on the buy button while it shows, else on the arrow to the next hat.
    public UiButton? nextArrow;

    public Transform[] pointSpinner = new Transform[SlotPoints];

    GameObject?[] _HatsBeingWorn = [];
    GameObject?[] _HatsInSpinner = [];
    bool[] _Owned = [];
    bool _Swipping;
    float _CurrentPos;
    int _CurrentHatIndex;
    int _WornHatIndex;
    float _LastTouchPos;

    /// <summary>The hat in front, -1 for the no-hat item.</summary>
    public int CurrentHatIndex => _CurrentHatIndex;

    /// <summary>The carousel position in slots; slot 0 is the no-hat item, slot i + 1 hat i.</summary>
    public float CurrentPosition => _CurrentPos;

    protected override void Start()
    {
        _CurrentHatIndex = _WornHatIndex = Skins.GetActiveHatIndex();
        int count = Skins.GetHatCount();
        _HatsBeingWorn = new GameObject?[count];
        for (int i = 0; i < count; i++)
        {
            _HatsBeingWorn[i] = Instantiate(Skins.GetHat(i)!);
            _HatsBeingWorn[i]!.SetActive(i == _WornHatIndex);
        }

        _HatsInSpinner = new GameObject?[count + 1];
        if (noHat != null) _HatsInSpinner[0] = Instantiate(noHat);
        for (int i = 0; i < count; i++) _HatsInSpinner[i + 1] = CarouselItem(Skins.GetHat(i)!);
        for (int j = 0; j < _HatsInSpinner.Length; j++)
            if (_HatsInSpinner[j]?.AddComponent<SpinnerItemSway>() is { } sway) sway.phase = j * 0.37f;

        _Owned = new bool[count];
        for (int i = 0; i < count; i++) _Owned[i] = GameState.Instance.HasHat(i);
        ShowCoins();

        if (spinner != null)
            for (int k = 0; k < SlotPoints && k < spinner.Children.Count; k++)
                if (spinner.Children[k].Children.Count > 0) pointSpinner[k] = spinner.Children[k].Children[0];

        _CurrentPos = _CurrentHatIndex + 1;
        OnNewHatSelected(_WornHatIndex);
    }

    // A copy of the hat with its model lifted out into a holder that keeps the model's pose on the head; the
    // model then takes the hat's carousel offsets inside it, and the rest of the copy goes.
    GameObject? CarouselItem(Template template)
    {
        var copy = Instantiate(template);
        var hat = copy.GetComponent<Hat>();
        if (hat == null || copy.Transform.Children.Count == 0)
        {
            Destroy(copy);
            return null;
        }
        var model = copy.Transform.Children[0];
        var holder = Engine.CreateObject(copy.Name + "Orient");
        holder.Transform.SetPositionAndRotation(model.Position, model.Rotation);
        holder.Transform.LocalScale = model.LocalScale;
        holder.AddComponent<SpinnerItemOffsetRecorder>().hat = hat;
        model.SetParent(holder.Transform, false);
        model.LocalPosition = hat.spinnerPositionOffset;
        model.LocalRotation = hat.spinnerRotationOffset;
        model.LocalScale = hat.spinnerScaleOffset;
        Destroy(copy);
        return holder;
    }

    protected override void Update()
    {
        UpdateCurrentPosition();
        UpdateSpinner();
        UpdateCurrentHat();
    }

    void UpdateCurrentPosition()
    {
        var input = Engine.Input;
        if (!input.PointerHeld)
        {
            _Swipping = false;
            _CurrentPos = _CurrentHatIndex + 1;
            return;
        }
        float x = input.PointerPosition.X;
        if (_Swipping)
        {
            float d = x - _LastTouchPos;
            float candidate = _CurrentPos - SlotsPerScreen * d;
            if (candidate < 0f || candidate > LastSlot) candidate = _CurrentPos - SlotsPerScreenPastEnd * d;
            _CurrentPos = candidate;
        }
        _LastTouchPos = x;
        _Swipping = true;
    }

    void UpdateSpinner()
    {
        if (spinner != null)
        {
            var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (SlotDegrees * _CurrentPos + RestDegrees) * MathUtil.Deg2Rad);
            spinner.LocalRotation = Quaternion.Slerp(spinner.LocalRotation, goal, Math.Clamp(TurnRate * Time.DeltaTime, 0f, 1f));
        }
        for (int j = 0; j < _HatsInSpinner.Length; j++)
        {
            if (_HatsInSpinner[j] is not { } item) continue;
            bool shown = MathF.Abs(j - _CurrentPos) < ShownDistance && pointSpinner[SlotPoints - 1 - j % SlotPoints] != null;
            item.SetActive(shown);
            if (shown) item.Transform.Position = pointSpinner[SlotPoints - 1 - j % SlotPoints].Position;
        }
    }

    void UpdateCurrentHat()
    {
        int slot = (int)MathF.Round(Math.Clamp(_CurrentPos, 0f, LastSlot), MidpointRounding.ToEven);
        if (slot != _CurrentHatIndex + 1) Select(slot - 1);
    }

    int LastSlot => _Owned.Length;

    /// <summary>Brings the next item (toward the dearer hats) to the front: the Right key and arrow.</summary>
    public void TurnRight() => Select(Math.Min(_CurrentHatIndex + 1, _Owned.Length - 1));

    /// <summary>Brings the previous item to the front: the Left key and arrow.</summary>
    public void TurnLeft() => Select(Math.Max(_CurrentHatIndex - 1, -1));

    void Select(int index)
    {
        if (index == _CurrentHatIndex) return;
        Engine.Audio.Play(Sounds.Turn);
        OnNewHatSelected(index);
        _CurrentHatIndex = index;
    }
}
