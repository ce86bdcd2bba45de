/*
 * Checks the race camera in two ways: its arithmetic through CameraController's static functions
 * with plain numbers, and its behaviour on objects built by hand and stepped by a headless host.
 * Render settings, GameConfig.fogSettings and TrafficGlobalData.cameraMode are static, so each
 * test sets the ones it reads.
 */
using Cars;
using Gameplay;
using Minigames.Racing;
using Platform.Rendering;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The chase camera's lean, its way back after a boost, the level's fog, and the switch to first person.
public sealed class ChaseCameraTests : IDisposable
{
    private readonly Platform.Hosting.HeadlessHost host = new(new Platform.Hosting.HostOptions { LogToFile = false });

    public void Dispose()
    {
        // The settings are static and one case leaves them null, so they are put back for
        // whichever test runs next.
        GameConfig.fogSettings = new();
        host.Dispose();
    }

    [Theory]
    [InlineData(7f, false, -5f)]
    [InlineData(7f, true, -7.5f)]
    [InlineData(-14f, false, 10f)]
    public void TheCameraLeansAgainstTheVehiclesRoll(float roll, bool boosted, float lean)
    {
        var vehicle = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180);
        // A roll of 14 gives the full lean of 10 degrees the other way, and less roll gives its
        // share: 7 of 14 gives -5. A boost makes it half as much again, -7.5.
        Assert.Equal(lean, CameraController.RollDegrees(CameraController.Lean(vehicle, 14, boosted)), 3);
    }

    [Theory]
    // A slow frame with a piled-up steering error would throw the rig past the vehicle, off the road.
    [InlineData(30f, false, 1f / 3f)]
    [InlineData(30f, true, 1f / 3f)]
    // A large error the other way would drive the rig away from the vehicle.
    [InlineData(-40f, false, 0.02f)]
    [InlineData(0f, false, 0.02f)]
    public void TheRigFollowsTheVehicleSidewaysWithoutPassingIt(float inertia, bool boosted, float dt)
    {
        var x = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            var next = CameraController.FollowSideways(x, 2f, inertia, boosted, dt);
            // The lower bound is the last position, so the rig may stand still but neither move
            // away from the vehicle at 2 nor pass it.
            Assert.InRange(next, x, 2f);
            x = next;
        }
    }

    [Theory]
    // A boat's push can leave the vehicle far to either side until its own update holds it on the road, and in the
    // race the rig updates before the vehicle.
    [InlineData(500f, false)]
    [InlineData(-2000f, true)]
    public void TheRigStaysOverTheRoadWhileAPushHoldsTheVehicleFarOffIt(float pushedTo, bool boosted)
    {
        var camera = global::Scenes.TrafficScene.ChaseCamera().GetComponent<CameraController>()!;
        var vehicle = new GameObject("Jetski");
        var mesh = new GameObject("CarMesh");
        mesh.Transform.SetParent(vehicle.Transform, false);
        vehicle.AddComponent<Car>().carMesh = mesh;
        vehicle.AddComponent<CarInput>().moveRange = 7.5f;
        // The camera is given the mesh, while Car and CarInput sit on its parent; moving the
        // parent below carries the mesh along.
        camera.SetCar(mesh.Transform);
        camera.boosted = boosted;
        vehicle.Transform.Position = new Vector3(pushedTo, 0, 15);

        // The bound is nine tenths of the vehicle's range with its edge slack, so it moves with
        // moveRange and EDGE_SLACK.
        var reach = (7.5f + CarInput.EDGE_SLACK) * 0.9f;
        for (var frame = 0; frame < 10; frame++)
        {
            host.Step(1f / 15f);
            // Checked on each frame, since a single jump off the road and back would be seen by
            // the player.
            Assert.InRange(camera.Transform.Position.X, -reach, reach);
        }
    }

    [Fact]
    public void AfterABoostTheFieldOfViewFallsBackLinearlyInTwoSeconds()
    {
        var fov = CameraController.MAX_FOV;
        var steps = 0;
        // The loop ends only when the value lands exactly on MIN_FOV; the cap of 1000 turns a
        // value that never does into a failed count.
        while (fov != CameraController.MIN_FOV && steps < 1000)
        {
            fov = CameraController.ReturnStep(fov, CameraController.MIN_FOV, CameraController.MAX_FOV, 0.02f);
            steps++;
            // 50 steps of 0.02 are one second, half the way, where a linear fall stands at the
            // midpoint of 72.5. The other 50 make up the two seconds.
            if (steps == 50) Assert.Equal(72.5f, fov, 3);
        }
        Assert.Equal(100, steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutEnabledFogSettingsTheRoadGetsALinearHazeFrom150To200(bool present)
    {
        // Covers both missing settings and ones switched off, whose start distance of 5 must not
        // be used in place of 150.
        GameConfig.fogSettings = present ? new GameConfig.FogSettings { enabled = false, fogStartDistance = 5 } : null!;
        CameraController.ApplyRenderSettings();
        Assert.True(RenderSettings.Fog);
        Assert.Equal((FogMode.Linear, 150f, 200f), (RenderSettings.FogMode, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }

    [Fact]
    public void TheWorldGetsItsOwnSkyBackWhenTheRaceCameraGoes()
    {
        (RenderSettings.Fog, RenderSettings.FogEndDistance, RenderSettings.AmbientLight) = (false, 640, new Color(0.3f, 0.3f, 0.4f, 1));
        var rig = new GameObject("ChaseCamera");
        rig.AddComponent<CameraController>();
        // Shows that the camera did change the sky, without which the check after its end would
        // pass for nothing.
        Assert.True(RenderSettings.Fog);

        // Destroyed at once and not at a later step, so the old values must be back by the next
        // line.
        EngineObject.DestroyImmediate(rig);

        Assert.Equal((false, 640f, new Color(0.3f, 0.3f, 0.4f, 1)), (RenderSettings.Fog, RenderSettings.FogEndDistance, RenderSettings.AmbientLight));
    }

    [Fact]
    public void TheSpeedLinesGetTheirOwnLookBackWhenABoostEnds()
    {
        var camera = global::Scenes.TrafficScene.ChaseCamera().GetComponent<CameraController>()!;
        var lines = camera.speedFx!;
        // Noted before the boost begins; the look is then changed during it, so EndBoost has to
        // restore these values and not the latest ones.
        var (color, rate) = (lines.StartColor, lines.RateOverTime);
        camera.BoostShake(0.008f);
        (lines.StartColor, lines.RateOverTime) = (Color.Red, rate * 5);

        camera.EndBoost();

        Assert.Equal((color, rate), (lines.StartColor, lines.RateOverTime));
    }

    [Fact]
    public void EnabledFogSettingsAreDrawnAsAuthored()
    {
        GameConfig.fogSettings = new GameConfig.FogSettings { enabled = true, fogMode = FogMode.Exponential, fogDensity = 0.03f };
        CameraController.ApplyRenderSettings();
        Assert.Equal((FogMode.Exponential, 0.03f), (RenderSettings.FogMode, RenderSettings.FogDensity));
    }

    /// The stored choice takes effect in a race only, and again whenever the player changes it.
    [Theory]
    [InlineData(true, CameraMode.FPP, true, false)]
    [InlineData(true, CameraMode.TPP, false, true)]
    [InlineData(false, CameraMode.FPP, false, true)]
    public void TheFirstPersonLensTakesOverFromTheChaseCameraWhileChosen(bool racing, CameraMode chosen, bool firstPerson, bool chase)
    {
        var main = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        main.AddComponent<Camera>();
        var vehicle = new GameObject("Jetski");
        var car = vehicle.AddComponent<Car>();
        var rig = new GameObject("FirstPersonCamera");
        rig.Transform.SetParent(vehicle.Transform, false);
        new GameObject("Lens").AddComponent<Camera>().Transform.SetParent(rig.Transform, false);
        // The rig starts switched off, so finding it active later shows that the controller turned
        // it on.
        rig.SetActive(false);
        vehicle.AddComponent<FPCameraController>()._FPCamera = rig;
        // Having a gameplay state is what makes the car count as racing; without one the stored
        // choice has no effect.
        if (racing) car.gameplay = new GameObject("Race").AddComponent<TrafficRacer.GameplayState>();
        TrafficGlobalData.cameraMode = chosen;

        host.Step(0.02f);
        Assert.Equal((firstPerson, chase), (rig.ActiveSelf, main.ActiveSelf));

        TrafficGlobalData.cameraMode = chosen == CameraMode.FPP ? CameraMode.TPP : CameraMode.FPP;
        host.Step(0.02f);
        // In a race both flags swap, so (true, false) becomes (false, true); outside one they stay
        // as they were.
        Assert.Equal((racing ? !firstPerson : firstPerson, racing ? !chase : chase), (rig.ActiveSelf, main.ActiveSelf));
    }
}
