namespace Ragflip.Game.Menus;

// How far a screen is from 16:9: 1.7777778 minus width over height. Positive is squarer (tablets),
// negative wider (notched phones held sideways).
public readonly record struct ScreenShape(float X)
{
    public static ScreenShape Of(int width, int height) =>
        new(height > 0 ? 1.7777778f - (float)width / height : 0f);

    // The title screen's tablet test; the carousel applies a stricter one to its own layout.
    public bool IsTablet => X > 0.1f;

    public bool IsWide => X < -0.1f;

    // Raises the device-shape flags this screen calls for; a flag once raised stays raised.
    public void Publish()
    {
        if (IsTablet) LvlModels.onIpad = true;
        if (IsWide) TitleMain.oniPhoneX = true;
    }
}
