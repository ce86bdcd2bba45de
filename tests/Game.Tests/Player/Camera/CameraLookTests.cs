/*
 * Checks how drags on a screen-wide hold area turn the body and the camera holder, and how
 * spawners create, place and remove the shared camera rig. The constructor builds the area, a body
 * and a holder with the main camera below it, then passes the area on through the movement fact's
 * camera rotation context. Drags are made on the virtual input device and take effect as the host
 * steps. The rig tests build their own anchors and read the rig from the static
 * CameraRig.Instance.
 */
using Common.GameUI;
using Common.Facts;
using GameUI;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Player.Camera;

/// Drags on the camera area turning the body and the camera holder, and the one camera rig of the game.
public sealed class CameraLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false, ScreenWidth = 1920, ScreenHeight = 1080 });
    private readonly Transform body;
    private readonly MouseLookController look;
    private readonly SimpleRepeatButton area;

    public CameraLookTests()
    {
        area = DragArea.Build();

        body = new GameObject("Body").Transform;
        var holder = new GameObject("Holder");
        holder.Transform.SetParent(body, false);
        look = holder.AddComponent<MouseLookController>();
        // Sideways drags turn the body, while up and down drags tilt the holder that carries the
        // controller.
        look.transformToRotateInYAxis = body;
        var camera = new GameObject("Camera") { Tag = Platform.Rendering.Camera.MainCameraTag };
        camera.Transform.SetParent(holder.Transform, false);
        camera.AddComponent<Platform.Rendering.Camera>();
        // Steps once before the context is fetched, because the next line relies on it being
        // there, and once more afterwards so the area is in use when a test begins.
        host.Step(1 / 60f);
        GameplayFacts.get!.GetFactContext<CameraRotationContext>(Fact.MOVEMENT)!.setCameraRotationButton(area);
        host.Step(1 / 60f);
    }

    public void Dispose() => host.Dispose();

    private VirtualInputDevice Device => Input.Virtual!;

    private float Yaw => body.EulerAngles.Y;

    /// <summary>
    /// 192 of 1920 pixels is a tenth of the width and turns 15 degrees. The finger then rests: of
    /// the five following frames two add 15 degrees each, and the total stays at 45.
    /// </summary>
    [Fact]
    public void ADragOfATenthOfTheScreenTurnsFifteenDegreesAndCarriesOnForTwoFrames()
    {
        var start = new Vector2(900, 500);
        Device.TouchDown(1, start);
        host.Step(1 / 60f);
        host.Step(1 / 60f);
        Device.TouchMove(1, start + new Vector2(192, 0));
        host.Step(1 / 60f);
        Assert.Equal(15f, Yaw, 1);

        host.StepFrames(5, 1 / 60f);
        Assert.Equal(45f, Yaw, 1);
    }

    /// <summary>
    /// The share kept is at most smoothSpeed times the frame time and never above 1: 2 × 0.02 =
    /// 0.04 leaves no more than 0.12 of a velocity of 3, while 10 × 0.2 = 2 is held to 1. A share
    /// above 1 would make the turn speed up by itself.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.02f, 0.04f)]
    [InlineData(2f, 0.75f, 1f)]
    // Frames are capped at a third of a second, so only a quick decay passes one whole frame.
    [InlineData(10f, 0.2f, 1f)]
    public void TheCarryOnOfATurnNeverGrowsItEvenInALongFrame(float smoothSpeed, float frame, float kept)
    {
        look.smoothSpeed = smoothSpeed;
        look.rotationVelocity = new Vector2(3, 0);
        host.Step(frame);
        look.UpdateSmoothedRotation();

        Assert.True(look.rotationVelocity.X <= 3f * kept + 1e-4f, $"kept {look.rotationVelocity.X}");
    }

    [Fact]
    public void DraggingUpTurnsTheHolderUpButNeverPastStraightUp()
    {
        var start = new Vector2(900, 100);
        Device.TouchDown(1, start);
        host.StepFrames(2, 1 / 60f);
        // Far enough to pass straight up more than once without the guard.
        for (var i = 1; i <= 12; i++)
        {
            Device.TouchMove(1, start + new Vector2(0, 160 * i));
            host.Step(1 / 60f);
        }
        var forward = look.Transform.Forward;
        Assert.True(forward.Y > 0.5f, $"looks along {forward}");
        // Tilting past straight up would make the view point backwards over the body, which shows
        // as a negative dot product with the body's forward.
        Assert.True(Vector3.Dot(forward, body.Forward) >= 0f);
    }

    /// <summary>
    /// The rig is anchored to the spawner activated first, and the second adds none. Destroying the
    /// second still removes the rig, although it is not the anchor.
    /// </summary>
    [Fact]
    public void TwoSpawnersMakeOneRigAndRemovingEitherRemovesIt()
    {
        var template = CameraRigTemplate.Build();
        var first = new GameObject("First");
        // Both spawners stay inactive until their prefab is set, so that neither wakes without
        // one.
        first.SetActive(false);
        first.AddComponent<CameraControllerSpawner>()._cameraControllerPrefab = template;
        var second = new GameObject("Second");
        second.SetActive(false);
        second.AddComponent<CameraControllerSpawner>()._cameraControllerPrefab = template;
        first.SetActive(true);
        second.SetActive(true);
        host.Step();

        Assert.Single(GameObject.FindObjectsByType<CameraRig>());
        var rig = CameraRig.Instance!;
        Assert.Same(first.Transform, rig.Anchor);

        EngineObject.Destroy(second);
        host.Step();
        // The local variable still holds a C# reference, so the engine's own comparison with null
        // is used to ask whether the object was destroyed; Assert.Null would look at the reference
        // alone.
        Assert.True(rig == null);
    }

    /// <summary>
    /// In the first-person preset the camera sits on the anchor itself; in the follow preset it
    /// stands 3.55 away, counted over height and depth together.
    /// </summary>
    [Theory]
    [InlineData(CameraPreset.FPP, 0f)]
    [InlineData(CameraPreset.TPP_Follow, 3.55f)]
    public void APresetPlacesTheCameraAtItsMotorsOffset(CameraPreset preset, float distance)
    {
        var anchor = RigOn(preset, new Vector3(3, 20, 3));

        var rig = CameraRig.Instance!;
        Assert.Equal(preset, rig.CurrentPreset);
        Assert.Equal(distance, Vector3.Distance(rig.MainCamera!.Transform.Position, anchor.Transform.Position), 2);
    }

    // The flying HUD's pedals, hold buttons and Use button fill the lowest third of the screen.
    [Theory]
    [InlineData(CameraPreset.TPP_PlaneFlying)]
    [InlineData(CameraPreset.TPP_HeliFlying)]
    public void AnAircraftFollowedFromBehindStandsAboveTheFlyingButtons(CameraPreset preset)
    {
        // The pilot's seat stands 1.6 above the aircraft's wheels or skids.
        RigOn(preset, new Vector3(3, 21.6f, 3));

        var camera = CameraRig.Instance!.MainCamera!;
        // The height of a point in the viewport depends on the field of view, so the one used for
        // vehicles is set before projecting.
        camera.FieldOfView = Gameplay.VehicleController.BaseFov;
        var wheels = camera.WorldToViewportPoint(new Vector3(3, 20f, 3));

        // Viewport Y runs from 0 at the bottom to 1 at the top, so the wheels must lie above the
        // lowest third and no higher than the middle.
        Assert.InRange(wheels.Y, 1f / 3f, 0.5f);
    }

    // The game's rig on an anchor, in the preset, placed for one frame.
    private GameObject RigOn(CameraPreset preset, Vector3 at)
    {
        var anchor = new GameObject("Anchor");
        anchor.SetActive(false);
        var spawner = anchor.AddComponent<CameraControllerSpawner>();
        spawner._cameraControllerPrefab = CameraRigTemplate.Build();
        spawner._defaultCameraPreset = preset;
        anchor.SetActive(true);
        // Set before the only step, so the rig is already placed for this position when the method
        // returns.
        anchor.Transform.Position = at;
        host.Step();
        return anchor;
    }
}
