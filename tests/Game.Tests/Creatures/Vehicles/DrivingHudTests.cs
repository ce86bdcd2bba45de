/*
 * Tests of the driving controls at three places: the arrows and pedals that write the shared input
 * value, the wheel picture that turns with the steering, and the component that swaps a substate's
 * control modules. They run in a voxel world without a player; buttons are pressed by setting
 * their flag, and a host step lets the modules act. The scheme tests call ChangeSteering directly,
 * as if a module had just been spawned, and read the resulting module list or flag.
 */
using Common.GameUI;
using Common.Managers;
using Common.Values;
using Gameplay;
using static Game.Tests.Creatures.Vehicles.CarGround;
using Platform.UI;
using States;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Vehicles;

/// The driving controls: one steering-and-throttle pair from arrows and pedals, the wheel's picture, and the remote
/// choice of another scheme.
public sealed class DrivingHudTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();


    private static SimpleRepeatButton Button(string name) => new GameObject(name).AddComponent<SimpleRepeatButton>();

    /// <summary>
    /// Right and gas count +1, left and brake -1, and opposite buttons cancel: left with right
    /// gives x = 0, right with gas gives (1, 1).
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, -1f, 0f)]
    [InlineData(true, true, false, false, 0f, 0f)]
    [InlineData(false, true, true, false, 1f, 1f)]
    [InlineData(false, false, true, true, 0f, 0f)]
    [InlineData(false, false, false, true, 0f, -1f)]
    public void ArrowsAndPedalsSumToOnePairWhatTheCarReads(bool left, bool right, bool gas, bool brake, float x, float y)
    {
        // Builds the input manager and returns the very value the module writes to, so it comes
        // before the module is initialised.
        var value = DrivingInput();
        var module = new GameObject("DrivingArrows").AddComponent<DrivingArrowsModule>();
        (module.leftArrow, module.rightArrow, module.gasPedal, module.brakePedal) = (Button("L"), Button("R"), Button("G"), Button("B"));
        module.Init();
        module.leftArrow.pressed = left;
        module.rightArrow.pressed = right;
        module.gasPedal.pressed = gas;
        module.brakePedal.pressed = brake;

        world.Host.Step(0.02f);

        Assert.Equal(new Vector2(x, y), value.Value);
    }

    [Fact]
    public void TheWheelsPictureTurnsClockwiseWithTheSteering()
    {
        // The picture is turned through a RectTransform, so the object is given one before the
        // component is added.
        var wheel = new GameObject("Wheel").UseTransform<RectTransform>().GameObject.AddComponent<SteeringWheelGraphics>();
        wheel.rectT = (RectTransform)wheel.Transform;

        wheel.SetValue(0.5f);
        world.Host.Step(0.02f);

        Assert.Equal(0.5f, wheel.GetClampedValue());
        // Clockwise is a negative Z turn: a steering of 0.5 gives -100 degrees. The angle may read
        // back as 260, hence the normalising.
        Assert.Equal(-100f, NormalisedZ(wheel.rectT.LocalEulerAngles.Z), 2);
    }

    /// <summary>
    /// Maps a 0 to 360 reading to a signed angle, so 260 becomes -100 while 180 and below stay as
    /// they are.
    /// </summary>
    private static float NormalisedZ(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Theory]
    [InlineData(-1, false)]
    [InlineData(2, false)]
    public void AnOverrideOutOfRangeLeavesTheAuthoredScheme(int index, bool swapped)
    {
        var change = SubstateWithOverrides();
        change.steeringFound = true;
        // Two overrides exist, so -1 and 2 both give null here, which means no scheme was chosen
        // and the substate's modules must be left alone.
        change.steeringChange = index is >= 0 and < 2 ? change.steeringOverrides[index] : null;
        var loader = new GameObject("Loader").AddComponent<ModuleLoader>();
        loader.path = "DrivingArrows";

        change.ChangeSteering(loader, new GameObject("Module"));

        Assert.Equal(swapped, change.modulesAdded);
    }

    [Fact]
    public void TheChosenSchemeJoinsTheSubstateOnceHoweverManyModulesSpawn()
    {
        var change = SubstateWithOverrides();
        change.steeringFound = true;
        change.steeringChange = change.steeringOverrides[1];
        var substate = change.GetComponent<GameplaySubstate>()!;

        // Three spawned modules, none of them the arrows, each trigger the change, but the lever
        // must be added once. DrivingArrows stays in the list even though the chosen override
        // names it for disabling.
        for (var i = 0; i < 3; i++)
        {
            var loader = new GameObject("Loader").AddComponent<ModuleLoader>();
            loader.path = "Other" + i;
            change.ChangeSteering(loader, new GameObject("Module"));
        }

        Assert.Equal(["DrivingArrows", "DrivingLever"], substate.modules);
    }

    /// <summary>
    /// A vehicle substate that starts with the arrows and has two schemes: index 0 enables the
    /// wheel and disables nothing, index 1 names the arrows to disable and the lever to enable.
    /// </summary>
    private static DrivingSubstateChangeSteering SubstateWithOverrides()
    {
        var holder = new GameObject("Vehicle");
        var substate = holder.AddComponent<GameplaySubstate>();
        substate.substate = GameplayState.Substates.VEHICLE;
        substate.modules = ["DrivingArrows"];
        var change = holder.AddComponent<DrivingSubstateChangeSteering>();
        change.steeringOverrides =
        [
            new DrivingSubstateChangeSteering.SteeringOverride { modulesToEnable = ["DrivingWheel"] },
            new DrivingSubstateChangeSteering.SteeringOverride { modulesToDisable = ["DrivingArrows"], modulesToEnable = ["DrivingLever"] },
        ];
        return change;
    }
}
