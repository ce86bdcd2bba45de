/*
 * Measures the walking bob as the camera's height over the head holder, and checks the animator's
 * flag that goes with it. A held W key makes the player walk, allowCameraBob permits or forbids
 * the bob, and HeightOverHeadRange steps the world while it gathers the lowest and highest offset.
 * Tests step a few frames before measuring, so the view has time to start or settle.
 */
using Platform.Animation;
using Platform.Input;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Player;

/// The view bobs with the steps while the player walks, and holds still otherwise.
public sealed class CameraBobTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private Animator CameraAnimator => world.Movement.cameraAnimator!;

    // How far the camera sits above the head it follows, frame by frame: the bob is all that changes it on flat ground.
    private (float Low, float High) HeightOverHeadRange(int frames)
    {
        var camera = CameraRig.Instance!.MainCamera!.Transform;
        // Starting from the opposite extremes lets the first frame set both ends; with zero frames
        // they would come back unchanged.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < frames; frame++)
        {
            world.Steps(1);
            var over = camera.Position.Y - world.CameraHolder.Position.Y;
            (low, high) = (MathF.Min(low, over), MathF.Max(high, over));
        }
        return (low, high);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void WalkingBobsTheViewByAFewCentimetresUnlessStillOrNotAllowed(bool walk, bool allowed, bool bobs)
    {
        world.Look(0, 0);
        world.Movement.allowCameraBob = allowed;
        if (walk) world.Device.PressKey(KeyCode.W);
        world.Steps(10);

        Assert.Equal(bobs, CameraAnimator.GetBool(CameraBob.BOB));
        var (low, high) = HeightOverHeadRange(50);
        if (bobs) Assert.InRange(high - low, 0.02f, 0.05f);
        else Assert.True(high - low < 1e-4f, $"the still view moved by {high - low}");
        // The top of the range stays level with the head, so the bob only dips below it, by 2 to 5
        // centimetres.
        Assert.InRange(high, -1e-4f, 1e-4f);
    }

    [Fact]
    public void BoardingAVehicleStopsTheBobAndSettlesTheView()
    {
        world.Look(0, 0);
        world.Device.PressKey(KeyCode.W);
        world.Steps(20);
        Assert.True(CameraAnimator.GetBool(CameraBob.BOB));

        // W is still held here, so the bob must end because of this call and not for want of
        // input.
        world.Movement.GetComponent<PlayerController>()!.EnablePlayerVehicleScripts(false);
        world.Steps(30);

        Assert.False(CameraAnimator.GetBool(CameraBob.BOB));
        var (low, high) = HeightOverHeadRange(20);
        Assert.True(high - low < 1e-4f && MathF.Abs(high) < 1e-4f, $"the view still moved between {low} and {high} over the head");
    }
}
