/*
 * Tests the page where the player picks a car for a race. The constructor gives the page a race
 * that records its start and six difficulty images; Car makes catalogue entries, and List puts a
 * provider, mediator and worker on the page when a test needs cells. A car reaches the page by a
 * tap, by Preselect or by SetCar, and StartRace then hands a copy of its config to the race.
 */
using DragMinigame;
using Gameplay;
using GameUI;
using Minigames.Racing;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Minigames.Racing.Drag;

/// The car choice before a race: the owned cars the race allows, the difficulty bar, and a race run in a copy of the car.
public sealed class DragCarSelectionTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly CarCategory street = new() { Name = "Street" };
    private readonly CarCategory offRoad = new() { Name = "OffRoad" };
    private readonly RecordingRace race = new() { Name = "race" };
    private readonly DragCarSelectionScrollableFragment page;

    /// <summary>
    /// Stands in for a real race: it keeps the config it was started with and ignores the
    /// difficulty and the series, so a test can inspect what the page passed on.
    /// </summary>
    private sealed class RecordingRace : Race
    {
        public DragRacingCarConfig? started;

        public override void TryStartRace(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty, RaceSeries? raceSeriesParent) => started = dragRacingCarConfig;
    }

    public DragCarSelectionTests()
    {
        race.allowedCarCategories = [street];
        page = new GameObject("Page").AddComponent<DragCarSelectionScrollableFragment>();
        page.selectedRace = race;
        page.difficultyImages = [.. Enumerable.Range(0, 6).Select(i => new GameObject("Step" + i).AddComponent<Image>())];
        // Each step has its own shade of red, so a bar coloured for the wrong step fails the
        // comparison.
        page.difficultyColors = [.. Enumerable.Range(0, 6).Select(i => new Color(i / 6f, 0, 0, 1))];
    }

    public void Dispose() => host.Dispose();

    private static ItemConfig.Item Car(string id, CarCategory category, int price = 0, int level = 0)
    {
        var config = new DragRacingCarConfig { Name = id, carCategory = category, baseCarLevel = level, Power = 400, shiftValues = [60, 110] };
        var entry = new ItemConfig.Item { item = new DragRaceCarItemWrapper { itemId = id, dragRacingCarConfig = config } };
        // An entry without prices counts as owned, so a price is what makes a car one the player
        // does not have.
        if (price > 0) entry.prices = [new PriceWrapper { currency = new CraftSoftCurrency { name = "coins" }, defaultAmount = price }];
        return entry;
    }

    [Fact]
    public void ListsTheOwnedCarsOfTheAllowedCategoriesInCatalogueOrder()
    {
        var provider = new GameObject("Provider").AddComponent<DragRaceCarListListDataProvider>();
        provider.allowedCarCategories = race.allowedCarCategories;
        // Sport is left out because it has a price and truck because of its category; the other
        // two keep their order.
        provider.Init(new ItemsRawContent { items = [Car("street", street), Car("sport", street, price: 900), Car("truck", offRoad), Car("muscle", street)] });
        Assert.Equal(["street", "muscle"], provider.PrepareData().Cast<DragRaceCarDataElement>().Select(c => c.itemConfigItem!.key));
    }

    // The page's list with one cell per car, made at once; the page's own worker fills them.
    private DragRaceCarListCompleteWorker List(params ItemConfig.Item[] cars)
    {
        // The cells are made from this template, so the button and the name text have to be on it
        // before the content is created.
        var template = new GameObject("Card");
        var cell = template.AddComponent<DragRaceCarShopItemConnector>();
        cell.mainButton = template.AddComponent<Button>();
        cell.itemName = template.AddComponent<Text>();
        var provider = page.GameObject.AddComponent<DragRaceCarListListDataProvider>();
        provider.allowedCarCategories = race.allowedCarCategories;
        provider.Init(new ItemsRawContent { items = [.. cars] });
        var mediator = page.GameObject.AddComponent<DefaultListMediator>();
        mediator.cellTemplate = template;
        mediator.contentPanel = new GameObject("Cards").UseTransform<RectTransform>();
        var worker = page.GameObject.AddComponent<DragRaceCarListCompleteWorker>();
        // The worker, the adapter and its items must all be set before CreateContent, which makes
        // the cells and has the worker fill them.
        mediator.workers.Add(worker);
        mediator.SetAdapter(provider);
        mediator.CreateContent(false);
        // Preselect and the tests reach the cells through the page's mediator, so it has to be set
        // before either is used.
        page.mediator = mediator;
        return worker;
    }

    private static DragRaceCarShopItemConnector CellOf(ScrollableListElement element) => (DragRaceCarShopItemConnector)element.connector!;

    [Fact]
    public void ACardShowsTheCarInCapitalsAndATapShowsItOnThePage()
    {
        List(Car("street", street), Car("muscle", street));
        var (first, second) = (page.mediator.Elements[0], page.mediator.Elements[1]);
        Assert.Equal(("STREET", "MUSCLE"), (CellOf(first).itemName!.Value, CellOf(second).itemName!.Value));
        // The tap goes through the handler the worker put on the cell's button, which sets the
        // page's current car.
        CellOf(first).mainButton!.OnClick.Invoke();
        Assert.Same(first, page.dragRaceCarDataElement);
    }

    /// <summary>
    /// Runs a coroutine without stepping the host. Yielded values are ignored, so a routine that
    /// waits for a later frame to change something would loop here forever.
    /// </summary>
    private static void RunToEnd(System.Collections.IEnumerator routine)
    {
        while (routine.MoveNext()) { }
    }

    /// <summary>
    /// A tractor matches no car in the list, and null means that no driving fact exists; both fall
    /// back to the first car.
    /// </summary>
    [Theory]
    [InlineData("vehicle_roadster(Clone)", "roadster")]
    [InlineData("vehicle_tractor(Clone)", "street")]
    [InlineData(null, "street")]
    public void TheCarBeingDrivenIsShownFirstElseTheFirstOfTheList(string? vehicle, string shown)
    {
        var facts = new GameObject("Facts").AddComponent<global::Common.Facts.GameplayFacts>();
        if (vehicle != null)
            facts.AddFact(global::Common.Facts.Fact.IN_VEHICLE, new global::Tessaly.InteractiveObjectContext { obj = new GameObject(vehicle) });
        var hidden = Car("roadster", street);
        var roadster = Car("roadster.red", street);
        foreach (var car in new[] { hidden, roadster })
            ((DragRaceCarItemWrapper)car.item!).dragRacingCarConfig!.VisualRepresentation = new GameObject("look_roadster");
        List(Car("street", street), hidden, roadster);
        // The first matching car has its cell switched off, so Preselect has to pass over it and
        // take roadster.red.
        CellOf(page.mediator.Elements[1]).GameObject.SetActive(false);
        RunToEnd(page.Preselect());
        Assert.Equal(shown == "roadster" ? "roadster.red" : shown, page.dragRaceCarDataElement!.itemConfigItem!.key);
    }

    /// <summary>
    /// The cases fit race level minus car level plus 2, held between 0 and 5: 10 against 8 gives 4,
    /// equal levels give 2, and 0 against 10 would be -8 but gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 4)]
    [InlineData(0, 10, 0)]
    [InlineData(20, 1, 5)]
    [InlineData(5, 5, 2)]
    public void DifficultyBarShowsTheRaceAgainstTheCar(int raceLevel, int carLevel, int step)
    {
        race.raceDifficultyLvlHelper = raceLevel;
        page.SetCar(DragRaceCarShopListDataProvider.ConstructDataElement(Car("car", street, level: carLevel)));
        // Step 0 still lights one image, so the count is the step plus one. The colour is checked
        // on the hidden images too.
        Assert.Equal(step + 1, page.difficultyImages.Count(i => i.GameObject.ActiveSelf));
        Assert.All(page.difficultyImages, i => Assert.Equal(page.difficultyColors[step], i.Color));
    }

    [Fact]
    public void TheRaceRunsInACopyOfTheCar()
    {
        var car = Car("street", street);
        page.SetCar(DragRaceCarShopListDataProvider.ConstructDataElement(car));
        page.StartRace();
        var garage = ((DragRaceCarItemWrapper)car.item!).dragRacingCarConfig!;
        Assert.NotNull(race.started);
        Assert.NotSame(garage, race.started);
        // Changing a nested zone and an array element shows that the copy is deep: a shallow one
        // would share both with the garage car, whose values must stay at 0 and 60.
        race.started!.startZones.maxPenalty = 99;
        race.started.shiftValues[0] = 1;
        Assert.Equal((400f, 0f, 60f), (race.started.Power, garage.startZones.maxPenalty, garage.shiftValues[0]));
    }

    [Fact]
    public void StartingTheRaceLeavesTheShowroomForTheWorld()
    {
        var world = SceneManager.CreateScene(GarageScrollableFragment.WorldScene);
        // The showroom is made active after the world is created, so the final check passes only
        // if StartRace switches the scene back.
        SceneManager.SetActiveScene(SceneManager.CreateScene("Showroom"));
        page.SetCar(DragRaceCarShopListDataProvider.ConstructDataElement(Car("street", street)));
        page.StartRace();
        Assert.Equal(world, SceneManager.ActiveScene);
    }

    [Fact]
    public void TheShownCarIsPresentedWithItsStats()
    {
        page.dragCarPresentationFragment = new GameObject("Presentation").AddComponent<DragCarPresentationFragment>();
        page.dragCarPresentationFragment.carName = page.dragCarPresentationFragment.GameObject.AddComponent<Text>();
        var car = DragRaceCarShopListDataProvider.ConstructDataElement(Car("street", street));
        page.SetCar(car);
        // The presentation gets the garage car's own config object, unlike the race, which gets a
        // copy.
        Assert.Same(car.car, page.dragCarPresentationFragment.shownCar);
    }
}
