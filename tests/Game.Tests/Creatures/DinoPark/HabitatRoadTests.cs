/*
 * Plays the dinosaur park in the booted game, through its screens, buttons and saved values.
 * HabitatRoadTests builds the yard on its place with BuildYard, opens the habitat screen by
 * walking in or by pushing the state, and follows upgrades, slots and the first-visit tour.
 * DinoCareRoadTests skips the yard: PlacedRaptor puts a raptor into a bare slot, and the tests
 * feed it, wash it or visit the shop. Both constructors set the saved values before a test enters
 * the world. Results arrive over several frames, so the tests step the game until a condition
 * holds or its time runs out.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Game.Tests.Game.BuildingPlaces;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Creatures.DinoPark;

/// The park in the real game: the habitat yard built on its spot, its entrance opening the habitat screen, and a
/// dinosaur put into a slot from the species list.
public sealed class HabitatRoadTests : IDisposable
{
    /// <summary>
    /// The id under which StaticPlaceManager knows the yard's place; it stays the same when the
    /// large stage replaces the small one.
    /// </summary>
    private const int HabitatSpot = 105;
    private readonly GameBoot boot = new();

    /// <summary>
    /// Slots saved by an earlier test are dropped, and the tour is marked as seen so that it
    /// doesn't hold the screen's buttons. The tour's own test deletes that mark again before it
    /// builds the yard.
    /// </summary>
    public HabitatRoadTests()
    {
        foreach (var key in Prefs.KeysStartingWith("habitat.").ToList()) Prefs.DeleteKey(key);
        Prefs.SetInt(HabitatState.TUTORIAL_SHOWN_KEY, 1);
    }

    public void Dispose() => boot.Dispose();

    // Plays into the world and builds the yard on its spot; the player stands beside it.
    private HabitatBlueprint BuildYard()
    {
        boot.Play(boot.ToTitle());
        var places = Manager.Get<StaticPlaceManager>()!;
        // The place turns up some time after the world is entered, so it is waited for before Plot
        // is asked for it.
        Assert.True(boot.StepUntil(() => places.Has(HabitatSpot), 10), "The habitat's spot did not appear.");
        var place = places.Plot(HabitatSpot);
        var player = PlayerMovement.instance!;
        // The player walks over to the spot, so its ground is there: the yard is filled at once, and a cell of it whose
        // chunk has not come yet stays unfilled, so every chunk of its footprint, near the marker's height, is waited for.
        var marker = place.Marker!.Transform.Position;
        player.Transform.Position = marker + new Vector3(-6, 3, 0);
        // The place's own height is swapped for the marker's, so the probes below are spread
        // around the ground where the yard will stand.
        var centre = place.Transform.Position with { Y = marker.Y };
        // Probes 20 points, the four corners 5 blocks out at five heights from 16 below to 16
        // above; a null answer means that the chunk there has not loaded.
        bool FootprintLoaded() =>
            new[] { -5, 5 }.All(dx => new[] { -5, 5 }.All(dz => new[] { -16, -8, 0, 8, 16 }.All(dy => Engine.PositionToVoxelInfo(centre + new Vector3(dx, dy, dz)) != null)));
        Assert.True(boot.StepFinelyUntil(FootprintLoaded), "The yard's ground did not load.");
        boot.StepFor(1);
        Assert.True(place.Build(place.predefiniedBlueprint, true));
        // The finished yard is celebrated first.
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 60), "The yard was not celebrated.");
        // Waits for both the return to play and the entry in builtBlueprints, since leaving the
        // celebration alone doesn't prove that the yard was registered.
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && Manager.Get<BlueprintManager>()!.builtBlueprints.Exists(b => b.dataName == DinoParkContent.HABITAT), 60), "The yard was not built.");
        // The habitat component gets its marker and slots separately from the building, and the
        // tests use both, so the yard is handed out when they are there.
        Assert.True(boot.StepUntil(() => place.GetComponent<HabitatBlueprint>() is { marker: not null } h && h.HabitatSlots.Count == 3, 10), "The yard did not become a habitat with three slots.");
        return place.GetComponent<HabitatBlueprint>()!;
    }

    // The player steps onto the entrance and stays there, whatever the ground does to it, until the screen opens.
    private HabitatState WalkIn(HabitatBlueprint habitat)
    {
        var player = PlayerMovement.instance!;
        Assert.True(boot.StepUntil(() =>
        {
            // The position is written again on each check while the game is in play, so falling or
            // being pushed can't carry the player off the entrance. It stops once another state is
            // on top. lastPosition gets the same point, so the two don't differ by the jump.
            if (boot.Current is GameplayState) player.Transform.Position = player.lastPosition = habitat.marker!.Transform.Position + new Vector3(0, 0.5f, 0);
            return boot.Current is HabitatState;
        }, 5), $"Walking in did not open the habitat screen: {boot.Current}.");
        return (HabitatState)boot.Current!;
    }

    [Fact]
    public void TheYardUpgradesForItsPriceIntoTheLargeStageWithFiveEmptySlotsAndNoFurtherUpgrade()
    {
        var habitat = BuildYard();
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // OnCurrencyAmountChange takes a difference, so the wanted balance minus the present one
        // leaves exactly the price plus 10, whatever the game started with.
        coins.OnCurrencyAmountChange(DinoParkContent.HABITAT_LARGE_PRICE + 10 - coins.GetCurrencyAmount());
        // The screen is pushed with its parameter directly; walking in is covered by other tests.
        Manager.Get<StateMachineManager>()!.PushState<HabitatState>(new HabitatStateStartParameter { habitat = habitat, marker = habitat.marker, dwellerType = habitat.dwellerType });
        Assert.True(boot.StepUntil(() => boot.Current is HabitatState screen && screen.connector!.upgradeButton!.GameObject.ActiveSelf, 5), "The habitat screen offered no upgrade.");

        ((HabitatState)boot.Current!).OnUpgradeButton();
        // The button doesn't build by itself: it opens a popup, and the upgrade starts from that
        // popup's accept button.
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 3), "The upgrade did not ask first.");
        ((UniversalPopupState)boot.Current!).GetPopup()!.GetActionButton("AcceptButton")!.OnClick.Invoke();

        // Looks the habitat up again on each call, because the upgrade puts another stage on the
        // place and the variable above still holds the first one.
        HabitatBlueprint? Large() => Manager.Get<StaticPlaceManager>()!.Plot(HabitatSpot).GetComponent<HabitatBlueprint>();
        Assert.True(boot.StepUntil(() => Large() is { BlueprintName: DinoParkContent.HABITAT_LARGE, marker: not null } large && large.HabitatSlots.Count == 5, 60),
            "The large stage did not become a habitat with five slots.");
        // Exactly 10 left means that the price was taken once.
        Assert.Equal(10, coins.GetCurrencyAmount());
        Assert.False(Manager.Get<StateMachineManager>()!.IsStateInStack<HabitatState>(), "The habitat screen stayed open.");
        // The large stage is the last one, so nothing more may be offered.
        Assert.False(Large()!.CanUpgrade());
    }

    [Fact]
    public void AYardWhoseNextStageIsUnknownOffersNoUpgradeAndChargesNothing()
    {
        var habitat = BuildYard();
        // The name is changed after the yard is built, so the yard itself is sound and just the
        // search for its next stage fails.
        habitat.nextBlueprintStage = "NoSuchHabitat";
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // The balance would cover the upgrade, so a hidden button can't be put down to a lack of
        // coins.
        coins.OnCurrencyAmountChange(DinoParkContent.HABITAT_LARGE_PRICE + 10 - coins.GetCurrencyAmount());
        Manager.Get<StateMachineManager>()!.PushState<HabitatState>(new HabitatStateStartParameter { habitat = habitat, marker = habitat.marker, dwellerType = habitat.dwellerType });
        // Three entries in the species list show that the screen has been filled, so the button's
        // state below is final and not just its state before setup.
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<HabitatDwellerUIItem>().Length == 3, 5), "The habitat screen did not fill.");
        var screen = (HabitatState)boot.Current!;
        Assert.False(screen.connector!.upgradeButton!.GameObject.ActiveSelf);

        // Asked anyway, the upgrade takes nothing and builds nothing.
        screen.OnUpgradeButton();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 3));
        ((UniversalPopupState)boot.Current!).GetPopup()!.GetActionButton("AcceptButton")!.OnClick.Invoke();
        // Gives a wrong charge or build a second to show itself before the test states that
        // neither happened.
        boot.StepFor(1);
        Assert.Equal(DinoParkContent.HABITAT_LARGE_PRICE + 10, coins.GetCurrencyAmount());
        Assert.Equal(DinoParkContent.HABITAT, Manager.Get<StaticPlaceManager>()!.Plot(HabitatSpot).GetComponent<HabitatBlueprint>()!.BlueprintName);
    }

    [Fact]
    public void TheYardsEntranceOpensItsScreenWhereARaptorGoesIntoASlot()
    {
        var habitat = BuildYard();
        var screen = WalkIn(habitat);
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<HabitatDwellerUIItem>().Length == 3, 5));
        // The count is kept from before the tap, since the test is about the one guest that a
        // dinosaur adds.
        var guests = Manager.Get<DinoHabitatIncomeManager>()!.CurrentGuests;
        // The entry is found by its species name, because the search promises no order.
        var raptor = GameObject.FindObjectsByType<HabitatDwellerUIItem>().Single(e => e.dwellerItemWrapper!.GetName() == DinoParkContent.RAPTOR);

        raptor.mainButton!.OnClick.Invoke();
        boot.StepFor(0.5f);

        // One tap fills one slot and leaves the other two empty.
        Assert.Single(habitat.HabitatSlots, s => s.CurrentDwellerItem != null);
        Assert.Equal(guests + 1, Manager.Get<DinoHabitatIncomeManager>()!.CurrentGuests);
        // The first slot was selected and has just been filled, so the selection must have moved
        // on, or the next dinosaur would go to a taken slot.
        Assert.NotSame(habitat.HabitatSlots[0], screen.currentSlotSelected);

        screen.OnReturnButton();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // The entrance marker must be active again after the visit, or the player could not walk
        // in a second time.
        Assert.True(habitat.marker!.GameObject.ActiveSelf);
        Assert.True(habitat.HabitatSlots[0].SpawnedDweller!.GameObject.ActiveSelf, "The dinosaur stayed hidden after the screen closed.");
    }

    [Fact]
    public void ATapOnAnEmptySlotInTheWorldSelectsItAndTheNextDinosaurGoesThere()
    {
        var habitat = BuildYard();
        var screen = WalkIn(habitat);
        // The selection is waited for as well, since the slot to tap is chosen below as one that
        // differs from it.
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<HabitatDwellerUIItem>().Length == 3 && screen.currentSlotSelected != null, 5));
        // The camera has glided to the habitat's viewpoint.
        boot.StepFor(HabitatState.GLIDE_SECONDS + 0.5f);
        var camera = global::Platform.Rendering.Camera.Main!;
        Assert.NotNull(screen.worldTaps);
        var slot = habitat.HabitatSlots.Last(s => s != screen.currentSlotSelected);
        // The slot's centre is projected after the glide has ended; a point taken while the camera
        // moves would miss the slot by the time of the click.
        var point = camera.WorldToScreenPoint(slot.boxCollider!.Bounds.Center);
        var at = new Vector2(point.X, point.Y);

        // Nothing of the screen covers the slot, so the tap goes through the camera into the world.
        var hits = new List<global::Platform.UI.RaycastResult>();
        global::Platform.UI.EventSystem.Current!.RaycastAll(new global::Platform.UI.PointerEventData(global::Platform.UI.EventSystem.Current) { Position = at }, hits);
        // The first hit has to be the slot itself, which rules out a panel in front of it before
        // the mouse is used.
        Assert.Same(slot.GameObject, hits.FirstOrDefault().GameObject);
        var device = global::Platform.Input.Input.Virtual!;
        device.MoveMouse(at);
        // Time passes between move, press and release, so the game sees them in separate frames
        // and takes them as one click.
        boot.StepFor(0.05f);
        device.PressMouseButton(0);
        boot.StepFor(0.05f);
        device.ReleaseMouseButton(0);
        boot.StepFor(0.1f);
        Assert.Same(slot, screen.currentSlotSelected);

        var raptor = GameObject.FindObjectsByType<HabitatDwellerUIItem>().Single(e => e.dwellerItemWrapper!.GetName() == DinoParkContent.RAPTOR);
        raptor.mainButton!.OnClick.Invoke();
        boot.StepFor(0.5f);
        // The dinosaur goes into the tapped slot and not into the one that the screen had selected
        // by itself.
        Assert.Equal(DinoParkContent.RAPTOR, slot.CurrentDwellerItem?.GetName());

        screen.OnReturnButton();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // The raycaster that lets taps reach the world must be gone from the main camera once the
        // screen closes.
        Assert.Null(camera.GetComponent<global::Platform.UI.PhysicsRaycaster>());
    }

    [Fact]
    public void TheFirstVisitToursTheScreenWithOnlyTheFirstSpeciesTappableAndLeavingMidTourEndsIt()
    {
        // Deleted before the yard is built, so the habitat screen finds no mark of an earlier
        // visit when it opens.
        Prefs.DeleteKey(HabitatState.TUTORIAL_SHOWN_KEY);
        var habitat = BuildYard();
        var screen = WalkIn(habitat);
        // The generator counts as ready when its three steps exist; finding the object alone would
        // be too early to move through them.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<HabitatTutorialGenerator>() is { genericTutorial.tutorialSteps.Length: 3 }, 5), "The tour did not start.");
        var tour = GameObject.FindFirstObjectByType<HabitatTutorialGenerator>()!;
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));

        // Moves the tour from step 0 to step 1, the selection step, in which the select button
        // answers and the way back doesn't.
        tour.genericTutorial!.NextStep(0);
        boot.StepFor(0.3f);
        Assert.Equal(1, tour.genericTutorial.currentStep);
        Assert.False(screen.connector!.returnButton!.Enabled, "The way back answered during the selection step.");
        Assert.True(tour.GetSelectButton()!.Enabled);

        // The tap on the species itself carries the tour on to step 2, without a call to NextStep,
        // and frees the way back.
        tour.GetSelectButton()!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(2, tour.genericTutorial.currentStep);
        Assert.True(screen.connector.returnButton.Enabled);

        // Step 2 is the last of the three and has not been finished, so the screen's closing has
        // to clear the tutorial fact.
        screen.OnReturnButton();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL), "Leaving mid-tour kept the game in a tutorial.");
    }
}

/// <summary>
/// The care of a single dinosaur, its meals and washes, and the shop that sells what they use up.
/// Most tests get a raptor from PlacedRaptor, choose its activity and call OnUse, which opens the
/// matching screen.
/// </summary>
public sealed class DinoCareRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DinoCareRoadTests()
    {
        // Drops saved slots, stock, the raptor's own values and the waits of interactive objects.
        // A raptor still resting from an earlier test would fail the check in PlacedRaptor that it
        // asks for care.
        foreach (var prefix in new[] { "habitat.", "stock.", DinoParkContent.RAPTOR, WaitedInteractiveObject.KeyPrefix })
            foreach (var key in Prefs.KeysStartingWith(prefix).ToList()) Prefs.DeleteKey(key);
        // Both lessons are marked as seen, so they don't hold buttons during a meal or a wash; the
        // test of the wash lesson deletes its mark.
        Prefs.SetInt(DinoFeedingStateBase.TUTORIAL_KEY, 1);
        Prefs.SetInt(DinoWashState.TUTORIAL_KEY, 1);
    }

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Enters the world and returns the care component of a raptor that is ready to be used. The
    /// slot hangs on a plain object near the player, so no yard has to be built.
    /// </summary>
    private HabitatDwellerMinigames PlacedRaptor()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!;
        var slot = new GameObject("SlotBlock");
        slot.Transform.Position = player.Transform.Position + new Vector3(3, 0, 3);
        var habitatSlot = new GameObject("Slot").AddComponent<HabitatSlot>();
        habitatSlot.Transform.SetParent(slot.Transform, false);
        var raptor = Manager.Get<ItemConfig>()!.GetItem(DinoParkContent.RAPTOR, false)!;
        // The raptor is owned before it is put into the slot, as it would be for a player who has
        // one.
        raptor.SetOwnedCount(1, float.NaN);
        boot.StepFor(0.2f);
        habitatSlot.SetDweller((HabitatDwellerItem)raptor.item!);
        // The slot takes the item at once but its dinosaur appears later, so the spawned object is
        // waited for.
        Assert.True(boot.StepUntil(() => habitatSlot.SpawnedDweller != null, 2));
        var care = habitatSlot.SpawnedDweller!.GetComponent<HabitatDwellerMinigames>()!;
        boot.StepFor(0.2f);
        Assert.True(care.isUsable, "A new dinosaur did not ask for care.");
        return care;
    }

    [Fact]
    public void ARaptorThatAsksForAMealEatsTenPiecesThenRestsAndCountsOneCareAction()
    {
        var care = PlacedRaptor();
        // Set by hand so that OnUse opens the meal whichever activity the new raptor came with.
        care.activity = HabitatDwellerActivity.Feeding;
        var dweller = care.GetComponent<HabitatDweller>()!;
        // Read before the meal, so that the 200 bones at the end are measured as a gain.
        var bones = Manager.Get<BoneCurrencyManager>()!.GetCurrencyAmount();

        care.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is DinoFeedingState && GameObject.FindObjectsByType<FoodUIButton>().Length == 2, 3), $"The meal did not open: {boot.Current}.");
        var leaves = GameObject.FindObjectsByType<FoodUIButton>().Single(b => b.itemTracked!.GetName() == DinoParkContent.LEAVES);
        Assert.Equal("10", leaves.count!.Value);
        Assert.False(PlayerMovement.instance!.Enabled);

        // The clicks come without a step between them: stock falls at the click, so it is 0 at
        // once, while the meal stays open until the pieces have been eaten.
        for (var i = 0; i < 10; i++) leaves.OnButtonClick();
        Assert.Equal(0, leaves.itemTracked!.GetOwnedCount());
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 4), $"The meal did not close at its goal: {boot.Current}.");

        // The raptor no longer asks for care, and the whole meal counts as one action, not ten.
        Assert.Equal((false, 1), (care.isUsable, dweller.ActionsPerformed));
        Assert.True(PlayerMovement.instance!.Enabled);
        // Ten pieces of tame value 10 drop 200 bones, which fly to the player.
        Assert.True(boot.StepUntil(() => Manager.Get<BoneCurrencyManager>()!.GetCurrencyAmount() == bones + 200, 5), "The meal's bones did not arrive.");
    }

    [Fact]
    public void AMealLeftBeforeItsGoalKeepsTheDinosaurAskingAndCountsNothing()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Feeding;
        care.OnUse();
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<FoodUIButton>().Length == 2, 3));
        GameObject.FindObjectsByType<FoodUIButton>()[0].OnButtonClick();
        // Two seconds let the one piece be eaten, so its progress is counted before the screen is
        // left.
        boot.StepFor(2);
        ((DinoFeedingState)boot.Current!).ExitFeedingState();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 2));

        // The progress of 10 from the eaten piece stays with the raptor, but without the goal it
        // still asks and no action is counted.
        Assert.Equal((true, 10f, 0), (care.isUsable, care.careProgress, care.GetComponent<HabitatDweller>()!.ActionsPerformed));
    }

    [Fact]
    public void AFedRaptorBowsItsNeckToEat()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Feeding;
        care.OnUse();
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<FoodUIButton>().Length == 2, 3));
        var neck = care.GetComponentsInChildren<Transform>().First(t => t.Name == "neck");

        GameObject.FindObjectsByType<FoodUIButton>()[0].OnButtonClick();
        // The bow comes and goes, so the largest tilt over 2.5 seconds is taken and not the tilt
        // at one moment.
        var bow = boot.LargestOver(2.5f, () => GameBoot.Tilt(neck));

        Assert.True(bow > 20f, $"The neck bowed only {bow} degrees.");
    }

    [Fact]
    public void AMealThatReachesItsGoalUnderTheShopClosesBoth()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Feeding;
        care.OnUse();
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<FoodUIButton>().Length == 2, 3));
        var food = GameObject.FindObjectsByType<FoodUIButton>()[0];
        // The ten pieces are ordered before the shop opens, so the goal is reached while the shop
        // lies on top and the meal is not the current state.
        for (var i = 0; i < 10; i++) food.OnButtonClick();
        ((DinoFeedingState)boot.Current!).OnShopButton();
        Assert.True(boot.StepUntil(() => boot.Current is DinoShopState, 1));

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 4), $"The goal did not close the meal under the shop: {boot.Current}.");
        // The stack is searched too, because a meal left underneath would not show in the current
        // state.
        Assert.False(boot.Machine.IsStateInStack<DinoFeedingState>());
    }

    [Fact]
    public void AWashTakesOneSoapPerSwitchAndWithoutSoapOpensTheShop()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Cleaning;
        var soap = Manager.Get<ItemConfig>()!.GetItem(DinoParkContent.SOAP, false)!;
        // One piece of soap is enough for one switch, so the second switch below has to run out.
        soap.SetOwnedCount(1, float.NaN);

        care.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is DinoWashState, 3), $"The wash did not open: {boot.Current}.");
        var wash = (DinoWashState)boot.Current!;
        // A wash opens with the water on, and its goal is 50.
        Assert.Equal((true, false, 50f), (wash.waterEnabled, wash.soapEnabled, care.requiredCareProgress));

        wash.UseSoap();
        // Soap is already in hand, so this call takes nothing; had it asked for another piece, the
        // shop would have opened with none left.
        wash.UseSoap();
        Assert.Equal((0, true, false), (soap.GetOwnedCount(float.NaN), wash.soapEnabled, wash.waterEnabled));
        // Going back to water ends the use of that soap, so the next call needs a new piece.
        wash.UseWater();
        wash.UseSoap();
        Assert.True(boot.StepUntil(() => boot.Current is DinoShopState, 1), "Running out of soap did not open the shop.");
        Assert.True(wash.waterEnabled, "Running out of soap changed the tool.");
    }

    [Fact]
    public void OnceTheWashReachesItsGoalTheWayBackPulses()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Cleaning;
        care.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is DinoWashState, 3));
        var wash = (DinoWashState)boot.Current!;
        var exit = wash.connector!.tools!.exitButton!.Transform;

        // Counting from 1 leaves the wash one bubble short: 49 calls for a goal of 50.
        for (var i = 1; i < care.requiredCareProgress; i++) wash.OnBubbleWashed();
        // The button's largest scale over a second is still 1, so it didn't pulse early; the next
        // bubble is the 50th.
        Assert.Equal(1f, boot.LargestOver(1, () => exit.LocalScale.X), 3);
        wash.OnBubbleWashed();
        Assert.True(boot.LargestOver(1, () => exit.LocalScale.X) > 1.05f);
    }

    [Fact]
    public void AWashPaysForAThirdOfItsBubblesAtMostOnceASecond()
    {
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Cleaning;
        care.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is DinoWashState, 3));
        var wash = (DinoWashState)boot.Current!;
        // Waits out the second between payments, so the first batch can be paid at once.
        boot.StepFor(1.1f);
        void Wash(int bubbles)
        {
            for (var i = 0; i < bubbles; i++) wash.OnBubbleWashed();
        }

        // A third of 50 is about 16.7, so 17 bubbles are enough for a payment, which sets the
        // progress back to 0.
        Wash(17);
        Assert.Equal(0f, wash.currentProgressMade);
        // Within the second after a payment the bubbles only add up.
        Wash(17);
        Assert.Equal(17f, wash.currentProgressMade);
        boot.StepFor(1.1f);
        // The 17 waiting bubbles and this one make 18, and the second is over, so they are paid
        // together. The payment comes with a washed bubble, so one more is needed.
        Wash(1);
        Assert.Equal(0f, wash.currentProgressMade);
    }

    [Fact]
    public void TheFirstWashTeachesSoapThenWaterAndHoldsTheOtherButtonsMeanwhile()
    {
        Prefs.DeleteKey(DinoWashState.TUTORIAL_KEY);
        var care = PlacedRaptor();
        care.activity = HabitatDwellerActivity.Cleaning;
        // Three pieces of soap keep UseSoap from running out and opening the shop over the lesson.
        Manager.Get<ItemConfig>()!.GetItem(DinoParkContent.SOAP, false)!.SetOwnedCount(3, float.NaN);
        care.OnUse();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<TutorialPonyCleaning>() is { genericTutorial.tutorialSteps.Length: 6 }, 3), "The wash lesson did not start.");
        var lesson = GameObject.FindFirstObjectByType<TutorialPonyCleaning>()!;
        var wash = (DinoWashState)boot.Current!;
        var runner = lesson.genericTutorial!;

        runner.NextStep(0);
        boot.StepFor(0.2f);
        // The soap is taken between the two moves, so the lesson reaches step 2 with the soap in
        // use.
        wash.UseSoap();
        runner.NextStep(0);
        boot.StepFor(0.2f);
        Assert.Equal(2, runner.currentStep);
        var tools = wash.Tools.view!;
        // Fails if either button answers, so both must be held.
        Assert.False(tools.exitButton!.Interactable || tools.waterButton!.Interactable, "The other buttons answered while soaping.");

        // Skipping carries the lesson from step 2 to step 3 and must free the buttons that step 2
        // held.
        wash.SkipTutorialStep();
        boot.StepFor(0.2f);
        Assert.Equal(3, runner.currentStep);
        Assert.True(tools.exitButton.Interactable && tools.waterButton.Interactable);
    }

    [Fact]
    public void TheShopPagesItsTwoShelvesAndABuyOnItsButtonAddsToTheFood()
    {
        boot.Play(boot.ToTitle());
        boot.Machine.PushState<DinoShopState>();
        // Waits for the second shelf and for the two goods of the first, so that paging and
        // buttons are ready together.
        Assert.True(boot.StepUntil(() => boot.Current is DinoShopState { connectorScript.Shelves.Count: 2 } && GameObject.FindObjectsByType<DinoShopBuyButton>().Length == 2, 3), "The shop did not open with its first shelf.");
        var shop = (DinoShopState)boot.Current!;
        // On the first shelf the way back is hidden and the way forward is shown; the last shelf
        // below turns this round.
        Assert.Equal((false, true), (shop.connectorScript!.previousShelfButton!.GameObject.ActiveSelf, shop.connectorScript.nextShelfButton!.GameObject.ActiveSelf));
        var leaves = GameObject.FindObjectsByType<DinoShopBuyButton>().Single(b => b.item!.goodName == DinoParkContent.LEAVES);
        var food = (FoodItem)leaves.item!.configItem!.item!;
        var before = food.GetOwnedCount();

        // Called directly, so the good is handed over without a payment; Refresh then draws the
        // new count on the button.
        leaves.item.OnBuySuccess();
        leaves.Refresh();
        Assert.Equal((before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), leaves.count!.Value);

        shop.NextShelf();
        boot.StepFor(0.2f);
        Assert.Equal((true, false), (shop.connectorScript.previousShelfButton.GameObject.ActiveSelf, shop.connectorScript.nextShelfButton.GameObject.ActiveSelf));
        // Buttons of the other shelf may still exist, so inactive ones are left out and one active
        // soap button must remain.
        Assert.Single(GameObject.FindObjectsByType<DinoShopBuyButton>(), b => b.GameObject.ActiveSelf && b.item!.goodName == DinoParkContent.SOAP);
    }
}
