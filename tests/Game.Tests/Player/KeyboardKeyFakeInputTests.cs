/*
 * Checks that a held key or mouse button acts on its on-screen button like a finger. The fake
 * input and a Recorder sit on the same object; the test presses a virtual device, steps frames and
 * reads the order of the pointer and submit calls the Recorder noted.
 */
using Tessaly;
using Platform.Hosting;
using Platform.Input;
using Platform.UI;

namespace Game.Tests.Player;

/// A key or mouse button pressing the on-screen button it sits on.
public sealed class KeyboardKeyFakeInputTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, ISubmitHandler
    {
        public readonly List<string> Calls = [];

        public void OnPointerDown(PointerEventData eventData) => Calls.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Calls.Add("up");

        public void OnSubmit(BaseEventData eventData) => Calls.Add("submit");
    }

    /// <summary>
    /// -1 means no mouse button, so the key presses; 1 makes mouse button 1 press instead of the
    /// key.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AHeldKeyPressesOnceAndItsReleaseLiftsAndSubmitsOnce(int mouseButton)
    {
        var button = new GameObject("Button");
        button.UseTransform<RectTransform>();
        var recorder = button.AddComponent<Recorder>();
        var fake = button.AddComponent<KeyboardKeyFakeInput>();
        fake.key = KeyCode.E;
        fake.mouseButton = mouseButton;
        var device = Input.Virtual!;

        // The other input never presses: a mouse button ignores the key and the key ignores the mouse.
        if (mouseButton < 0) device.PressMouseButton(1);
        else device.PressKey(KeyCode.E);
        // The wrong input stays held from here on, so it must not disturb the right one either.
        host.StepFrames(3);
        Assert.Empty(recorder.Calls);

        if (mouseButton < 0) device.PressKey(KeyCode.E);
        else device.PressMouseButton(1);
        // Five frames held must give one "down", not one a frame.
        host.StepFrames(5);
        Assert.Equal(["down"], recorder.Calls);
        if (mouseButton < 0) device.ReleaseKey(KeyCode.E);
        else device.ReleaseMouseButton(1);
        host.StepFrames(3);
        Assert.Equal(["down", "up", "submit"], recorder.Calls);
    }
}
