/*
 * Runs the main scene up to gameplay, puts the player in a car and checks which steering control
 * appears and what it feeds into the input. Drive sets the remote override first and then boards
 * the car; the tests look up the one active scheme module and work it. Lever and wheel both end in
 * the movementAnalog value of InputOverrideManager, Y for thrust and X for steering.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Input;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The steering scheme a driver gets in the running game: the arrows, or the lever or wheel the remote settings name.
public sealed class SteeringSchemeRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public SteeringSchemeRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private void Drive(int schemeOverride)
    {
        // Written before the player is seated, so that the setting is there when the driver's
        // controls are chosen.
        Manager.Get<ModelManager>()!.GetModule<InputOverrideModelModule>()!.settings.SetInt("steering.override.driving", schemeOverride);
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!;
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Car)!, player.Transform.Position + new Vector3(0, 1, 4), Quaternion.Identity);
        player.GetComponent<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(car);
        run.Step(0.5f);
    }

    /// <summary>
    /// Only modules active in the hierarchy count, so a scheme that exists but is switched off does
    /// not break the Assert.Single calls.
    /// </summary>
    private static List<DrivingSchemeModule> Schemes() =>
        [.. GameObject.FindObjectsByType<DrivingSchemeModule>().Where(m => m.GameObject.ActiveInHierarchy)];

    /// <summary>
    /// Only 0 and 1 name a scheme; -1 and the unknown 2 both leave the arrows.
    /// </summary>
    [Theory]
    [InlineData(-1, typeof(DrivingArrowsModule))]
    [InlineData(0, typeof(DrivingLeverModule))]
    [InlineData(1, typeof(DrivingSteeringWheelModule))]
    [InlineData(2, typeof(DrivingArrowsModule))]
    public void TheDriverGetsTheSchemeTheSettingsNameInPlaceOfTheArrows(int schemeOverride, Type scheme)
    {
        Drive(schemeOverride);

        Assert.Equal(scheme, Assert.Single(Schemes()).GetType());
    }

    [Fact]
    public void TheLeverDrivesAsFarAsItIsPushed()
    {
        Drive(0);
        var lever = Assert.IsType<DrivingLeverModule>(Assert.Single(Schemes()));
        lever.InputLever!.Value = 0.6f;
        run.Step(0.1f);
        Assert.Equal(0.6f, Manager.Get<InputOverrideManager>()!.movementAnalog!.Value.Y, 3);
    }

    [Fact]
    public void TheWheelTurnsWithAKeyAndItsPictureFollows()
    {
        Drive(1);
        var wheel = Assert.IsType<DrivingSteeringWheelModule>(Assert.Single(Schemes()));
        Input.Virtual!.PressKey(KeyCode.D);
        run.Step(0.3f);
        var steering = Manager.Get<InputOverrideManager>()!.movementAnalog!.Value.X;
        var turned = wheel.steeringWheel!.GetClampedValue();
        // Both values are read while the key is down, and the key goes up before the assertion, so
        // a failure cannot leave it pressed.
        Input.Virtual!.ReleaseKey(KeyCode.D);

        Assert.Equal((1f, 1f), (steering, turned));
    }
}
