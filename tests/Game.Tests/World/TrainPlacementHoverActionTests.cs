using Common.Facts;
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Minigames.Trains;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World;

/// Choosing a train at a rail: the offer while a rail that takes a block is aimed at, the chooser it opens, and the
/// chosen train put straight onto the rail.
public sealed class TrainPlacementHoverActionTests
{
    private const ushort Rail = 470, Train = 545;

    private static PlayWorld WithChooser() => new(extendManagers: managers =>
    {
        var machine = PlayWorld.Child<StateMachineManager>(managers);
        PlayWorld.Child<TrainSelectState>(machine.GameObject);
    });

    // The aim at a cell from the one above it, as the camera's ray reports it.
    private static VoxelInfo AimAt(PlayWorld world, int x, int y, int z)
    {
        var cell = world.Cell(x, y, z);
        return new VoxelInfo(cell.index, new Index(cell.index.x, cell.index.y + 1, cell.index.z), cell.chunk);
    }

    private static InteractiveObjectContext? Offer =>
        GameplayFacts.get!.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT).Find(c => c.customSpriteName == ContextTrainPlacementHoverAction.TrainSprite);

    [Fact]
    public void ARailThatTakesABlockOffersATrainOnceAndAnythingElseTakesTheOfferAway()
    {
        using var world = WithChooser();
        var action = world.Sender.GetHoverAction<ContextTrainPlacementHoverAction>()!;
        world.SetBlock(8, 8, 11, Rail);
        var rail = AimAt(world, 8, 8, 11);

        action.Update(new RaycastHitInfo(default, rail, null));
        var offer = Offer;
        Assert.NotNull(offer);
        Assert.Equal(Engine.VoxelInfoToPosition(rail), offer.obj!.Transform.Position);
        action.Update(new RaycastHitInfo(default, AimAt(world, 8, 8, 11), null));
        Assert.Same(offer, Offer);

        action.Update(new RaycastHitInfo(default, AimAt(world, 9, 7, 11), null));
        Assert.Null(Offer);
    }

    // A plain rail, a corner, a switch and a crossing: the pieces a track is laid from.
    [Theory]
    [InlineData(Rail)]
    [InlineData((ushort)477)]
    [InlineData((ushort)478)]
    [InlineData((ushort)484)]
    public void ARailOnTheGroundStopsTheCamerasAimAndOffersATrain(ushort piece)
    {
        using var world = WithChooser();
        world.SetBlock(8, 8, 11, piece);
        var camera = world.Sender.mainCam!.Transform;
        camera.LookAt(new Vector3(8, 7.6f, 11));

        world.Sender.UpdateHoverActions();

        var hit = world.Sender.raycastHitInfo.voxelHit;
        Assert.NotNull(hit);
        Assert.Equal(new Vector3(8, 8, 11), Engine.VoxelInfoToPosition(hit));
        Assert.Equal(hit.index.y + 1, hit.adjacentIndex.y);
        Assert.NotNull(Offer);
    }

    [Fact]
    public void WithoutATrainChooserTheOfferIsNeverMadeAndItsButtonLeavesNoMark()
    {
        using var bare = new PlayWorld();
        Assert.Null(bare.Sender.GetHoverAction<ContextTrainPlacementHoverAction>());

        var action = new ContextTrainPlacementHoverAction(new HoverActionsConnector(bare.Movement));
        action.OnChooseTrain();

        Assert.False(GameplayFacts.get!.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED));
    }

    // The shop as far as the offer needs it: what it was opened with.
    private sealed class OpenedShop : ModernUI.States.ModernBlueprintsShopState
    {
        public ModernUI.States.ModernBlueprintShopStateStartParameter? openedWith;

        public override void StartState(global::Common.Managers.States.StartParameter? startParameter) =>
            openedWith = (ModernUI.States.ModernBlueprintShopStateStartParameter?)startParameter;
    }

    [Fact]
    public void WithoutATrainChooserTheShopOpensOnItsTrainsTab()
    {
        OpenedShop? shop = null;
        using var world = new PlayWorld(extendManagers: managers =>
        {
            var machine = PlayWorld.Child<StateMachineManager>(managers);
            shop = PlayWorld.Child<OpenedShop>(machine.GameObject);
            shop.contents.Add(new ModernUI.States.FragmentInfo { fragmentName = "Trains" });
        });

        world.Sender.GetHoverAction<ContextTrainPlacementHoverAction>()!.OnChooseTrain();
        world.Steps(2);

        Assert.Equal("Trains", shop!.openedWith?.fragmentName);
        Assert.True(GameplayFacts.get!.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED));
    }

    // A lone rail, and the end and corner pieces a laid track is made of.
    [Theory]
    [InlineData(Rail)]
    [InlineData((ushort)475)]
    [InlineData((ushort)477)]
    public void ATrainChosenWhileTheChooserWasOpenedFromARailStandsOnThatRail(ushort piece)
    {
        using var world = WithChooser();
        world.SetBlock(8, 8, 11, piece);
        world.VoxelAction.Update(new RaycastHitInfo(default, AimAt(world, 8, 8, 11), null));
        GameplayFacts.get!.AddFact(Fact.INSTANT_PLACE_VOXEL_SELECTED, null);
        Assert.Contains(TrainListFragment.Trains(), t => t.index == Train);

        TrainListFragment.Choose(Engine.GetVoxelType(Train));
        world.Steps(2);

        Assert.False(GameplayFacts.get.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED));
        Assert.Equal(Train, ExampleInventory.HeldBlock);
        var cart = GameObject.FindObjectsByType<Gameplay.TrainMountable>().Single();
        Assert.Equal(8f, cart.Transform.Position.X, 1);
        Assert.Equal(11f, cart.Transform.Position.Z, 1);
        // In the rail's own cell, with no other rail laid over it.
        Assert.InRange(cart.Transform.Position.Y, 7.5f, 8.5f);
        Assert.Equal(0, world.BlockAt(8, 9, 11));
    }
}
