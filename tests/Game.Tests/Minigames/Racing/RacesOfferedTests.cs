/*
 * Checks how the races manager places offered races, saves the active ones and puts up or removes
 * their markers. Each test has its own RaceWorld, sets the offered races through Offer and then
 * calls the manager directly. An active race is saved as its index in availableRaces plus a
 * location, so the list must be filled before LoadRaces can find the race again. Frames are
 * stepped where a test reads something that settles only after the call.
 */
using Events;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// Where offered races stand, what is saved of them, and the marker that opens a race.
public sealed class RacesOfferedTests : IDisposable
{
    private RaceWorld world = new();

    public void Dispose()
    {
        // The parsed command line is static and outlives the world, so the developer tools switch
        // is cleared here for the tests that follow.
        Platform.Hosting.CommandLine.Parse([]);
        world.Dispose();
    }

    private RacesGeneratorManager Races => world.races;

    private void Offer(params Race[] races)
    {
        // The order of the arguments matters, as a race's position in this list is the index it is
        // saved under.
        Races.availableRaces = [.. races];
        Races.firstGameplayStarted = false;
    }

    [Fact]
    public void RandomRacesTakeOnlyFreePointsInOpenDistrictsAndWaitWhenNoneIsLeft()
    {
        // The point at x 250 lies in the shut district, which spans 200 to 300, so three races
        // compete for two points and one has to wait.
        world.districts.districts = [RaceWorld.District("Open", 0, 0, 100), RaceWorld.District("Shut", 200, 0, 100, open: false)];
        Races.raceSpawnersList!.availableRacePoints = [new(10, 0, 10), new(250, 0, 10), new(20, 0, 20)];
        var races = Enumerable.Range(0, 3).Select(i => RaceWorld.Race<Race>("R" + i)).ToArray();
        Offer(races);

        var placed = Races.AssignRacesLocations([.. races]);

        Assert.Equal(2, placed.Count);
        // Which race gets which point is left open, so the locations are sorted by x before they
        // are compared.
        Assert.Equal([new(10, 0, 10), new(20, 0, 20)], placed.Select(p => p.location).Order(Comparer<Vector3>.Create((a, b) => a.X.CompareTo(b.X))));
        Races.activeRaces.AddRange(placed);
        // Both open points are now held by active races, so the race asking here gets none.
        Assert.Empty(Races.AssignRacesLocations([races[2]]));
    }

    [Fact]
    public void AWorldWithoutDistrictsOffersEverySpawnPoint()
    {
        // The same far point that a shut district would rule out counts here, because with no
        // districts there is nothing to filter by.
        Races.raceSpawnersList!.availableRacePoints = [new(10, 0, 10), new(250, 0, 10)];
        var races = Enumerable.Range(0, 2).Select(i => RaceWorld.Race<Race>("R" + i)).ToArray();
        Offer(races);

        Assert.Equal(2, Races.AssignRacesLocations([.. races]).Count);
    }

    [Fact]
    public void ACustomSpotTakenByAnActiveRaceOrAnEarlierCandidateWaits()
    {
        var spot = new Vector3(5, 9, 5);
        var first = RaceWorld.Race<Race>("First");
        var second = RaceWorld.Race<Race>("Second");
        // Both races want the same spot, so the order of the candidates decides: the first is
        // placed and the second is left out of the result.
        first.customLocation = second.customLocation = spot;
        Offer(first, second);

        var placed = Races.AssignRacesLocations([first, second]);
        Assert.Equal([first], placed.Select(p => p.Race));
        Assert.Equal(0, placed[0].index);

        Races.activeRaces.AddRange(placed);
        Assert.Empty(Races.AssignRacesLocations([second]));
        // Emptying the active list is enough to free the spot; the manager keeps no other record
        // that would still block it.
        Races.activeRaces.Clear();
        Assert.Equal([second], Races.AssignRacesLocations([second]).Select(p => p.Race));
    }

    [Fact]
    public void ActiveRacesAreSavedAndLoadedByIndexAndAnIndexPastTheListIsDropped()
    {
        var races = new[] { RaceWorld.Race<Race>("A"), RaceWorld.Race<Race>("B") };
        races[1].customLocation = new Vector3(1, 2, 3);
        Offer(races);
        // Only B has a custom location and no spawn points are set, so B alone becomes active,
        // with index 1.
        Races.TryActivateNewRaces();
        world.host.Step();
        Assert.Contains("\"index\"", Prefs.GetString(RacesGeneratorManager.spawnedRacesPrefsKey));
        // Empties the list in memory, so whatever is found after loading must have come from the
        // saved text.
        Races.activeRaces = [];

        Races.LoadRaces();

        var loaded = Assert.Single(Races.activeRaces);
        Assert.Equal(1, loaded.index);
        Assert.Equal(new Vector3(1, 2, 3), loaded.location);
        Assert.Same(races[1], loaded.Race);
        // Index 9 is past the two offered races and is dropped, while the valid entry after it
        // still loads. B, active until now, must be gone too: loading replaces the list and does
        // not add to it.
        Prefs.SetString(RacesGeneratorManager.spawnedRacesPrefsKey,
            "[{\"index\":9,\"location\":{\"x\":0,\"y\":0,\"z\":0}},{\"index\":0,\"location\":{\"x\":4,\"y\":0,\"z\":4}}]");
        Races.LoadRaces();
        loaded = Assert.Single(Races.activeRaces);
        Assert.Same(races[0], loaded.Race);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"index\":")]
    [InlineData("[{\"index\":\"one\"}]")]
    public void DamagedSavedRacesLeaveTheListEmpty(string saved)
    {
        // The cases are text that is no JSON, JSON cut off midway, and a word where the index
        // needs a number; none may throw out of LoadRaces.
        Prefs.SetString(RacesGeneratorManager.spawnedRacesPrefsKey, saved);
        Offer(RaceWorld.Race<Race>("A"));
        Races.LoadRaces();
        Assert.Empty(Races.activeRaces);
    }

    [Fact]
    public void ACompletedRaceLeavesTheOfferedListAndItsMarkerGoes()
    {
        var race = RaceWorld.Race<Race>("A");
        race.customLocation = new Vector3(3, 0, 3);
        Offer(race);
        Races.TryActivateNewRaces();
        var marker = race.spawnedRaceGraphics;
        // The marker is tested as a bool, which tells whether the engine object still exists; the
        // reference itself is not cleared when the object is destroyed.
        Assert.True(marker);
        Assert.Equal(1, Prefs.GetInt("race.spawned.A", 0));

        race.CompleteRace();
        world.host.Step();

        Assert.Empty(Races.activeRaces);
        Assert.False(marker);
        // The default of 9 tells a stored 0 from a missing key, so this proves that the spawned
        // flag was written back and not merely absent.
        Assert.Equal((0, 1), (Prefs.GetInt("race.spawned.A", 9), Prefs.GetInt("race.completed.A", 0)));
    }

    [Fact]
    public void MarkersGoWithTheWorldWhenAMinigameTakesItsPlaceAndTheRaceStaysOffered()
    {
        var race = RaceWorld.Race<Race>("A");
        race.customLocation = new Vector3(3, 0, 3);
        Offer(race);
        Races.TryActivateNewRaces();
        var marker = race.spawnedRaceGraphics;

        // Unloading the world is announced by this event alone; the test changes no scene itself.
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new CraftGameplayUnloadedEvent(), this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
        world.host.Step();

        Assert.False(marker, "A race marker stayed standing in the minigame's scene.");
        Assert.Single(Races.activeRaces);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyARunWithTheDeveloperToolsShowsEachSpawnPointAsACube(bool devTools, int cubesAtEachPoint)
    {
        Platform.Hosting.CommandLine.Parse(devTools ? ["--dev-tools"] : []);
        Vector3[] points = [new(10, 4, 10), new(250, 4, 10)];
        Races.raceSpawnersList!.availableRacePoints = [.. points];

        Races.OnGameplayStarted();
        // The second call checks that starting gameplay again does not put a second cube on a
        // point.
        Races.OnGameplayStarted();
        world.host.Step();

        // A cube is found by the name of its root object and matched by the root's exact position,
        // height included, so a renderer on a child still counts for its point.
        var cubes = GameObject.FindObjectsByType<Platform.Rendering.MeshRenderer>()
            .Where(r => r.GameObject.Transform.Root.Name.StartsWith("race_spawn_point", StringComparison.Ordinal))
            .Select(r => r.GameObject.Transform.Root.Position).ToList();
        foreach (var point in points) Assert.Equal(cubesAtEachPoint, cubes.Count(c => c == point));
    }
}
