/*
 * Plays the building spots through in a running main scene, from the first question at the house
 * plot to upgrades, income and shop markers. The private helpers build on each other: one walks
 * the player onto plot 101's marker, the next answers yes, the last fills in the remaining cells,
 * so a test starts at the stage it needs. Tests that go on in the world after a finished building
 * call BackInTheWorld first, which sees the celebration out. State is read through the managers,
 * and time moves only when the run is stepped.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Physics;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// The edition's building spots in the running game: they come with their chunks, the house plot asks before its house
/// is laid out to build, a built house earns, and a built garden grows a basket of coins that the map shows waiting.
public sealed class BuildingSpotsRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Needs the house plan already laid out, which the under-way helper does. Filling its cells
    /// through the builder stands in for placing the blocks by hand, and one short step later the
    /// plot must count as built. The celebration may still be up on return.
    /// </summary>
    private StaticPlaceManager PlacesWithTheHouseBuilt()
    {
        var places = PlacesWithTheHouseUnderWay();
        // The player fills the last of its cells.
        var registry = Manager.Get<BlueprintManager>()!;
        // The placed blueprint is found by the plot's id; Single throws if the plot has no plan or
        // more than one.
        registry.GetBuilder().FillAllBlocksBlueprintNew(registry.GetPlacedBlueprints().Single(p => p.placedBlueprintData?.placeId == places.Plot(101).Id));
        run.Step(0.1f);
        Assert.True(places.IsBuilt(101));
        return places;
    }

    // The player walks onto the house's marker and says yes to building it.
    private StaticPlaceManager PlacesWithTheHouseUnderWay()
    {
        var (_, question) = AskedAtTheHouse();
        question.rightButton.OnClick.Invoke();
        run.Step(0.1f);
        return Manager.Get<StaticPlaceManager>()!;
    }

    // The player walks onto the marker of the house plot, which asks.
    private (BlueprintStaticPlace Plot, GenericPopupStateConnector Question) AskedAtTheHouse()
    {
        run.ToGameplay();
        var places = Manager.Get<StaticPlaceManager>()!;
        // Spots come in with their chunks, so this waits up to 100 half-second steps, 50 seconds,
        // until plots 101, 102 and 104 are all there.
        for (var i = 0; i < 100 && !new[] { 101, 102, 104 }.All(places.Has); i++) run.Step(0.5f);
        var plot = places.Plot(101);
        // Half a unit above the marker, so the player comes down onto it instead of starting
        // inside the ground.
        Player.Position = plot.Marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);
        return (plot, Assert.IsType<GenericPopupState>(run.Machine.currentState).connector!);
    }

    [Fact]
    public void TheHousePlotAsksWhetherToBuildItsHouseThere()
    {
        var (_, question) = AskedAtTheHouse();

        // Both the translation keys and the fallback texts are compared for the buttons, while the
        // message is checked by its final text with the house's name filled in.
        Assert.Equal("Do you want to build here Small house?", question.message.defaultText);
        Assert.Equal(("dating.no", "no"), (question.leftButtonText.translationKey, question.leftButtonText.defaultText));
        Assert.Equal(("dating.yes", "yes"), (question.rightButtonText.translationKey, question.rightButtonText.defaultText));
    }

    [Fact]
    public void YesLaysTheHouseOutToBuildForFreeUnderTheAmberRing()
    {
        var (plot, question) = AskedAtTheHouse();

        question.rightButton.OnClick.Invoke();
        run.Step(0.1f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        // The plot already holds the house's blueprint, but the out flag and IsBuilt both still
        // say unfinished, so laying out and building are separate stages.
        var standing = plot.GetBlueprint(out var finished);
        Assert.Equal("house", standing!.dataName);
        Assert.False(finished);
        Assert.False(Manager.Get<StaticPlaceManager>()!.IsBuilt(101));
        Assert.True(plot.Marker!.ActiveSelf);
        Assert.True(plot.staticPlaceMarker!.incompleteIndicator!.ActiveSelf);
        // A balance of zero after saying yes shows that the start neither needed coins nor gave
        // any.
        Assert.Equal(0, Manager.Get<ShopManager>()!.GetCurrency("soft")!.GetCurrencyAmount());
    }

    [Fact]
    public void NoLeavesThePlotEmptyAndOffered()
    {
        var (plot, question) = AskedAtTheHouse();

        question.leftButton.OnClick.Invoke();
        run.Step(0.1f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        // Refusing leaves no blueprint behind, and toBuild stays true so the plot can still be
        // built on later.
        Assert.Null(plot.GetBlueprint());
        Assert.True(plot.toBuild);
    }

    // The finished house is celebrated first; the level its experience reaches may show what it brings, closed as a
    // player closes it.
    private void BackInTheWorld()
    {
        // One second passes before the loop looks at the state, because straight after the last
        // cell the game may still be in play and the loop would end before the celebration opens.
        run.Step(1);
        for (var i = 0; i < 60 && run.Machine.currentState is not GameplayState; i++)
        {
            // Only these two popups are closed by hand; any other screen has to end by itself
            // within the 60 half-second steps, or the check below fails.
            if (run.Machine.currentState is UniversalPopupState or LevelUpWithStatsPopupState) run.Machine.PopState();
            run.Step(0.5f);
        }
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    /// <summary>
    /// Runs the same purchase through both ways of asking: the upgrade popup when it is available,
    /// and the plain yes/no question when it is not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBuiltHouseOffersItsBrickUpgradeForItsCataloguePriceAndStandsAnewAtOnce(bool universalPopup)
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        var house = places.Plot(101);
        Assert.True(house.Marker!.ActiveSelf);
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        // The change is relative, so adding 200 less the current balance makes it exactly 200,
        // whatever the house has earned so far.
        coins.OnCurrencyAmountChange(200 - coins.GetCurrencyAmount());
        // The catalogue's entry sets the price, whatever the blueprint list says.
        Manager.Get<ItemConfig>()!.GetItem("house_upgrade", false)!.prices[0].defaultAmount = 90;
        // Taking the upgrade popup out of the available ones makes the action fall back to the
        // two-button question.
        if (!universalPopup) run.Machine.GetStateInstance<UniversalPopupState>()!.availablePopups.RemoveAll(p => p.Name == UpgradeBlueprintPopup.Name);
        var upgrade = Manager.Get<BlueprintStaticManager>()!.GetJob("house")!.jobs.OfType<TryInstantUpgrade>().Single();

        // The upgrade job is called directly on the plot, so no walk onto the marker is needed
        // here.
        upgrade.MakeAction(house);
        run.Step(0.3f);
        if (universalPopup)
        {
            var popup = Assert.IsType<UniversalPopupState>(run.Machine.currentState).GetPopup()!;
            Assert.Equal("90", popup.GetObject("Count")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
            popup.GetActionButton("AcceptButton")!.OnClick.Invoke();
        }
        else
        {
            var question = Assert.IsType<GenericPopupState>(run.Machine.currentState).connector!;
            Assert.Equal("Are you sure you want to upgrade blueprint for 90 coins?", question.message.defaultText);
            question.rightButton.OnClick.Invoke();
        }
        run.Step(0.3f);

        // 200 coins less the catalogue price of 90 leaves 110, so the price was taken once.
        Assert.Equal(110, coins.GetCurrencyAmount());
        // Exactly one built entry may carry this plot's id: the upgrade replaces the old house's
        // entry and does not add a second beside it.
        var standing = Assert.Single(Manager.Get<BlueprintManager>()!.builtBlueprints, b => b.placeId == house.Id);
        Assert.Equal("house_upgrade", standing.dataName);
        Assert.Equal(2, places.GetPlaceLevel(101));
        // After the two-button question the plot refuses to be asked again for a moment.
        Assert.Equal(!universalPopup, house.BlockAction);
        // The 2.5 seconds outlast the plot's refusal, which must then be lifted in both cases.
        run.Step(2.5f);
        Assert.False(house.BlockAction);
    }

    /// <summary>
    /// Looks up from the controlled graphic to the movement component, so that setting the position
    /// moves the whole player and not just its picture.
    /// </summary>
    private static Transform Player => PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<global::Tessaly.PlayerMovement>()!.Transform;

    [Fact]
    public void TheBuiltHousesMarkerAsksOnlyWhenThePlayerStepsOntoIt()
    {
        var house = PlacesWithTheHouseBuilt().Plot(101);
        BackInTheWorld();
        var onMarker = house.Marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        // Six units to the side is far enough to count as having stepped off the marker.
        var offMarker = onMarker + new Vector3(6, 0, 0);
        Player.Position = offMarker;
        // Past the marker's rest since it last opened.
        run.Step(2.5f);

        Player.Position = onMarker;
        run.Step(0.3f);
        // The player is put back on the spot in case it drifted during the first 0.3 seconds, then
        // stays there for three more.
        Player.Position = onMarker;
        run.Step(3);
        // Standing on it the whole time asks once, not again and again.
        Assert.IsType<UniversalPopupState>(run.Machine.currentState);
        run.Machine.PopState();
        // With the popup closed and the player still on the marker, three seconds go by without a
        // new question.
        run.Step(3);
        Assert.IsType<GameplayState>(run.Machine.currentState);

        // Stepping off and on again is what makes the marker ask a second time.
        Player.Position = offMarker;
        run.Step(0.3f);
        Player.Position = onMarker;
        run.Step(0.3f);
        Assert.IsType<UniversalPopupState>(run.Machine.currentState);
    }

    [Fact]
    public void TheOpenPlotOffersTheHousesThatFitAndBuildsTheOneChosen()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        var plot = places.Plot(104);
        Assert.True(plot.toBuild);

        // The marker is entered by a direct call, so the test does not depend on where the player
        // stands.
        plot.EnterMarker();
        run.Step(0.3f);
        var screen = Assert.IsType<BlueprintChooseState>(run.Machine.currentState);
        var cards = screen.connector!.ListViewer!.GetComponentsInChildren<BlueprintListItem>();
        // What can be had comes first, newest in the catalogue first; the brick house waits for level 3.
        Assert.Equal(["Log hut", "40", "Small house", "BUILD", "Brick house", "LOCKED"], cards.SelectMany(c => new[] { c.title!.Value, c.price!.Value }));

        // Card 1 is the small house, the one whose price field reads BUILD, so choosing it costs
        // nothing here; the plot is then under way but not yet built.
        cards[1].button!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(places.IsBuilt(104));
        // The plot puts the player at its teleport point, in front of the new house.
        Assert.Equal(new Vector2(16, -36), new Vector2(Player.Position.X, Player.Position.Z));
        var registry = Manager.Get<BlueprintManager>()!;
        var house = registry.GetPlacedBlueprints().Single(p => p.placedBlueprintData?.placeId == plot.Id);

        // The player builds it up; the last cell makes the plot built.
        registry.GetBuilder().FillAllBlocksBlueprintNew(house);
        run.Step(0.3f);
        Assert.True(places.IsBuilt(104));
        // The built entry carries both the plot's id and the chosen blueprint's name, tying the
        // choice on the card to what stands there.
        Assert.Contains(registry.builtBlueprints, b => b.placeId == plot.Id && b.dataName == "house");
    }

    [Fact]
    public void TheGardenBesideTheHouseGrowsABasketOfCoinsThatTheMapShowsWaiting()
    {
        var places = PlacesWithTheHouseBuilt();
        // The finished house registers an income source under its plot's own key, worth 600 an
        // hour.
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == places.Plot(101).IncomeKey && s.amountPerHour == 600);

        var garden = places.Plot(102);
        Assert.True(garden.toBuild);
        Assert.True(garden.Build("garden", true));
        var producer = garden.GetComponent<PickupGeneratingBlueprint>()!;
        // Time stands still while the finished garden is celebrated; the basket grows in the first second after.
        for (var i = 0; i < 60 && !producer.pickupSpawned; i++) run.Step(0.5f);

        Assert.True(producer.pickupSpawned);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        var onMap = Manager.Get<MapManager>()!.GetAllThingsToDisplayOnMap().OfType<DisplayOnMapMultipleVariants>().Single();
        // The map entry is one object that picks its picture anew each time it is asked, so the
        // same entry is read again after the basket is taken.
        Assert.Equal("GardenReady", onMap.GetVisualRepresentation()!.Name);

        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        var before = coins.GetCurrencyAmount();
        // A collider on an object tagged Player is handed to the basket's trigger directly, in
        // place of walking there.
        producer.pickupInst!.OnTriggerEnter(new GameObject("Player") { Tag = "Player" }.AddComponent<BoxCollider>());
        run.Step(3);

        // The amount may be anything from 1 to 3 coins, so a range is checked; the three seconds
        // before it give the coins time to reach the balance.
        Assert.InRange(coins.GetCurrencyAmount() - before, 1, 3);
        Assert.False(producer.pickupSpawned);
        Assert.Equal("GardenGrowing", onMap.GetVisualRepresentation()!.Name);
    }

    [Fact]
    public void TheSpotBesideTheBuiltHouseSellsALampThatStandsThereAndEarns()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        // Spot 201 is not among those the opening helper waits for, so up to 20 seconds are
        // allowed for it to appear.
        for (var i = 0; i < 40 && !places.Has(201); i++) run.Step(0.5f);
        var spot = places.Spot(201);
        Assert.True(spot.toBuild);
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        // Sets the balance to exactly 100, so the 70 left after the purchase shows a price of 30.
        coins.OnCurrencyAmountChange(100 - coins.GetCurrencyAmount());

        Player.Position = spot.Marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);
        var screen = Assert.IsType<VoxelChooseState>(run.Machine.currentState);
        // The lamp is picked by its voxel index, 27, and not by its place in the list, so the
        // order of the cards does not matter.
        var lamp = screen.connector!.listParent!.GetComponentsInChildren<VoxelListElement>().First(c => c.data!.Voxel.index == 27);
        lamp.button!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(70, coins.GetCurrencyAmount());
        // The world itself is asked which voxel stands at the spot, which proves the lamp was
        // placed and not only paid for.
        Assert.Equal(27, global::Tessaly.Engine.PositionToVoxelInfo(spot.Transform.Position)!.GetVoxel());
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == spot.IncomeKey && s.amountPerHour == 120);
    }

    [Fact]
    public void TheBuiltLogHutOpensTheBlueprintShopFromItsOwnMarkerWhichThenRestsTwoSeconds()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        Assert.True(places.Plot(102).Build("garden", true));
        BackInTheWorld();
        // Plot 103 is waited for on its own, after the garden is finished, because the opening
        // helper covers only 101, 102 and 104.
        for (var i = 0; i < 40 && !places.Has(103); i++) run.Step(0.5f);
        Assert.True(places.Plot(103).Build("hut", true));
        BackInTheWorld();

        // This marker belongs to the building's state-opening component and is a different one
        // from the plot's own.
        var shopMarker = places.Plot(103).GetComponent<StateOpeningBlueprint>()!.marker!;
        Player.Position = shopMarker.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);

        Assert.IsType<BlueprintsShopState>(run.Machine.currentState);
        run.Machine.PopState();
        run.Step(0.5f);
        // Standing on it does not open it again.
        Assert.IsType<GameplayState>(run.Machine.currentState);

        // Off and on again within its two seconds' rest: still shut; after the rest it opens once more.
        var on = Player.Position;
        // Counted from closing the shop, the player is back on the marker at 0.7 seconds and it
        // stays shut at 0.9. The second return comes at 2.4 seconds, past the rest, and the shop
        // is open when checked at 2.6.
        Player.Position = on + new Vector3(6, 0, 0);
        run.Step(0.2f);
        Player.Position = on;
        run.Step(0.2f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Player.Position = on + new Vector3(6, 0, 0);
        run.Step(1.5f);
        Player.Position = on;
        run.Step(0.2f);
        Assert.IsType<BlueprintsShopState>(run.Machine.currentState);
    }
}
