/*
 * Checks that a HeadlessHost feeds the virtual device's input into Input on each step, and that
 * closing the host clears keys, cursor lock and clipboard.
 */
using Platform.Hosting;
using Platform.Input;

namespace Platform.Tests.Input;

public class InputHostTests
{
    [Fact]
    public void HostPollsTheScriptedDeviceEachFrameAndCountsItsEvents()
    {
        using var host = new HeadlessHost();
        var device = Platform.Input.Input.Virtual!;
        device.PressKey(KeyCode.Space);
        device.Type("ab");
        host.Step();
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.Space));
        // One key press and two typed characters make three events.
        Assert.Equal(3, Platform.Core.EngineLoop.InputEventCount);
        host.Step();
        Assert.False(Platform.Input.Input.GetKeyDown(KeyCode.Space));
        Assert.True(Platform.Input.Input.GetKey(KeyCode.Space));
    }

    [Fact]
    public void InputIsClearedWhenTheHostStops()
    {
        using (var host = new HeadlessHost())
        {
            Platform.Input.Input.Virtual!.PressKey(KeyCode.W);
            Cursor.LockState = CursorLockMode.Locked;
            SystemClipboard.Text = "copied";
            // Makes the key press current, so the check after closing has a held key to find
            // cleared.
            host.Step();
        }
        Assert.False(Platform.Input.Input.GetKey(KeyCode.W));
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.Null(SystemClipboard.Text);
    }
}
