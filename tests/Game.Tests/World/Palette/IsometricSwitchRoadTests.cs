/*
 * Checks which blocks CheckSwitchingToIsometric sends to the placement screen, in a booted game.
 * Stone and the table are refused and leave no placer behind. The buoy opens
 * IsometricObjectPlacementState, where its copy is followed until it lands and is then cancelled.
 */
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.World.Palette;

/// Choosing a block placed as a whole object: the placement screen opens with a copy dropping from above, the hand
/// keeps the old block afterwards, and ordinary blocks never leave the palette that way.
public sealed class IsometricSwitchRoadTests : IDisposable
{
    private const ushort Buoy = 559, Stone = 5, Table = 557;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(Stone)]
    [InlineData(Table)]
    public void AnOrdinaryBlockIsPlacedAsAimed(ushort id)
    {
        boot.Play(boot.ToTitle());
        Assert.False(ChooseBlockButtonController.CheckSwitchingToIsometric(Engine.GetVoxelType(id), 1));
        Assert.Null(GameObject.Find(IsometricPlaceableCraft.PlacerName));
    }

    [Fact]
    public void AFloatingObjectDropsOntoTheGroundInAboutASecondAndCancellingGivesTheOldBlockBack()
    {
        boot.Play(boot.ToTitle());
        ExampleInventory.HeldBlock = Buoy;

        Assert.True(ChooseBlockButtonController.CheckSwitchingToIsometric(Engine.GetVoxelType(Buoy), Stone));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        var state = (IsometricObjectPlacementState)boot.Current!;
        var placer = Assert.IsType<IsometricPlaceableTemplateOnWater>(state.placedObject);
        // A missing rotate button counts as hidden, since the null case falls back to false.
        Assert.False(state.connector!.rotateButton?.GameObject.ActiveSelf ?? false);
        Assert.False(placer.start);

        Assert.True(boot.StepUntil(() => placer.start, 3), "The copy never landed.");
        Assert.NotNull(placer.objInstance);
        Assert.True(placer.objInstance!.Transform.Position.Y >= placer.startPosition.Y + 1f, "The copy rests at least a unit above the ground block.");

        var copy = placer.objInstance;
        // Cleared before the placer is deleted, so the state no longer points at it when it goes
        // back to gameplay.
        state.placedObject = null;
        placer.OnDelete();
        state.GoToGameplay();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // The hand held the buoy before the check, so Stone comes from the second argument passed
        // to it.
        Assert.Equal(Stone, ExampleInventory.HeldBlock);
        // A destroyed engine object converts to false, so this shows the copy is gone although the
        // variable still refers to it.
        Assert.False(copy);
    }
}
