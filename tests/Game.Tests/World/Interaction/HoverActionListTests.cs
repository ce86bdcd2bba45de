/*
 * Pins the list of hover actions that a PlayWorld's sender holds, by type name and in sequence.
 * Each test builds its own world, optionally hanging extra managers under the root before the
 * sender is read, and then compares the names or looks an action up by type. The extra managers
 * are the only thing that varies, so a difference from the bare list comes from them.
 */
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Minigames.Trains;
using ModernUI.States;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// The dispatcher's list of hover actions: which a world gets, and in which order they see the aim.
public sealed class HoverActionListTests
{
    /// <summary>
    /// The order matters as much as the content, because the lists are compared element by element.
    /// EquipableHoverAction has to stay last and DoorsHoverAction just before it: the train test
    /// cuts the list at its last entry.
    /// </summary>
    private static readonly string[] bare =
    [
        nameof(MountMobsHoverAction), nameof(TameMobsHoverAction), nameof(ChangeClothesHoverAction), nameof(TalkHoverAction),
        nameof(CutsceneHoverAction), nameof(SwitchHoverAction), nameof(VehicleHoverAction), nameof(FixVehicleHoverAction),
        nameof(InteractiveObjectHoverAction), nameof(GrowableFlowerHoverAction), nameof(UsableInsideHoverAction),
        nameof(JetskiGarageHoverAction), nameof(WaitedInteractiveHoverAction), nameof(VoxelHoverAction), nameof(DoorsHoverAction),
        nameof(EquipableHoverAction),
    ];

    /// <summary>
    /// Takes the runtime type's short name, so a derived action appears under its own name and not
    /// under that of its base.
    /// </summary>
    private static string[] Names(PlayWorld world) => [.. world.Sender.hoverActions!.Select(a => a.GetType().Name)];

    [Fact]
    public void AWorldWithoutFeatureManagersGetsTheAlwaysActionsInTheirOrder()
    {
        using var world = new PlayWorld();
        Assert.Equal(bare, Names(world));
    }

    public static TheoryData<string> TrainChoosers => [nameof(TrainSelectState), nameof(ModernBlueprintsShopState)];

    [Theory]
    [MemberData(nameof(TrainChoosers))]
    public void ATrainChooserPutsTheTrainOfferBetweenTheDoorsAndTheProps(string chooser)
    {
        using var world = new PlayWorld(extendManagers: managers =>
        {
            // The chooser is hung under the state machine's own object, so the machine has to be
            // created first.
            var machine = PlayWorld.Child<StateMachineManager>(managers);
            if (chooser == nameof(TrainSelectState)) PlayWorld.Child<TrainSelectState>(machine.GameObject);
            else PlayWorld.Child<ModernBlueprintsShopState>(machine.GameObject).contents.Add(new FragmentInfo { fragmentName = "Trains" });
        });
        // The 16 bare names are split into the first 15 and the last, with the train offer between
        // them, which makes 17.
        Assert.Equal([.. bare[..^1], nameof(ContextTrainPlacementHoverAction), bare[^1]], Names(world));
    }

    [Fact]
    public void AShopWithoutATrainsTabOffersNoTrains()
    {
        using var world = new PlayWorld(extendManagers: managers =>
            PlayWorld.Child<ModernBlueprintsShopState>(PlayWorld.Child<StateMachineManager>(managers).GameObject).contents.Add(new FragmentInfo { fragmentName = "Houses" }));
        Assert.Null(world.Sender.GetHoverAction<ContextTrainPlacementHoverAction>());
    }

    [Fact]
    public void ASurvivalWorldEditsAndOpensDoorsWithTheSurvivalActions()
    {
        using var world = new PlayWorld(extendManagers: root => PlayWorld.Child<SurvivalManager>(root));
        Assert.Null(world.Sender.GetHoverAction<VoxelHoverAction>());
        // The sender's field and the lookup by type must give the same instance, not two actions
        // of one type.
        Assert.Same(world.Sender.voxelHoverAction, world.Sender.GetHoverAction<SurvivalVoxelHoverAction>());
        Assert.NotNull(world.Sender.GetHoverAction<SurvivalDoorsHoverAction>());
        Assert.Null(world.Sender.GetHoverAction<DoorsHoverAction>());
    }
}
