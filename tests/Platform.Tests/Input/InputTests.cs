/*
 * Drives Input directly, without a host: a test scripts the virtual device, calls Frame to take in
 * what was scripted, and reads the resulting state. Keys, touches, axes, typed text and the event
 * queue are all seen as of the latest Frame, so the number and placing of those calls is part of
 * each test. Input is static, so it is reset both before and after a test.
 */
using Platform.Input;

namespace Platform.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly VirtualInputDevice device;

    public InputTests()
    {
        Platform.Input.Input.Reset();
        // Fetched after the reset, so that the test scripts the device Input is using from then
        // on.
        device = Platform.Input.Input.Virtual!;
    }

    public void Dispose() => Platform.Input.Input.Reset();

    /// <summary>
    /// The elapsed time matters to the eased axes, which is why only their tests pass their own.
    /// </summary>
    private static void Frame(float dt = 1 / 60f) => Platform.Input.Input.Update(dt);

    [Fact]
    public void KeyIsDownForOneFrameHeldWhilePressedAndUpOnRelease()
    {
        device.PressKey(KeyCode.Space);
        Frame();
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.Space));
        Assert.True(Platform.Input.Input.GetKey(KeyCode.Space));
        Frame();
        Assert.False(Platform.Input.Input.GetKeyDown(KeyCode.Space));
        Assert.True(Platform.Input.Input.GetKey(KeyCode.Space));
        device.ReleaseKey(KeyCode.Space);
        Frame();
        Assert.True(Platform.Input.Input.GetKeyUp(KeyCode.Space));
        Assert.False(Platform.Input.Input.GetKey(KeyCode.Space));
        Frame();
        Assert.False(Platform.Input.Input.GetKeyUp(KeyCode.Space));
    }

    [Fact]
    public void AKeyTappedWithinOneFrameIsDownThatFrameAndUpTheNext()
    {
        // Press and release fall into the same frame, yet the release is reported one frame later,
        // so a quick tap is not lost.
        device.TapKey(KeyCode.F11);
        Frame();
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.F11));
        Frame();
        Assert.True(Platform.Input.Input.GetKeyUp(KeyCode.F11));
        Assert.False(Platform.Input.Input.GetKey(KeyCode.F11));
    }

    [Fact]
    public void WheelNotchesOfOneFrameAddUp()
    {
        device.Scroll(new Vector2(0, -1));
        device.Scroll(new Vector2(0, -1));
        device.Scroll(new Vector2(0, -1));
        Frame();
        Assert.Equal(-3f, Platform.Input.Input.MouseScrollDelta.Y);
        // A frame without scrolling brings the delta back to zero; it does not build up across
        // frames.
        Frame();
        Assert.Equal(0f, Platform.Input.Input.MouseScrollDelta.Y);
    }

    [Fact]
    public void MouseActsAsOneTouchAcrossPressDragAndRelease()
    {
        device.MoveMouse(new Vector2(100, 50));
        Frame();
        // A mouse that only hovers is no touch; the finger exists from press to release.
        Assert.Equal(0, Platform.Input.Input.TouchCount);

        device.PressMouseButton(0);
        Frame();
        var began = Platform.Input.Input.GetTouch(0);
        Assert.Equal((Platform.Input.Input.MouseFingerId, TouchPhase.Began, new Vector2(100, 50)), (began.FingerId, began.Phase, began.Position));

        Frame();
        Assert.Equal(TouchPhase.Stationary, Platform.Input.Input.GetTouch(0).Phase);

        device.MoveMouse(new Vector2(130, 40));
        Frame();
        var moved = Platform.Input.Input.GetTouch(0);
        Assert.Equal(TouchPhase.Moved, moved.Phase);
        // The delta is measured from the previous frame: 130 - 100 = 30 and 40 - 50 = -10.
        Assert.Equal(new Vector2(30, -10), moved.DeltaPosition);

        device.ReleaseMouseButton(0);
        Frame();
        // An ended touch stays listed for one frame so that its last phase can be seen, and is
        // gone in the next.
        Assert.Equal(TouchPhase.Ended, Platform.Input.Input.GetTouch(0).Phase);
        Frame();
        Assert.Equal(0, Platform.Input.Input.TouchCount);
    }

    [Fact]
    public void TwoInjectedTouchesKeepTheirIdsThroughTheirPhases()
    {
        device.TouchDown(3, new Vector2(10, 10));
        device.TouchDown(7, new Vector2(500, 300));
        Frame();
        Assert.Equal([(3, TouchPhase.Began), (7, TouchPhase.Began)], Platform.Input.Input.Touches.Select(t => (t.FingerId, t.Phase)));

        device.TouchMove(7, new Vector2(520, 300));
        Frame();
        Assert.Equal([(3, TouchPhase.Stationary), (7, TouchPhase.Moved)], Platform.Input.Input.Touches.Select(t => (t.FingerId, t.Phase)));

        device.TouchUp(3);
        device.TouchCancel(7);
        Frame();
        // Lifted and cancelled touches both leave after this frame, but with different phases.
        Assert.Equal([(3, TouchPhase.Ended), (7, TouchPhase.Canceled)], Platform.Input.Input.Touches.Select(t => (t.FingerId, t.Phase)));
        Frame();
        Assert.Equal(0, Platform.Input.Input.TouchCount);
    }

    [Fact]
    public void RealTouchesHideTheMousesPretendFinger()
    {
        // The held button alone would appear as a touch; with a real finger down, only the finger
        // is listed.
        device.PressMouseButton(0);
        device.TouchDown(5, new Vector2(1, 1));
        Frame();
        Assert.Equal(5, Assert.Single(Platform.Input.Input.Touches).FingerId);
    }

    [Fact]
    public void HorizontalAxisEasesInSnapsOnReversalAndRawIsImmediate()
    {
        device.PressKey(KeyCode.D);
        Frame(0.1f);
        Assert.Equal(1f, Platform.Input.Input.GetAxisRaw("Horizontal"));
        // The eased axis moves 3 units a second, so 0.1 s gives 0.3. The next frame, a full second
        // long, would overshoot and is held at 1.
        Assert.Equal(0.3f, Platform.Input.Input.GetAxis("Horizontal"), 4);
        Frame(1f);
        Assert.Equal(1f, Platform.Input.Input.GetAxis("Horizontal"));

        device.ReleaseKey(KeyCode.D);
        device.PressKey(KeyCode.LeftArrow);
        Frame(0.1f);
        // Reversing drops the value from 1 straight to 0 and spends the whole frame on it; easing
        // towards -1 starts with the next frame, at -0.3.
        Assert.Equal(0f, Platform.Input.Input.GetAxis("Horizontal"));
        Frame(0.1f);
        Assert.Equal(-0.3f, Platform.Input.Input.GetAxis("Horizontal"), 4);
    }

    [Fact]
    public void VerticalAxisFallsBackToZeroWhenReleased()
    {
        device.PressKey(KeyCode.W);
        Frame(1f);
        device.ReleaseKey(KeyCode.W);
        Frame(0.2f);
        // Falls at the same rate as it rises: 1 - 3 × 0.2 = 0.4. The long frame after it stops at
        // zero and does not swing to the negative side.
        Assert.Equal(0.4f, Platform.Input.Input.GetAxis("Vertical"), 4);
        Frame(1f);
        Assert.Equal(0f, Platform.Input.Input.GetAxis("Vertical"));
    }

    [Fact]
    public void MouseAxesFollowMovementWithYUpAndLastOneFrame()
    {
        device.MoveMouseBy(new Vector2(20, -10));
        Frame();
        // Mouse axes give a tenth of the movement, so 20 becomes 2 and -10 becomes -1, with the
        // sign kept.
        Assert.Equal(2f, Platform.Input.Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-1f, Platform.Input.Input.GetAxis("Mouse Y"), 4);
        Frame();
        Assert.Equal(0f, Platform.Input.Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void UnknownAxisIsAClearError()
    {
        var error = Assert.Throws<ArgumentException>(() => Platform.Input.Input.GetAxis("Jump"));
        Assert.Contains("Jump", error.Message);
    }

    [Fact]
    public void TypedCharactersAreReportedOnce()
    {
        // Letters outside ASCII must come through whole.
        device.Type("zażółć");
        Frame();
        Assert.Equal("zażółć", Platform.Input.Input.InputString);
        Frame();
        Assert.Equal("", Platform.Input.Input.InputString);
    }

    [Fact]
    public void EventQueueListsPointerKeyAndCharacterHappeningsOfTheFrame()
    {
        device.MoveMouse(new Vector2(40, 30));
        device.PressMouseButton(0);
        device.PressKey(KeyCode.Return);
        device.Type("a");
        device.Scroll(new Vector2(0, 1));
        Frame();
        // Events are queued by kind and not in the order they were scripted: the scroll came last
        // from the device but stands before the key and the character.
        Assert.Equal(
            [InputEventType.PointerMove, InputEventType.PointerDown, InputEventType.Scroll, InputEventType.KeyDown, InputEventType.Character],
            Platform.Input.Input.Events.Select(e => e.Type));
        // The press carries the position the pointer has after this frame's move.
        Assert.Equal(new Vector2(40, 30), Platform.Input.Input.Events[1].Position);
        Assert.Equal(Platform.Input.Input.MouseFingerId, Platform.Input.Input.Events[1].PointerId);

        device.ReleaseMouseButton(0);
        device.PressMouseButton(1);
        Frame();
        // Left and right buttons act as separate pointers, so one can go up and the other down in
        // the same frame.
        Assert.Equal(
            [(InputEventType.PointerUp, Platform.Input.Input.MouseFingerId), (InputEventType.PointerDown, Platform.Input.Input.RightMousePointerId)],
            Platform.Input.Input.Events.Select(e => (e.Type, e.PointerId)));
    }

    [Fact]
    public void InjectedTouchesQueuePointerEventsUnderTheirFingerIds()
    {
        device.TouchDown(4, new Vector2(5, 6));
        // Uses up the touch-down event, leaving the move alone in the next frame's queue.
        Frame();
        device.TouchMove(4, new Vector2(9, 6));
        Frame();
        // The last vector is the movement since the previous frame, 9 - 5 = 4 across and none
        // upwards.
        Assert.Equal(new InputEvent(InputEventType.PointerMove, 4, new Vector2(9, 6), new Vector2(4, 0)), Assert.Single(Platform.Input.Input.Events));
    }

    [Fact]
    public void MouseButtonKeyCodesMirrorTheButtons()
    {
        device.PressMouseButton(1);
        Frame();
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.Mouse1));
        Assert.True(Platform.Input.Input.GetMouseButton(1));
        // Asking for a button that was not pressed, even one as high as 7, gives false and does
        // not throw.
        Assert.False(Platform.Input.Input.GetMouseButton(7));
    }
}
