using DragMinigame;
using Gameplay;
using Minigames.Racing;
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
        page.difficultyColors = [.. Enumerable.Range(0, 6).Select(i => new Color(i / 6f, 0, 0, 1))];
    }

    public void Dispose() => host.Dispose();

    private static ItemConfig.Item Car(string id, CarCategory category, int price = 0, int level = 0)
    {
        var config = new DragRacingCarConfig { Name = id, carCategory = category, baseCarLevel = level, Power = 400, shiftValues = [60, 110] };
        var entry = new ItemConfig.Item { item = new DragRaceCarItemWrapper { itemId = id, dragRacingCarConfig = config } };
        if (price > 0) entry.prices = [new PriceWrapper { currency = new CraftSoftCurrency { name = "coins" }, defaultAmount = price }];
        return entry;
    }

    [Fact]
    public void ListsTheOwnedCarsOfTheAllowedCategoriesInCatalogueOrder()
    {
        List<ItemConfig.Item> catalogue = [Car("street", street), Car("sport", street, price: 900), Car("truck", offRoad), Car("muscle", street)];
        Assert.Equal(["street", "muscle"], DragCarSelectionScrollableFragment.AllowedCars(catalogue, race.allowedCarCategories).Select(c => c.key));
    }

    [Theory]
    [InlineData(10, 8, 4)]
    [InlineData(0, 10, 0)]
    [InlineData(20, 1, 5)]
    [InlineData(5, 5, 2)]
    public void DifficultyBarShowsTheRaceAgainstTheCar(int raceLevel, int carLevel, int step)
    {
        race.raceDifficultyLvlHelper = raceLevel;
        page.SetCar(Car("car", street, level: carLevel));
        Assert.Equal(step + 1, page.difficultyImages.Count(i => i.GameObject.ActiveSelf));
        Assert.All(page.difficultyImages, i => Assert.Equal(page.difficultyColors[step], i.Color));
    }

    [Fact]
    public void TheRaceRunsInACopyOfTheCar()
    {
        var car = Car("street", street);
        page.SetCar(car);
        page.StartRace();
        var garage = ((DragRaceCarItemWrapper)car.item!).dragRacingCarConfig!;
        Assert.NotNull(race.started);
        Assert.NotSame(garage, race.started);
        race.started!.startZones.maxPenalty = 99;
        race.started.shiftValues[0] = 1;
        Assert.Equal((400f, 0f, 60f), (race.started.Power, garage.startZones.maxPenalty, garage.shiftValues[0]));
    }
}
