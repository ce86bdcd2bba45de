/*
 * Checks small camera and follower components on a headless host without a game scene, so a test
 * builds its own objects and fills in the fields by hand. Time moves only when the host is
 * stepped, directly or through Seconds, which makes durations exact in frames. New components are
 * given a step before their effect is read, since their work happens in the frame. Rotations are
 * compared by dot product or angle and smoothed positions within a tolerance. One test fills the
 * static controlled player and has to clear it again.
 */
using Platform.Animation;
using Platform.Hosting;
using Platform.Rendering;
using Tessaly;
using Gameplay;

namespace Game.Tests.Player.Camera;

/// The small camera and follower helpers on a fixed clock.
public sealed class CameraHelpersTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Steps 0.02 seconds at a time. The 0.01 of slack absorbs the rounding of the running sum:
    /// Seconds(0.1) runs at t = 0, 0.02, 0.04, 0.06 and 0.08, five steps, where a sum slightly
    /// under 0.1 would otherwise add a sixth.
    /// </summary>
    private void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds - 0.01f; t += 0.02f) host.Step(0.02f);
    }

    /// <summary>
    /// The first shake is due to stop at 0.4 seconds, the second, begun at 0.1, at 0.7. At about
    /// 0.3 the shake still runs with the second intensity; at about 0.45 it is over, so a later
    /// call does not put off the stop already due. The animator is off for as long as the shake
    /// lasts.
    /// </summary>
    [Fact]
    public void EveryShakeRestartsWithItsValuesAndTheFirstStopDueGivesTheCameraBackToItsAnimator()
    {
        var cameraObject = new GameObject("Camera");
        var camera = cameraObject.AddComponent<Platform.Rendering.Camera>();
        var animator = cameraObject.AddComponent<Animator>();
        var shaker = new GameObject("Shaker").AddComponent<CameraShaker>();
        shaker.mainCamera = camera;
        host.Step(0.02f);

        shaker.Shake(0.02f, 0.4f);
        Assert.False(animator.Enabled);
        Seconds(0.1f);
        shaker.Shake(0.01f, 0.6f);
        Assert.Equal(0.01f, shaker.shakeModifier.intensity);
        Seconds(0.2f);
        Assert.True(shaker.initialized);
        Assert.False(animator.Enabled);

        Seconds(0.15f);
        Assert.False(shaker.initialized);
        Assert.True(animator.Enabled);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.99999 allows about half a degree of difference.
        Assert.True(Quaternion.Dot(Quaternion.Identity, camera.Transform.LocalRotation) > 0.99999f, "The shake stayed on the camera.");
    }

    /// The rig places its camera every frame: the shake shows on top of that placement and leaves it as it was.
    [Fact]
    public void TheShakeLiesOverWhereTheRigPutsTheCameraAndGoesWithoutATrace()
    {
        var root = new GameObject("Rig");
        // Kept inactive until MainCamera is assigned, so the rig does not wake with the field
        // empty.
        root.SetActive(false);
        var rig = root.AddComponent<CameraRig>();
        var lens = new GameObject("Main Camera");
        lens.Transform.SetParent(root.Transform, false);
        rig.MainCamera = lens.AddComponent<Platform.Rendering.Camera>();
        root.SetActive(true);
        var anchor = new GameObject("Player");
        anchor.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        rig.SetAnchor(anchor.Transform);
        // No camera is assigned to this shaker, unlike in the other CameraShaker tests; it has to
        // reach the rig's camera by itself.
        var shaker = new GameObject("Shaker").AddComponent<CameraShaker>();
        host.Step(0.02f);
        var placed = rig.MainCamera.Transform.Rotation;

        shaker.Shake(1f, 0.3f);
        Seconds(0.1f);
        Assert.True(Quaternion.Dot(placed, rig.MainCamera.Transform.Rotation) < 0.9999f, "The camera did not shake.");
        Seconds(0.3f);
        // By now 0.4 seconds have passed and the 0.3 second shake is over. Turning the anchor
        // shows that the rig still steers the camera, and that nothing of the shake is added to
        // the new direction.
        var turned = Quaternion.Euler(0, 180, 0);
        anchor.Transform.Rotation = turned;
        Seconds(0.1f);
        Assert.True(Quaternion.Dot(turned, rig.MainCamera.Transform.Rotation) > 0.99999f, "The shake stayed on the camera.");
    }

    /// <summary>
    /// Handing the camera back involves an animator in the test above; here there is none, and the
    /// shake must still start and, after its 0.2 seconds, leave the local rotation at identity.
    /// </summary>
    [Fact]
    public void ACameraWithoutAnAnimatorShakesAndStops()
    {
        var camera = new GameObject("Camera").AddComponent<Platform.Rendering.Camera>();
        var shaker = new GameObject("Shaker").AddComponent<CameraShaker>();
        shaker.mainCamera = camera;
        host.Step(0.02f);

        shaker.Shake(1f, 0.2f);
        Seconds(0.1f);
        Assert.NotEqual(Quaternion.Identity, camera.Transform.LocalRotation);
        Seconds(0.2f);
        Assert.False(shaker.initialized);
        Assert.True(Quaternion.Dot(Quaternion.Identity, camera.Transform.LocalRotation) > 0.99999f, "The shake stayed on the camera.");
    }

    /// <summary>
    /// The target stands at the origin facing along Z, so with followBehind off the component's own
    /// distance and height put the follower at 3 ahead and 3 up. Five seconds let the smoothing
    /// settle to within 0.01.
    /// </summary>
    [Fact]
    public void AFollowerInFrontSitsItsDistanceAheadAndAboveTheTarget()
    {
        var target = new GameObject("Target");
        var follower = new GameObject("Follower").AddComponent<SmoothFollow2>();
        follower.target = target.Transform;
        follower.followBehind = false;
        Seconds(5f);

        Assert.Equal(new Vector3(0, 3, 3), follower.Transform.Position, new Vector3Comparer(0.01f));
    }

    /// <summary>
    /// Only X and Z are chosen, so the mover keeps its own height of 2 while the centre stands at
    /// 7. After the centre moves, the mover still holds its old place about 5 seconds on and has
    /// the new one about 10.2 seconds on, so the repeat falls between the two.
    /// </summary>
    [Fact]
    public void ACentringObjectTakesTheChosenAxesAtStartAndAgainLater()
    {
        var centre = new GameObject("Centre");
        centre.Transform.Position = new Vector3(5, 7, 9);
        var mover = new GameObject("Mover");
        mover.Transform.Position = new Vector3(1, 2, 3);
        var centring = mover.AddComponent<CenterToSceneObject>();
        centring.center = centre;
        centring.x = true;
        centring.z = true;
        host.Step(0.02f);
        Assert.Equal(new Vector3(5, 2, 9), mover.Transform.Position);

        centre.Transform.Position = new Vector3(-1, 7, -2);
        Seconds(5f);
        Assert.Equal(new Vector3(5, 2, 9), mover.Transform.Position);
        Seconds(5.2f);
        Assert.Equal(new Vector3(-1, 2, -2), mover.Transform.Position);
    }

    /// <summary>
    /// Treats vectors as equal when they lie within the tolerance of each other, for the smoothed
    /// positions that never land exactly.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// A constant, because two vectors that count as equal must not have different hash codes,
        /// and nearby vectors could otherwise differ.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void AFirstPersonSeatGivesTheRacingCameraItsPlaceAndLensOnlyWhenTheControllerCameFirst()
    {
        // Made before any controller exists, so it must not become the controller's place later;
        // the null check below confirms that.
        var orphan = new GameObject("Early seat").AddComponent<FPCameraPlace>();
        var rig = new GameObject("First person");
        var lens = new GameObject("Lens");
        lens.Transform.SetParent(rig.Transform, worldPositionStays: false);
        var view = lens.AddComponent<Platform.Rendering.Camera>();
        var controller = new GameObject("Car").AddComponent<Cars.FPCameraController>();
        // The rig object is what gets moved to the seat, while the field of view and near plane go
        // to the Camera on its child.
        controller._FPCamera = rig;
        Assert.Null(controller.CameraPlace);

        var seat = new GameObject("Seat").AddComponent<FPCameraPlace>();
        seat.FOV = 45;
        seat.NearPlane = 0.1f;
        seat.Transform.Position = new Vector3(1, 2, 3);
        host.Step(0.02f);

        Assert.Same(seat, controller.CameraPlace);
        Assert.NotSame(orphan, controller.CameraPlace);
        Assert.Equal(new Vector3(1, 2, 3), rig.Transform.Position);
        Assert.Equal(45, view.FieldOfView);
        Assert.Equal(0.1f, view.NearClipPlane);
    }

    /// <summary>
    /// Only Y is followed: the shadow starts at (1, 2, 3), the avatar moves to (10, 20, 30), and
    /// the shadow ends at (1, 20, 3).
    /// </summary>
    [Fact]
    public void SnapFollowsOnlyTheChosenAxesOfThePlayer()
    {
        var avatar = new GameObject("Avatar");
        PlayerGraphic.controlledPlayerInstance = avatar.AddComponent<PlayerGraphic>();
        try
        {
            var shadow = new GameObject("shadow");
            shadow.Transform.Position = new Vector3(1f, 2f, 3f);
            var snap = shadow.AddComponent<SnapToPlayer>();
            snap.XAxis = false;
            snap.YAxis = true;
            snap.ZAxis = false;
            host.Step(0.02f);
            avatar.Transform.Position = new Vector3(10f, 20f, 30f);
            host.Step(0.02f);
            Assert.Equal(new Vector3(1f, 20f, 3f), shadow.Transform.Position);
        }
        finally
        {
            // The field is static and would otherwise still point at this test's avatar in tests
            // that run later, even when an assertion fails.
            PlayerGraphic.controlledPlayerInstance = null;
        }
    }

    /// <summary>
    /// The roof is one unit thick, so its underside lies ceilingAbove over the eye at height 10. At
    /// 0.1 the holder drops to 9.9, which leaves 0.2 of room; at 0.3 there is room enough and it
    /// stays at 10.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 9.9f)]
    [InlineData(0.3f, 10f)]
    public void ACeilingJustAboveLowersTheCameraUntilItIsGone(float ceilingAbove, float lowered)
    {
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(0f, 10f, 0f);
        var eye = new GameObject("eye");
        eye.Transform.SetParent(holder.Transform, false);
        eye.AddComponent<CameraCeilingCorrection>().cameraParent = holder.Transform;
        var roof = new GameObject("roof") { Layer = Engine.TerrainLayer };
        roof.Transform.Position = new Vector3(0f, 10.5f + ceilingAbove, 0f);
        roof.AddComponent<Platform.Physics.BoxCollider>();

        host.Step(0.02f);
        host.Step(0.02f);
        Assert.Equal(lowered, holder.Transform.Position.Y, 3);
        // Lowering the holder lowers the eye too, so a further step checks that the correction
        // neither adds up nor springs back while the roof stays put.
        host.Step(0.02f);
        Assert.Equal(lowered, holder.Transform.Position.Y, 3);

        roof.Transform.Position = new Vector3(0f, 100f, 0f);
        host.Step(0.02f);
        host.Step(0.02f);
        Assert.Equal(10f, holder.Transform.Position.Y, 3);
    }

    [Fact]
    public void AThirdPersonCameraTouchingTerrainPullsInToItsHolderAndStaysThere()
    {
        var rig = new GameObject("rig");
        rig.AddComponent<Platform.Rendering.Camera>();
        var eye = new GameObject("eye");
        eye.Transform.SetParent(rig.Transform, false);
        var view = eye.AddComponent<Camera3rdPerson>();
        host.Step(0.1f);
        Assert.Equal(view.cameraPosition, rig.Transform.LocalPosition);
        eye.Transform.LocalPosition = new Vector3(0f, 1f, -2f);
        var rock = new GameObject("rock") { Layer = CameraNearbyGroundCheck.TerrainContactLayer }.AddComponent<Platform.Physics.BoxCollider>();

        // The contact is reported by hand before each step, standing in for the physics callback.
        // Two steps of 0.5 along the tilted axis gain about 0.981 in Z, from -2 to about -1.019.
        for (var i = 0; i < 2; i++)
        {
            view.OnTriggerStay(rock);
            host.Step(0.1f);
        }
        // Half a unit a step along its own forward axis, which looks slightly down.
        Assert.Equal(-2f + 2 * 0.5f * MathF.Cos(11.23f * MathF.PI / 180f), eye.Transform.LocalPosition.Z, 3);
        // Eight steps without a limit would end near Z = 1.92. The range asks for a halt just past
        // the holder at 0: the fifth step reaches about 0.45, and no later one may add to it.
        for (var i = 0; i < 6; i++)
        {
            view.OnTriggerStay(rock);
            host.Step(0.1f);
        }
        var pulledIn = eye.Transform.LocalPosition.Z;
        Assert.InRange(pulledIn, 0f, 0.5f);

        // Losing contact must not send the camera back out, so the pulled-in distance has to hold
        // over five more steps.
        view.OnTriggerExit(rock);
        host.StepFrames(5, 0.1f);
        Assert.Equal(pulledIn, eye.Transform.LocalPosition.Z, 4);
    }

    /// <summary>
    /// The component finds the camera among its children as soon as it is added, before any step.
    /// The shake has died away a second later, and switching the holder off and on must start it
    /// again.
    /// </summary>
    [Fact]
    public void EnablingTheHolderShakesItsCameraAfreshEachTime()
    {
        var holder = new GameObject("holder");
        var lens = new GameObject("lens");
        lens.Transform.SetParent(holder.Transform, false);
        var camera = lens.AddComponent<Platform.Rendering.Camera>();
        var shake = holder.AddComponent<ShakeCameraOnEnable>();
        Assert.Same(camera, shake.mainCamera);

        host.StepFrames(3, 0.02f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, lens.Transform.LocalRotation) > 0.01f);
        Seconds(1f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, lens.Transform.LocalRotation) < 0.01f);

        holder.SetActive(false);
        holder.SetActive(true);
        host.StepFrames(3, 0.02f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, lens.Transform.LocalRotation) > 0.01f);
    }
}
