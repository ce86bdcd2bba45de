/*
 * Tests of the player's own board: the graphic carried on the avatar, and the manager that brings
 * the ridden board out. The constructor builds a play world, catches the manager through the
 * world's setup callback, clears the stored paint and gives the manager a board template. Tests
 * then ride by calling the manager, or choose a paint through the furniture list, and step the
 * world before looking at the result. The paint index kept in Prefs links the list, the deck
 * material and the next start, so it has to be cleared before a test reads it.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The look of the player's own board carried on the avatar: shown only while the board is ridden, painted as
/// chosen, and chosen from the furniture list's board paints.
public sealed class BoundVehicleGraphicTests : IDisposable
{
    /// <summary>
    /// The last of the four paint blocks, 590 to 593, so choosing it stores paint index 593 - 590 =
    /// 3.
    /// </summary>
    private const ushort GoldPaint = 593;

    private readonly PlayWorld world;
    private BoundVehicleManager? bound;

    public BoundVehicleGraphicTests()
    {
        world = new PlayWorld(extendManagers: managers => bound = PlayWorld.Child<BoundVehicleManager>(managers));
        // Prefs are shared by the tests here, and one of them stores its own index; without the
        // reset a left-over 3 could pass for a fresh choice.
        Prefs.DeleteKey(BoundVehicleGraphic.GraphicIndexKey);
        bound!.vehicleTemplate = SkateboardTemplate.BuildPersonal("Personal Board");
    }

    public void Dispose() => world.Dispose();

    private BoundSkateBoardGraphic Carried => world.Movement.GetComponentInChildren<BoundSkateBoardGraphic>(true)!;

    /// <summary>
    /// Leaves the way a player does, through the use action held by the IN_VEHICLE fact, so it
    /// needs a ridden vehicle: without that fact the lookup fails. The steps give the exit time to
    /// finish before anything is checked.
    /// </summary>
    private void LeaveByTheButton()
    {
        GameplayFacts.get!.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)!.useAction!();
        world.Steps(80);
    }

    [Fact]
    public void TheCarriedBoardShowsOnlyWhileTheOwnBoardIsRidden()
    {
        Assert.Same(BoundVehicleGraphic.instance, Carried);
        Assert.False(Carried.GameObject.ActiveSelf);

        bound!.ActivateVehicle();
        world.Steps(5);
        Assert.True(Carried.GameObject.ActiveSelf);
        // The ridden board shows no deck of its own: the carried one stands for it.
        Assert.False(bound.vehicleInstance!.Transform.Find("Model")!.GameObject.ActiveSelf);

        LeaveByTheButton();
        Assert.False(Carried.GameObject.ActiveSelf);
        Assert.Null(bound.vehicleInstance);
    }

    [Fact]
    public void AnEntryRefusedWhileRidingLeavesNoBoardAndNoSecondVehicleFact()
    {
        // A fact added by hand makes the player count as already in a vehicle. The refused entry
        // must leave exactly this one fact behind, with no board spawned and nothing shown on the
        // avatar.
        GameplayFacts.get!.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext());

        bound!.ActivateVehicle();
        world.Steps(2);

        Assert.Null(bound.vehicleInstance);
        Assert.Empty(GameObject.FindObjectsByType<Skateboard>());
        Assert.Single(GameplayFacts.get.GetFactContexts<FactContext>(Fact.IN_VEHICLE));
        Assert.False(Carried.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Four paints exist, indices 0 to 3. A stored 2 puts materials[2] on the deck; 9 and -1 fall
    /// outside the list, and the expected paint of -1 stands for the model's own material.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(9, -1)]
    [InlineData(-1, -1)]
    public void AStoredPaintGoesOnTheDeckAtTheNextStartAndOneTheListLacksKeepsTheModelsOwn(int stored, int paint)
    {
        Prefs.SetInt(BoundVehicleGraphic.GraphicIndexKey, stored);
        var player = new GameObject("Next start");
        // Kept inactive while it is put together, so the stored paint is not applied before the
        // model's own material has been noted; activating it below is the start under test.
        player.SetActive(false);
        BlockyAvatarTemplate.Build("Avatar", isNPC: false).Transform.SetParent(player.Transform, false);
        BoundBoardGraphicTemplate.AddTo(player);
        var graphic = player.GetComponentInChildren<BoundSkateBoardGraphic>(true)!;
        var own = graphic.boardRenderer!.SharedMaterial;

        player.SetActive(true);

        Assert.Same(paint < 0 ? own : graphic.materials[paint], graphic.boardRenderer.SharedMaterial);
        Assert.False(graphic.GameObject.ActiveSelf);
        // The index stays as stored even when no material matches it: 9 remains 9, although the
        // deck keeps its own look.
        Assert.Equal(stored, graphic.graphicIndex);
    }

    [Fact]
    public void ChoosingABoardPaintInTheFurnitureListRepaintsTheBoardAndBringsItOutHalfASecondLater()
    {
        FurnitureItemCompleteWorker.Use(Engine.GetVoxelType(GoldPaint));

        Assert.Equal(3, Prefs.GetInt(BoundVehicleGraphic.GraphicIndexKey, 0));
        Assert.Same(Carried.materials[3], Carried.boardRenderer!.SharedMaterial);
        // The block stands for a look, so it is not put in hand.
        Assert.NotEqual(GoldPaint, ExampleInventory.HeldBlock);
        // The delay is bracketed: after 20 steps there is still no board, after 30 it is out and
        // in use.
        world.Steps(20);
        Assert.Null(bound!.vehicleInstance);

        world.Steps(10);
        Assert.True(bound.vehicleInstance!.GetComponent<Skateboard>()!.isInUse);
        Assert.True(Carried.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBoardPaintsAreAllDifferentLooksOfTheOneBoard()
    {
        var looks = Enumerable.Range(590, 4).Select(id => Engine.GetVoxelType((ushort)id).GetComponent<ChangeBoundVehicleVoxelEvents>()!.graphicIndex);

        Assert.Equal([0, 1, 2, 3], looks);
        Assert.Equal(BoundBoardGraphicTemplate.Paints.Length, Carried.materials.Length);
    }

    [Fact]
    public void TheAvatarScreenStandsTheBoardBesideTheAvatarAndPutsItAwayAfter()
    {
        Carried.UIModeOn();
        Assert.True(Carried.GameObject.ActiveSelf);
        Assert.Equal(Carried.menuPosition, Carried.Transform.LocalPosition);

        Carried.UIModeOff();
        Assert.False(Carried.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, Carried.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, Carried.Transform.LocalEulerAngles);
    }
}
