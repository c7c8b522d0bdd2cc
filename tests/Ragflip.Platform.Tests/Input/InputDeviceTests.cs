/*
 * Checks that queueing an action leaves LastDevice as the host set it, while queueing a pointer
 * press changes it at once.
 */
using Ragflip.Platform.Input;

namespace Ragflip.Platform.Tests.Input;

public class InputDeviceTests
{
    [Fact]
    public void A_pointer_press_makes_the_pointer_the_last_device_while_an_action_keeps_the_device_the_host_named()
    {
        var input = new InputState { LastDevice = InputDevice.Gamepad };
        input.QueueActionDown(InputState.JumpAction);
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);
        input.QueuePointerDown(new(0.5f, 0.5f));
        Assert.Equal(InputDevice.Pointer, input.LastDevice);
    }
}
