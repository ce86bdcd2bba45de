/*
 * Checks the follow camera headlessly: where it starts, how a one-finger drag turns and tilts it,
 * and where it comes to rest. The constructor builds a pivot, a rig with a camera below it and the
 * drag area, then hands them to the follow camera. Frame() drives the rest: it steps the host so
 * touches are read, then calls Update and FixedSmoothMove by hand, because the follow camera is a
 * plain object here that the tests run themselves. Drags are given in inches times the screen's
 * dots per inch, so the expected angles don't depend on the resolution.
 */
using Common.GameUI;
using GameUI;
using Platform.Hosting;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Player.Camera;

/// The drag-turned follow camera around a pivot at the origin that faces forward.
public sealed class FreeRotationFollowCameraTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false, ScreenWidth = 1920, ScreenHeight = 1080 });
    private readonly SimpleRepeatButton area;
    private readonly Transform pivot;
    private readonly Transform rig;
    private readonly FreeRotationFollowCamera follow;

    public FreeRotationFollowCameraTests()
    {
        area = DragArea.Build();

        pivot = new GameObject("Pivot").Transform;
        rig = new GameObject("Rig").Transform;
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(rig, false);
        // Set to 40 so that the 70 found by the first test can only come from the follow camera.
        camera.AddComponent<Platform.Rendering.Camera>().FieldOfView = 40f;
        host.Step(1 / 60f);
        follow = new FreeRotationFollowCamera(new FreeRotationFollowCamera.CameraConfig(), pivot, rig, _ => area);
    }

    public void Dispose() => host.Dispose();

    private VirtualInputDevice Device => Input.Virtual!;

    private void Frame()
    {
        // The step comes first, so that Update sees this frame's touch.
        host.Step(1 / 60f);
        follow.Update();
        follow.FixedSmoothMove();
    }

    private float Dpi => Platform.Core.Screen.Dpi;

    [Fact]
    public void ItStartsAtItsDistanceAndPitchFacingThePivotWithAWideView()
    {
        var offset = rig.Position - pivot.Position;
        Assert.Equal(5f, offset.Length(), 3);
        // With 5 units of distance and 24.16 degrees of pitch the height is about 2.05.
        Assert.Equal(5f * MathF.Sin(24.16f * Mathf.Deg2Rad), offset.Y, 3);
        // Turned 160 degrees from straight behind: nearly in front of the pivot.
        Assert.Equal(160f, Mathf.DeltaAngle(180f, MathF.Atan2(offset.X, offset.Z) * Mathf.Rad2Deg), 1);
        Assert.Equal(70f, rig.GetComponentInChildren<Platform.Rendering.Camera>()!.FieldOfView);
    }

    /// <summary>
    /// The rate is 40 degrees an inch: 24.16 + 20 = 44.16 is kept, while 24.16 + 40 = 64.16 and
    /// 24.16 - 20 = 4.16 fall outside the limits.
    /// </summary>
    [Theory]
    // Half an inch down tilts the view 20 degrees further down.
    [InlineData(-0.5f, 44.16f)]
    // A whole inch down would pass 60 degrees, half an inch up would drop below 12: the frame's tilt is dropped.
    [InlineData(-1f, 24.16f)]
    [InlineData(0.5f, 24.16f)]
    public void AVerticalDragTiltsOnlyWithinThePitchLimits(float inches, float pitch)
    {
        var start = new Vector2(900, 500);
        Device.TouchDown(1, start);
        Frame();
        Device.TouchMove(1, start + new Vector2(0, inches * Dpi));
        Frame();
        Assert.Equal(pitch, follow.currentXAngle, 2);
    }

    [Fact]
    public void AnInchAcrossTurnsFortyDegreesAndTheCameraSettlesThereAndStaysOnceLetGo()
    {
        var start = new Vector2(900, 500);
        Device.TouchDown(1, start);
        Frame();
        Device.TouchMove(1, start + new Vector2(Dpi, 0));
        Frame();
        Assert.Equal(200f, follow.currentYAngle, 2);
        Device.TouchUp(1);
        for (var i = 0; i < 200; i++) Frame();

        var offset = rig.Position - pivot.Position;
        // DeltaAngle wraps a turn of 200 degrees to -160, so 360 is added back before comparing.
        Assert.Equal(200f, Mathf.DeltaAngle(180f, MathF.Atan2(offset.X, offset.Z) * Mathf.Rad2Deg) + 360f, 1);
        Assert.Equal(5f, offset.Length(), 2);
        // Facing the point above the pivot.
        var towards = Vector3.Normalize(pivot.Position + new Vector3(0, 0.52f, 0) - rig.Position);
        Assert.True(Vector3.Dot(rig.Forward, towards) > 0.99f);
    }
}
