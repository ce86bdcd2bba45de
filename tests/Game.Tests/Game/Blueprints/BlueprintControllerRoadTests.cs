/*
 * Exercises the player's BlueprintController in a booted game, from a freshly placed house to
 * filling it, digging at it or being refused during a fight. PlaceHouse starts play, places the
 * house and waits until the controller offers to fill that very house, so the tests can use its
 * context at once. AimAt hands the controller's dig action a chosen cell in place of a camera hit.
 * Pop-ups, contexts and progress change while the game is stepped, so they are awaited with
 * StepUntil and a time limit. Where nothing should happen, a test steps a little and checks that
 * gameplay is still the current state.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The player's side of a house just placed in the whole game: taps on the fill button, the ads offer for an instant
/// fill, digging at its cells, a fill paid with a golden block, and neither blueprint actions nor a new placement
/// during a survival fight.
public sealed class BlueprintControllerRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up through the player at each use, so it can be read only once the game has a player.
    /// </summary>
    private static BlueprintController Controller => PlayerMovement.instance!.GetComponent<BlueprintController>()!;

    private PlacedBlueprint PlaceHouse()
    {
        var house = boot.PlayAndPlace("house");
        Assert.True(boot.StepUntil(() => Controller.fillContext?.placedBlueprint == house, 5), "No fill context beside the new house.");
        return house;
    }

    [Fact]
    public void TheAdsOfferAsksForTheAdsNeededAndAWatchedAdFillsItsShare()
    {
        var house = PlaceHouse();
        // Read before anything is filled, so the offer and the share filled later are measured
        // against the same number.
        var ads = house.adsToFillBlueprint;

        Controller.OnFillInstantly();
        Assert.True(boot.StepUntil(() => boot.Current is WatchXAdsPopUpState, 2), "No ads offer.");
        var offer = Assert.IsType<WatchXAdsPopUpState>(boot.Current).startParameter;
        Assert.Equal(ads, offer.numberOfAdsNeeded);
        Assert.Equal(StatsManager.AdReason.BRINDLE_BLUEPRINT_FILL, offer.reason);

        // Calls the success callback itself in place of playing an ad. With 4 ads needed, one must
        // bring the progress to 0.25; the 0.001 taken off allows for float rounding, and the wait
        // allows for a fill that takes time.
        offer.onSuccess!(true);
        Assert.True(boot.StepUntil(() => house.progress >= 1f / ads - 1e-3f, 10));
    }

    /// <summary>
    /// A tap with no time between press and release fills the ghost. Holding for 0.4, or tapping
    /// away from the ghost, must leave the house as it was.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0.4f, true, false)]
    [InlineData(0f, false, false)]
    public void AShortTapOnTheHighlightedGhostFillsItAndALongPressOrATapElsewhereDoesNot(float held, bool onGhost, bool fills)
    {
        var house = PlaceHouse();
        var camera = Camera.Main!;
        // The highlighted block appears only after some steps, and its position is needed to find
        // where on the screen to tap.
        Assert.True(boot.StepUntil(() => Controller.highlightBlock != null, 2));
        var onScreen = camera.WorldToScreenPoint(Controller.highlightBlock!.Transform.Position);
        // The top left corner looks at the sky, far from the house.
        var at = onGhost ? new Vector2(onScreen.X, onScreen.Y) : new Vector2(2, camera.PixelRect.Height - 2);
        // Press and release share this event, so pointer and position agree and only the time held
        // differs.
        var tap = new PointerEventData(null) { PointerId = 3, Position = at };
        var before = house.placedVoxels.Count;

        Controller.StartFillingVoxel(tap);
        if (held > 0f) boot.StepFor(held);
        Controller.CompleteFillingVoxel(tap);

        // Flag and cell count are checked together, so a fill that is reported but not made, or
        // made but not reported, fails.
        Assert.Equal(fills, Controller.fillContext!.placedBlueprintVoxel);
        Assert.Equal(fills ? before + 1 : before, house.placedVoxels.Count);
    }

    [Fact]
    public void NoBlueprintActionsDuringAFight()
    {
        PlaceHouse();
        Assert.True(Controller.CanInteractWithBlueprints());

        // The combat fact stops interaction at once, but the fill context is cleared only as the
        // game steps on, hence the wait for it below.
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_PHASE, new SurvivalPhaseContext { isCombat = true });
        Assert.False(Controller.CanInteractWithBlueprints());
        Assert.True(boot.StepUntil(() => Controller.fillContext == null, 2), "The fill panel stayed offered in a fight.");
        Assert.False(BlueprintCraftableObject.StartPlacement("house", -1));
        // Steps on after the refusal, so that a placement state pushed late would still be caught.
        boot.StepFor(0.2f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    // The dig as it comes from the camera: a voxel hit with no collider, away from the highlighted ghost.
    private static VoxelHoverAction AimAt(Vector3 cell)
    {
        Controller.Init();
        var dig = Controller.voxelHoverAction!;
        // Clears any custom delete action, because one that is set is run instead of the
        // blueprint's own handling. A test that wants one must set it after calling AimAt.
        dig.SetCustomDeleteAction(null);
        dig.hitInfo = new RaycastHitInfo(default, Engine.PositionToVoxelInfo(cell), null);
        return dig;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DiggingAGhostOrAFilledCellAsksToDeleteTheBlueprintAndTakesNoBlock(bool filled)
    {
        var house = PlaceHouse();
        var registry = Manager.Get<BlueprintManager>()!;
        var cell = registry.GetDefaultBlockToBuild(PlayerMovement.instance!.Transform.Position);
        if (filled) registry.FillVoxelInPosition(cell, true);
        // Read after the optional fill, so the later comparison shows that the dig changed neither
        // a ghost nor a filled cell. The assert below makes sure the cell really is of the kind
        // this row is about.
        var id = Engine.PositionToVoxelInfo(cell)!.GetVoxel();
        Assert.Equal(filled, id != Engine.usefulIDs.blueprintID);

        AimAt(cell).OnDig();

        // Checked before the pop-up is answered: the dig alone must not take the block.
        Assert.Equal(id, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2), "No question before deleting the blueprint.");
        ((GenericPopupState)boot.Current!).connector!.rightButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 2));
        // The house leaves the registry once the pop-up's right button has been pressed.
        Assert.DoesNotContain(house, registry.GetPlacedBlueprints());
    }

    [Fact]
    public void TheHighlightedGhostsOwnDigComesBeforeTheBlueprintsAndAPlainBlockIsStillDug()
    {
        PlaceHouse();
        var cell = Manager.Get<BlueprintManager>()!.GetDefaultBlockToBuild(PlayerMovement.instance!.Transform.Position);
        var dig = AimAt(cell);
        var custom = 0;
        dig.SetCustomDeleteAction(() => custom++);
        dig.OnDig();
        Assert.Equal(1, custom);
        // Time enough for a delete question to show up, had the dig also reached the blueprint's
        // handling.
        boot.StepFor(0.3f);
        Assert.IsType<GameplayState>(boot.Current);

        var ground = GameBoot.GroundBelow(PlayerMovement.instance!.Transform.Position)!;
        var block = Engine.VoxelInfoToPosition(ground);
        Assert.False(Manager.Get<BlueprintManager>()!.IsBlueprint(block));
        // AimAt drops the counting action set above, so this dig takes the ordinary way and leaves
        // the cell empty, with id 0.
        AimAt(block).OnDig();
        Assert.Equal(0, Engine.PositionToVoxelInfo(block)!.GetVoxel());
        boot.StepFor(0.3f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    [Fact]
    public void AFillPaidWithAGoldenBlockFliesOneFromItsCounterToTheFinger()
    {
        PlaceHouse();
        var registry = Manager.Get<BlueprintManager>()!;
        var unlocking = Manager.Get<ModelManager>()!.GetModule<BlocksUnlockingModule>()!;
        // Switches on payment with the blueprint currency, and must come before the fill that is
        // to be charged.
        unlocking.settings.SetBool(unlocking.keyBlueprintCurrency, true);
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        var counter = new GameObject("GoldenBlocks").AddComponent<CurrencyGameplayModule>();
        counter.Transform.SetParent(gameplay.connector!.Transform, false);
        var golden = Manager.Get<BlueprintCurrencyManager>()!;
        var before = golden.currentAmount;

        registry.FillVoxelInPosition(registry.GetDefaultBlockToBuild(PlayerMovement.instance!.Transform.Position), true);

        Assert.Equal(before - 1, golden.currentAmount);
        // One block paid gives exactly one flight, and its target is the touch indicator's own
        // object.
        var flight = Assert.Single(GameObject.FindObjectsByType<global::Common.UIEffects.PickupJumpingToYourPocketUI>());
        Assert.Same(gameplay.GetModule<TouchIndicatorModule>()!.GameObject, flight.target!.GameObject);
    }
}
