/*
 * Tests the orbiting garage camera by calling its Update by hand against a clock the test owns.
 * The camera reads time from the now field, which moves only when a test or Run advances it, while
 * the headless host is stepped separately to carry mouse input. Orbit builds the rig and the
 * settings, and the angles the tests expect follow from those settings.
 */
using Cars;
using Common.GameUI;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The racer garage's orbiting camera on a clock of its own: it turns by itself, follows a drag, rests after it and
/// then eases back into turning the other way round.
public sealed class GarageCameraTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Transform rig = new GameObject("Rig").Transform;
    private readonly SimpleRepeatButton area = new GameObject("Drag").AddComponent<SimpleRepeatButton>();
    private float now = 10;

    public void Dispose() => host.Dispose();

    private GarageCamera Orbit()
    {
        // The lens must hang under the rig before the camera is built, as the test reads its field
        // of view straight after construction.
        new GameObject("Lens").Transform.SetParent(rig, false);
        rig.GetChild(0).GameObject.AddComponent<Camera>();
        var config = new GarageCamera.GarageCameraConfig
        {
            pivot = new GameObject("Vehicle").Transform, dragButton = area, cameraController = rig, xAngle = 0, startYAngle = 0, distance = 5,
            cameraAutoAngleSpeed = 20, cameraAutoSmoothSpeed = 1000, cameraManualAngleSpeed = 90, cameraManualSmoothSpeed = 1000,
            steadyAfterTouchDuration = 1, steadyAfterTouchSmoothDuration = 2, lookAtOffset = Vector3.Zero,
        };
        return new GarageCamera(config, () => now);
    }

    private void Run(GarageCamera orbit, float seconds)
    {
        // The small tolerance keeps rounding in the summed steps from adding an extra one: 1
        // second gives 20 updates, hence 20 degrees at 20 degrees a second.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            now += 0.05f;
            orbit.Update();
        }
    }

    [Fact]
    public void ItStartsAtItsDistanceAndTurnsTheNegativeWayOnItsOwn()
    {
        var orbit = Orbit();
        Assert.Equal(5, rig.Position.Length(), 3);
        Assert.Equal(GarageCamera.FieldOfView, rig.GetComponentInChildren<Camera>()!.FieldOfView);

        Run(orbit, 1);

        Assert.Equal(-20, orbit.currentYAngle, 1);
        Assert.Equal(5, rig.Position.Length(), 3);
    }

    [Fact]
    public void ADragTurnsItThenItRestsAndEasesIntoThePositiveTurn()
    {
        var orbit = Orbit();
        DesktopPlayerPress(true, new Vector2(100, 100));
        // This update, with the clock unmoved, takes in the press at its starting point, so the
        // next one sees a drag of exactly one Screen.Dpi, worth 90 degrees at the manual speed of
        // 90.
        orbit.Update();
        DesktopPlayerPress(true, new Vector2(100 + Screen.Dpi, 100));
        now += 0.05f;
        orbit.Update();
        var dragged = orbit.currentYAngle;
        Assert.Equal(90, dragged, 1);

        DesktopPlayerPress(false, new Vector2(100 + Screen.Dpi, 100));
        // 0.9 s falls inside the 1 s rest, so the angle holds; 3 s more passes the rest and the 2
        // s easing, leaving the full speed of 20.
        Run(orbit, 0.9f);
        Assert.Equal(dragged, orbit.currentYAngle, 1);
        Run(orbit, 3);
        Assert.Equal(20, orbit.yAngleVelocity, 1);
        Assert.True(orbit.currentYAngle > dragged);
    }

    private void DesktopPlayerPress(bool down, Vector2 at)
    {
        area.pressed = down;
        area.fingerIds = down ? [Input.MouseFingerId] : [];
        // The mouse moves before the button goes down, so the press begins at the given point; a
        // release ignores the point.
        if (down) Input.Virtual!.MoveMouse(at);
        if (down) Input.Virtual!.PressMouseButton(0);
        else Input.Virtual!.ReleaseMouseButton(0);
        host.Step(0.05f);
    }
}
