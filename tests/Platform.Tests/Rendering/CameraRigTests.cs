/*
 * Drives a camera rig through shots, transitions, motors and shakes, and checks where its camera
 * ends up. The constructor builds a rig with a child camera and a log of activated shots, and
 * xUnit makes a new instance for each test, so no rig carries over. Shot adds named shots under
 * the rig, which the tests then activate by name. The rig's state changes at the call, but the
 * camera is moved by host steps, so tests step before they read its transform.
 */
using Platform.Hosting;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CameraRig rig;
    private readonly Camera camera;
    /// <summary>
    /// Shot names in the order ShotActivated was raised, including shots that the rig went on to by
    /// itself.
    /// </summary>
    private readonly List<string> activated = [];

    public CameraRigTests()
    {
        var root = new GameObject("rig");
        // The root stays inactive until the camera is assigned and the log subscribed, so nothing
        // that runs on activation meets a half-built rig.
        root.SetActive(false);
        rig = root.AddComponent<CameraRig>();
        var cameraObject = new GameObject("camera");
        cameraObject.Transform.SetParent(root.Transform, false);
        camera = cameraObject.AddComponent<Camera>();
        rig.MainCamera = camera;
        rig.ShotActivated += shot => activated.Add(shot.Name);
        root.SetActive(true);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Parents the object to the rig, which puts the shot in the rig's list, and sets the world
    /// position after that, so the parenting cannot alter it.
    /// </summary>
    private T Shot<T>(string name, Vector3 position) where T : CameraShot, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(rig.Transform, false);
        go.Transform.Position = position;
        return go.AddComponent<T>();
    }

    [Fact]
    public void ShotsPlaceTheCameraOneAfterAnotherAndSayEachTimeOneBecomesActive()
    {
        var intro = Shot<CameraShot>("Intro", new Vector3(0, 5, 0));
        var start = Shot<CameraShot>("Start", new Vector3(10, 0, 0));
        // At 0.1 s a step, Intro still holds after three steps (0.3 s). After six (0.6 s) its half
        // second has run out and Next has taken over.
        intro.Duration = 0.5f;
        intro.Next = start;

        Assert.True(rig.ActivateShot("Intro"));
        host.StepFrames(3, 0.1f);
        Assert.Equal(new Vector3(0, 5, 0), camera.Transform.Position);
        host.StepFrames(3, 0.1f);

        Assert.Equal("Start", rig.ActiveShot!.Name);
        Assert.Equal(new Vector3(10, 0, 0), camera.Transform.Position);
        Assert.Equal(["Intro", "Start"], activated);
        // An unknown name is answered with false, not with an exception.
        Assert.False(rig.ActivateShot("Missing"));
    }

    // A minigame's scene loads over the world with its own rig while the world's is still there, or on its way out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARigWokenOverAnotherFilmsUntilItGoesAndTheOtherTakesOverAgain(bool firstGoesFirst)
    {
        // The newer rig becomes Instance at once, before any step. Whichever of the two is then
        // destroyed, Instance has to be the survivor; in particular, the older rig's going must
        // not clear the newer one's place.
        var scene = new GameObject("scene rig").AddComponent<CameraRig>();
        Assert.Same(scene, CameraRig.Instance);

        EngineObject.Destroy((firstGoesFirst ? rig : scene).GameObject);
        host.StepFrames(1, 0.1f);

        Assert.Same(firstGoesFirst ? scene : rig, CameraRig.Instance);
    }

    /// <summary>
    /// With every layer in the mask, the wall stops the camera: a unit box centred at z -5 has its
    /// near face at -4.5, and the camera stands 0.2 in front of it at -4.3. A mask of layer 5 alone
    /// misses the wall, so the full offset of -10 remains.
    /// </summary>
    [Theory]
    [InlineData(~0, -4.3f)]
    [InlineData(1 << 5, -10f)]
    public void AnObstacleOnTheMotorsLayersPullsTheCameraInFrontOfIt(int mask, float cameraZ)
    {
        var wall = new GameObject("wall");
        wall.Transform.Position = new Vector3(0, 0, -5);
        wall.AddComponent<Platform.Physics.BoxCollider>();
        var motor = new GameObject("motor").AddComponent<CameraMotor>();
        motor.Anchor = new GameObject("anchor").Transform;
        motor.Offset = new Vector3(0, 0, -10);
        motor.ObstacleMask = mask;
        host.Step(0.02f);

        // The motor is asked directly, with no turn applied, so neither the rig nor its camera
        // takes part in the result.
        Assert.Equal(cameraZ, motor.CameraPosition(Quaternion.Identity).Z, 3);
    }

    // The camera's path ends a hair above the ground or beside a wall without meeting it: the camera must still keep
    // its near plane, whose corners reach about 0.09 from it, out of the block. The block's near face stands at 0.
    [Theory]
    [InlineData("ground below")]
    [InlineData("wall beside")]
    public void TheCameraKeepsClearOfABlockItsPathSkims(string block)
    {
        var ground = block == "ground below";
        // Out of it, along the face's normal.
        var normal = ground ? Vector3.UnitY : -Vector3.UnitX;
        var wall = new GameObject("block");
        // A unit box scaled to 20 and moved 10 against the normal has its face on the plane
        // through the origin, so the dot product checked below is the camera's distance from that
        // face.
        wall.Transform.LocalScale = new Vector3(20);
        wall.Transform.Position = -normal * 10f;
        wall.AddComponent<Platform.Physics.BoxCollider>();
        var motor = new GameObject("motor").AddComponent<CameraMotor>();
        motor.Anchor = new GameObject("anchor").Transform;
        // The anchor stands 0.5 out from the face and the offset takes back 0.45 of it, so the
        // path ends 0.05 from the block. It touches nothing, yet that is closer than the 0.09 the
        // near plane needs, and a plain ray along the path would not notice.
        motor.Anchor.Position = normal * 0.5f;
        motor.Offset = new Vector3(0, 0, -10) - normal * 0.45f;
        motor.ObstacleMask = ~0;
        host.Step(0.02f);

        var placed = motor.CameraPosition(Quaternion.Identity);
        Assert.True(Vector3.Dot(placed, normal) >= 0.09f, $"the camera stands at {placed}");
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, -10f)]
    public void TransitionShotMovesFromTheActiveShotOrItsOwnStartToItsTarget(bool fromActive, float startX)
    {
        Shot<CameraShot>("Showcase", new Vector3(5, 0, 0));
        var own = Shot<CameraShot>("Own start", new Vector3(-10, 0, 0));
        var end = Shot<CameraShot>("End", new Vector3(20, 0, 0));
        var move = Shot<CameraTransitionShot>("Skip Intro", Vector3.Zero);
        move.From = own;
        move.To = end;
        move.TransitionTime = 1f;
        rig.ActivateShot("Showcase");
        // The step puts the camera at Showcase, X 5, which is where the transition has to begin
        // when it starts from the active shot.
        host.Step(0.1f);

        Assert.True(rig.ActivateTransitionShot("Skip Intro", fromActive));
        host.StepFrames(5, 0.1f);
        // Half of the one-second move is done: (5 + 20) / 2 = 12.5 from the active shot, or (-10 +
        // 20) / 2 = 5 from the shot's own start.
        Assert.Equal((startX + 20f) / 2f, camera.Transform.Position.X, 2);
        Assert.Equal("Skip Intro", rig.ActiveShot!.Name);
        // These steps bring the total to 1.1 s, past the transition time. The rig then makes the
        // target shot active, and that is logged like any other activation.
        host.StepFrames(6, 0.1f);

        Assert.Equal("End", rig.ActiveShot!.Name);
        Assert.Equal(20f, camera.Transform.Position.X, 3);
        Assert.Equal(["Showcase", "Skip Intro", "End"], activated);
    }

    [Fact]
    public void ActiveShotIndexCountsTheRigsShotsInHierarchyOrder()
    {
        var first = Shot<CameraShot>("First", Vector3.Zero);
        var second = Shot<CameraShot>("Second", Vector3.Zero);
        var third = Shot<CameraShot>("Third", Vector3.Zero);
        // Moving First to the end gives Second, Third, First, which tells hierarchy order apart
        // from the order of creation.
        first.Transform.SetAsLastSibling();

        Assert.Equal(-1, rig.ActiveShotIndex);
        Assert.Equal([second, third, first], rig.Shots);
        // The index is read straight after each activation, so it has to change in the call itself
        // and not at the next step.
        Assert.Equal([0, 1, 2], new[] { "Second", "Third", "First" }.Select(name =>
        {
            rig.ActivateShot(name);
            return rig.ActiveShotIndex;
        }));
        rig.StopShots();
        Assert.Equal(-1, rig.ActiveShotIndex);
    }

    [Fact]
    public void TransitionStartChosenByIndexBeginsAtThatShot()
    {
        Shot<CameraShot>("Showcase", new Vector3(5, 0, 0));
        Shot<CameraShot>("Side", new Vector3(-10, 3, 0));
        var move = Shot<CameraTransitionShot>("To End", Vector3.Zero);
        move.To = Shot<CameraShot>("End", new Vector3(20, 0, 0));
        // A move this slow leaves the camera next to its start after a 0.01 s step, so the
        // position shows which shot it began from.
        move.TransitionTime = 100f;
        rig.ActivateShot("Showcase");
        host.Step(0.1f);

        move.FromIndex = 1;
        Assert.Equal("Side", move.From!.Name);
        Assert.Equal(1, move.FromIndex);
        // With fromActiveShot false, From decides the start, and the active Showcase at X 5 is
        // passed over.
        Assert.True(rig.ActivateTransitionShot("To End", fromActiveShot: false));
        host.Step(0.01f);

        Assert.True(Vector3.Distance(new Vector3(-10, 3, 0), camera.Transform.Position) < 1e-3f, $"camera at {camera.Transform.Position}");
        // The rig holds four shots, Showcase, Side, To End and End, so 3 is the last valid index.
        // The refused value leaves From as it was.
        Assert.Throws<ArgumentOutOfRangeException>(() => move.FromIndex = 4);
        Assert.Equal("Side", move.From!.Name);
    }

    [Fact]
    public void LookAtMotorAimsAtItsTargetFromTheAnchorOrWhereTheCameraIs()
    {
        var anchor = new GameObject("player").Transform;
        var target = new GameObject("block").Transform;
        target.Position = new Vector3(0, 0, 10);
        var motorObject = new GameObject("look");
        motorObject.Transform.SetParent(rig.Transform, false);
        var motor = motorObject.AddComponent<LookAtMotor>();
        // ApplyPreset picks the motor by the presets it lists.
        motor.Presets = [CameraPreset.LookAt];
        motor.Offset = new Vector3(0, 2, 0);
        motor.Target = target;
        // The camera and the aim point are both raised by 2, so the line of sight runs level along
        // +Z.
        motor.TargetOffset = new Vector3(0, 2, 0);
        rig.SetAnchor(anchor);

        rig.ApplyPreset(CameraPreset.LookAt);
        host.Step();
        Assert.Same(motor, rig.ActiveMotor as LookAtMotor);
        Assert.Equal(new Vector3(0, 2, 0), camera.Transform.Position);
        Assert.True(Vector3.Distance(Vector3.UnitZ, camera.Transform.Forward) < 1e-3f);

        // Now the motor leaves the position alone and just turns the camera: from (10, 2, 10) the
        // aim point (0, 2, 10) lies straight along -X.
        motor.UseCurrentPosition = true;
        camera.Transform.Position = new Vector3(10, 2, 10);
        host.Step();
        Assert.Equal(new Vector3(10, 2, 10), camera.Transform.Position);
        Assert.True(Vector3.Distance(-Vector3.UnitX, camera.Transform.Forward) < 1e-3f);
    }

    [Theory]
    // A car leaning in a curve: behind it the horizon stays level; from the driver's seat the view leans with it.
    [InlineData(-7f, 0f)]
    [InlineData(0f, 15f)]
    public void AViewFromBehindKeepsTheHorizonLevelWhenTheAnchorLeans(float behind, float roll)
    {
        var anchor = new GameObject("car").Transform;
        // A heading of 40 degrees with 15 of lean. The heading carries over in both cases, while
        // the lean is dropped at 7 units behind and kept at an offset of zero.
        anchor.Rotation = Quaternion.Euler(0, 40, 15);
        var motorObject = new GameObject("motor");
        motorObject.Transform.SetParent(rig.Transform, false);
        var motor = motorObject.AddComponent<CameraMotor>();
        motor.Presets = [CameraPreset.TPP_Follow_Far];
        motor.Offset = new Vector3(0, 0, behind);
        rig.SetAnchor(anchor);

        rig.ApplyPreset(CameraPreset.TPP_Follow_Far);
        host.Step();
        Assert.Equal(40f, camera.Transform.EulerAngles.Y, 1);
        Assert.Equal(roll, camera.Transform.EulerAngles.Z, 1);
    }

    [Fact]
    public void ShakeMovesTheCameraAndFadesBackToWhereItWas()
    {
        var still = Shot<CameraShot>("Still", new Vector3(1, 2, 3));
        rig.ActivateShot(still.Name);
        host.Step(0.1f);

        rig.Shake(0.5f, 0.3f);
        var moved = 0f;
        for (var i = 0; i < 5; i++)
        {
            host.Step(0.05f);
            // The largest of five samples is kept, since a single one may happen to fall close to
            // the resting place.
            moved = MathF.Max(moved, Vector3.Distance(camera.Transform.Position, new Vector3(1, 2, 3)));
        }

        Assert.InRange(moved, 0.001f, 0.5f);
        // After 0.5 s in all the shake is over. The comparison below is exact, so no remainder of
        // the shake may stay in the camera's position.
        host.StepFrames(5, 0.05f);
        Assert.False(rig.IsShaking);
        Assert.Equal(new Vector3(1, 2, 3), camera.Transform.Position);
    }
}
