using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Player.Camera;

/// The camera lowered under a ceiling, the field-of-view kick and the look stick's angle clamp.
public sealed class CameraHelpersTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Platform.Rendering.Camera camera;

    public CameraHelpersTests()
    {
        var obj = new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag };
        camera = obj.AddComponent<Platform.Rendering.Camera>();
        camera.FieldOfView = 70;
    }

    public void Dispose() => host.Dispose();

    private static GameObject Ceiling(float bottom)
    {
        var ceiling = new GameObject("Ceiling") { Layer = Engine.TerrainLayer };
        ceiling.Transform.Position = new Vector3(0, bottom + 0.5f, 0);
        ceiling.AddComponent<BoxCollider>().Size = Vector3.One;
        return ceiling;
    }

    [Fact]
    public void ACeilingJustAboveLowersTheCameraUntilItIsGone()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(0, 10, 0);
        var probe = new GameObject("Probe");
        probe.Transform.SetParent(parent.Transform, false);
        var correction = probe.AddComponent<CameraCeilingCorrection>();
        correction.cameraParent = parent.Transform;
        var ceiling = Ceiling(10.1f);
        host.Step();

        Assert.Equal(9.9f, parent.Transform.Position.Y, 3);
        Assert.Equal(-0.1f, correction.change, 3);
        host.Step();
        Assert.Equal(9.9f, parent.Transform.Position.Y, 3);

        EngineObject.DestroyImmediate(ceiling);
        host.Step();
        Assert.Equal(10f, parent.Transform.Position.Y, 3);
        Assert.False(correction.insideCeiling);
    }

    [Fact]
    public void ACeilingOutOfReachChangesNothing()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(0, 10, 0);
        var correction = parent.AddComponent<CameraCeilingCorrection>();
        correction.cameraParent = parent.Transform;
        Ceiling(10.3f);
        host.Step();

        Assert.Equal(10f, parent.Transform.Position.Y, 3);
    }

    [Fact]
    public void AKickEasesBackToTheFirstBaseEvenWhenASecondShotComesDuringIt()
    {
        var kick = new GameObject("Kick").AddComponent<CameraFovAnimation>();
        kick.StartAnimation(5, 0.25f);
        Assert.Equal(75f, camera.FieldOfView);
        host.StepFrames(5, 0.02f);
        kick.StartAnimation(8, 0.25f);
        Assert.Equal(78f, camera.FieldOfView);

        host.StepFrames(14, 0.02f);
        Assert.Equal(70f, camera.FieldOfView);
        Assert.False(kick.animating);
    }

    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(120f, 90f)]
    [InlineData(270f, 270f)]
    [InlineData(200f, 270f)]
    public void TheLookStickKeepsThePitchWithinAQuarterTurn(float angle, float clamped) =>
        Assert.Equal(clamped, PlayerAnalogInput.ClampAngle(angle, -90, 90));

    [Fact]
    public void TheThirdPersonCameraSitsBehindAndSwitchingToFirstPersonHidesTheAvatar()
    {
        var avatar = new GameObject("Avatar");
        avatar.AddComponent<PlayerGraphic>();
        var body = new GameObject("Body");
        body.Transform.SetParent(avatar.Transform, false);
        var look = body.AddComponent<Platform.Rendering.MeshRenderer>();
        var follower = camera.GameObject;
        var inner = new GameObject("Inner");
        inner.Transform.SetParent(follower.Transform, false);
        var third = inner.AddComponent<Camera3rdPerson>();
        host.Step();

        Assert.Equal(third.cameraPosition, follower.Transform.LocalPosition);
        Assert.Equal(1f, inner.Transform.LocalPosition.Y);
        Assert.True(look.Enabled);

        third.setFirst = true;
        Assert.False(look.Enabled);
        // Half a unit along its own (tilted) forward axis.
        Assert.Equal(0.5f, inner.Transform.LocalPosition.Length(), 3);
        Assert.True(inner.Transform.LocalPosition.Z > 0.45f);
        third.setFirst = false;
        Assert.True(look.Enabled);
    }
}
