/*
 * Drives the booted game through its real buttons and states, from the HUD or a direct placement
 * start to the isometric placement screen and back to gameplay. One test accepts the placement,
 * checks the registry, the fill context and the panel, then restarts and looks for the blueprint
 * again. The other two end a placement without accepting it, by a save or by the back button, and
 * compare world cells with the placer's record of what they held. The state machine changes over
 * several frames, so each step waits for the expected state before touching it.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The whole game headless: the HUD's blueprint button, the tabbed shop's free house, placing from above, the panel near the ghosts,
/// and the placed blueprint after a quit and the next start.
public sealed class BlueprintRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheHudButtonLeadsThroughTheShopToAPlacedBlueprintThatSurvivesARestart()
    {
        boot.Play(boot.ToTitle());
        var button = GameObject.FindFirstObjectByType<BlueprintButtonModule>();
        Assert.NotNull(button);
        Assert.True(button.blueprintButton!.GameObject.ActiveSelf, "The shipped settings switch the blueprint button on.");
        button.blueprintButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is ModernUI.States.ModernBlueprintsShopState, 5), "The button opens the tabbed shop.");
        var shop = (ModernUI.States.ModernBlueprintsShopState)boot.Current!;
        Assert.True(boot.StepUntil(() => shop.BlueprintElements().Any(e => e.name == "house" && e.connector != null), 5), "The blueprints' page lists the house.");
        var house = shop.BlueprintElements().First(e => e.name == "house");
        // The card must already count as owned, because the button press below is expected to lead
        // straight to placement.
        Assert.Equal(BlueprintItemCompleteWorker.CellState.Owned, BlueprintItemCompleteWorker.StateOf(house));
        ((BlueprintItemConnector)house.connector!).bottomButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        // The world stands still during placement, and the matching check after acceptance proves
        // that time runs again; leaving the scale at 0 would freeze gameplay.
        Assert.Equal(0f, Time.TimeScale);
        boot.StepFor(0.5f);
        ((IsometricObjectPlacementState)boot.Current!).OnAcceptPlacement();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(1f, Time.TimeScale);

        var registry = Manager.Get<BlueprintManager>()!;
        var placed = Assert.Single(registry.GetPlacedBlueprints());
        // The count of 40 is what the panel shows as the total in \"0/40\" below, so registry and
        // panel must agree.
        Assert.Equal(40, placed.placedBlueprintData!.blocksToFillInBlueprint);
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE) != null, 5),
            "Beside the new blueprint its fill context is published.");
        var panel = GameObject.FindObjectsByType<BlueprintsModule>(true).Single();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal("0/40", panel.progressText!.Value);
        // The level display gives the top of the screen to the blueprint's panel.
        boot.StepFor(0.1f);
        // The check covers what hangs under the level module, not the module's own object, which
        // can stay active.
        Assert.All(GameObject.FindFirstObjectByType<ModernLevelModule>()!.Transform, part => Assert.False(part.GameObject.ActiveSelf));

        // Saving is raised by hand before the quit, so the test does not depend on when a timed
        // save would come.
        Manager.Get<GameCallbacksManager>()!.FrequentSave();
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        var restored = Assert.Single(Manager.Get<BlueprintManager>()!.GetPlacedBlueprints());
        Assert.Equal("house", restored.placedBlueprintData!.dataName);
    }

    [Fact]
    public void LeavingTheGameDuringAPlacementGivesThePreviewCellsBackBeforeSaving()
    {
        boot.Play(boot.ToTitle());
        Assert.True(BlueprintCraftableObject.StartPlacement("house", -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);
        var placer = ((IsometricObjectPlacementState)boot.Current!).placedObject as IsometricPlaceableBlueprint;
        Assert.NotNull(placer);
        // Copied before the save, so the comparison keeps its cells and old contents even if the
        // placer empties or changes its own dictionary.
        var before = placer.voxelsToRevert.ToDictionary(p => p.Key, p => p.Value);
        Assert.NotEmpty(before);

        Manager.Get<AutoSavingManager>()!.SaveEverythingNow();
        // The world is read after the save: each cell the preview had covered must hold its
        // earlier voxel id again, or ghost cells could end up in the saved world.
        foreach (var (cell, held) in before) Assert.Equal(held.id, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
    }
    [Fact]
    public void PlacingLooksDownAtSixtyDegreesTurnsThePreviewAndBackGivesEveryCellBack()
    {
        boot.Play(boot.ToTitle());
        Assert.True(BlueprintCraftableObject.StartPlacement("house", -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);
        var screen = (IsometricObjectPlacementState)boot.Current!;
        var placer = Assert.IsType<IsometricPlaceableBlueprint>(screen.placedObject);
        // Taken before the rotation, so these are the cells of the first orientation; turning the
        // preview must not make the game forget them.
        var held = placer.voxelsToRevert.ToDictionary(p => p.Key, p => p.Value.id);
        Assert.NotEmpty(held);

        // The camera glides to a point from which it looks down at the preview at 60 degrees.
        var cam = screen.cam!;
        // A unit vector from the camera's destination to the pivot, so its Y is minus the sine of
        // the downward angle. At 60 degrees Y is about -0.866, and the arcsine of 0.866 gives 60
        // back. The destination is used instead of the current position because the camera may
        // still be gliding.
        var down = Vector3.Normalize(cam.pivot!.Position - cam.destPosition);
        Assert.Equal(60f, MathF.Asin(-down.Y) * 180f / MathF.PI, 0.5f);
        screen.connector!.rotateButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(1, placer.rotation);

        screen.connector.backButton!.OnClick.Invoke();
        // Back does not leave at once: a popup comes first, and its right button confirms.
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2));
        ((GenericPopupState)boot.Current!).connector!.rightButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(Manager.Get<BlueprintManager>()!.GetPlacedBlueprints());
        // Every cell the preview ever covered holds what it held before, wherever the preview stood last.
        foreach (var (cell, id) in held) Assert.Equal(id, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
    }
}
