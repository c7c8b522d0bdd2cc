using Ragflip.Game.Menus;

namespace Ragflip.Game.UI;

/// <summary>
/// Picks a layout value by the screen's shape: <c>DeviceShape.Pick(phone: 500f, wide: 600f, tablet: 350f)</c>.
/// A tablet-shaped screen (<see cref="LvlModels.onIpad"/>) wins over a wide one (<see cref="TitleMain.oniPhoneX"/>);
/// any other screen gets the phone value.
/// </summary>
public static class DeviceShape
{
    public static T Pick<T>(T phone, T wide, T tablet) =>
        LvlModels.onIpad ? tablet : TitleMain.oniPhoneX ? wide : phone;
}
