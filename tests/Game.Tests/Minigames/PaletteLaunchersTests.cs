/*
 * Checks blocks of the palette that stand for whole objects: what they spawn, how the spawned
 * machine turns, and how the palette's custom tab labels them. A block number leads to its voxel
 * events instance, whose template must be the very object loaded from resources. The rotation
 * theory instantiates that template and turns it as for a placer looking along one axis. The
 * palette test goes through the pause menu instead, so it needs the world that the constructor
 * enters.
 */
using Game.Tests.Game;
using Gameplay.Minigames;
using Tessaly;

namespace Game.Tests.Minigames;

/// The fairground machines placed from the palette: the palette names them, and each turns to its placer, who stands
/// before it facing it.
public sealed class PaletteLaunchersTests : IDisposable
{
    private readonly GameBoot boot = new();

    public PaletteLaunchersTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Two machines by four horizontal view directions give eight rows, so a machine that is right
    /// along one axis but mirrored along another is caught.
    /// </summary>
    public static TheoryData<ushort, string, float, float> Machines()
    {
        var data = new TheoryData<ushort, string, float, float>();
        foreach (var (block, template) in new[] { ((ushort)1601, StrengthTester.TEMPLATE), ((ushort)1602, SlotMachineTemplate.TEMPLATE) })
            foreach (var (x, z) in new[] { (0f, 1f), (0f, -1f), (1f, 0f), (-1f, 0f) })
                data.Add(block, template, x, z);
        return data;
    }

    /// <summary>
    /// The two kinds of machine keep the player's place in different members. Any other kind
    /// throws, so a machine added to Machines needs an arm here too.
    /// </summary>
    private static Transform Spot(InteractiveObject machine) => machine switch
    {
        Hammertime tester => tester.animationParent!.Transform,
        SpinableMachine slots => slots.playerPosition!.Transform,
        _ => throw new InvalidOperationException(machine.GetType().Name),
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void APlacedMachineHasThePlayersSpotOnThePlacersSideFacingIt(ushort block, string template, float x, float z)
    {
        var forward = new Vector3(x, 0, z);
        Assert.True(Engine.GetVoxelType(block).canRotate, "The block does not turn to the placer's view.");
        var spawner = Assert.IsAssignableFrom<TemplateSpawnerVoxelEvents>(VoxelEventsInstancesCache.GetInstanceForVoxelId(block));
        Assert.Same(Resources.Load<GameObject>(template), spawner.templateToSpawn);
        var machine = GameObject.Instantiate(spawner.templateToSpawn!).GetComponent<InteractiveObject>()!;

        // The direction passed is the one the placer looks in, so the machine lies ahead along it
        // and the placer's side is the opposite way.
        machine.SetRotation(Voxel.RotationFromCameraForward(forward));

        var spot = Spot(machine);
        // The dot product measures how far the spot lies along the placer's view. Looking along
        // (0, 0, 1), a spot offset by (0, 0, -2) gives -2 and passes; one beside the machine gives
        // 0 and fails.
        Assert.True(Vector3.Dot(spot.Position - machine.Transform.Position, forward) < -1f, $"The player's spot is at {spot.Position}, not before the machine.");
        // Both are directions, so 0.9 lets the spot deviate by about 25 degrees from the placer's
        // view.
        Assert.True(Vector3.Dot(spot.Forward, forward) > 0.9f, "The player's spot does not face the machine.");
    }

    [Fact]
    public void ThePalettesHealingBedIsACureWithoutAPatient()
    {
        var spawner = Assert.IsAssignableFrom<TemplateSpawnerVoxelEvents>(VoxelEventsInstancesCache.GetInstanceForVoxelId(1663));
        Assert.Same(Resources.Load<GameObject>(global::Scenes.HospitalViews.HEALING_BED), spawner.templateToSpawn);
        Assert.NotNull(spawner.templateToSpawn!.GetComponent<global::Gameplay.Cureable>());
    }

    [Fact]
    public void ThePalettesCustomTabNamesTheMachinesUnderTheirPictures()
    {
        boot.Machine.GetStateInstance<States.GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is States.PauseState, 5), "The menu did not open.");
        boot.StepFor(0.5f);
        var palette = GameObject.FindFirstObjectByType<States.BlocksFragment>()!;
        // The tab is chosen by index; the category check below confirms that index 2 is the custom
        // one.
        palette.OnTabClicked(2);
        boot.StepFor(1);
        Assert.Equal(Voxel.Category.custom, palette.currentCategory);

        // Yields null when no active cell shows the block. A missing machine then fails the
        // comparison of names, and the same null serves to show that the arena's floor is not
        // offered.
        States.BlockCellName? Cell(ushort block) => GameObject.FindObjectsByType<global::Gameplay.ChooseBlockButtonController>()
            .FirstOrDefault(c => c.blockID == block && c.GameObject.ActiveInHierarchy)?.GetComponent<States.BlockCellName>();
        Assert.Equal(("Strength Tester", "Slot Machine"), (Cell(1601)?.text?.Value, Cell(1602)?.text?.Value));
        var named = Cell(1601)!;
        var (name, picture) = (((Platform.UI.RectTransform)named.text!.Transform).WorldRect, named.picture!.WorldRect);
        // The name's upper edge may touch the picture's lower edge but not pass it.
        Assert.True(name.YMax <= picture.YMin, $"The name ({name}) is written over the picture ({picture}).");
        // The arena's floor is laid by the bumper cars' office, never by hand.
        Assert.Null(Cell(global::Gameplay.BumperArena.FLOOR));
    }
}
