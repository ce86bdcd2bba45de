using Common.Gameplay;
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The street races of the town: one of each kind and a three-stage series of each variant, their spawn points in
/// the harbour and the old town, and the marker with a flag per kind.
public static class RaceContent
{
    private const float GroundHeight = 14;

    private static readonly Vector3[] SpawnPoints =
    [
        new(8, GroundHeight, 8), new(-20, GroundHeight, 4), new(4, GroundHeight, -24), new(-40, GroundHeight, -30),
        new(40, GroundHeight, -40), new(80, GroundHeight, -60), new(-60, GroundHeight, 10), new(10, GroundHeight, -70),
    ];

    public static void AddManager(Func<Type, GameObject> add, Reward? coins)
    {
        var manager = add(typeof(RacesGeneratorManager)).GetComponent<RacesGeneratorManager>()!;
        var spawners = DataAsset.Create<RaceSpawnersList>();
        spawners.availableRacePoints = [.. SpawnPoints];
        manager.raceSpawnersList = spawners;
        manager.raceGraphicsTemplate = Marker().GetComponent<RaceGraphics>();
        var street = Street;
        var buoys = add(typeof(TrafficRacerMarkerSpawner)).GetComponent<TrafficRacerMarkerSpawner>()!;
        buoys.markerTemplate = JetskiRaceBuoy();
        buoys.carMarkerTemplate = CarRacerMarker();
        var racer = add(typeof(TrafficRacerManager)).GetComponent<TrafficRacerManager>()!;
        racer.minigame = CarRacerScene.Minigame();
        racer.jetskiMinigame = TrafficScene.Minigame();
        racer.volleyGameTestLevel = DataAsset.Create<Gameplay.Volleyball.VolleyballMinigameLevel>();
        manager.availableRaces =
        [
            Offered(Plain<Race>("SprintRace", street, coins, 100, 0), 0),
            Offered(Duel("DuelRace", street, coins, 150, 1), 2),
            Offered(Timed("ClockRace", street, coins), 3),
            Offered(Series<RaceSeriesLadder>("LadderSeries", street, coins), 4),
            Offered(Series<RaceSeriesGang>("GangSeries", street, coins), 5),
            Offered(Series<RaceSeriesTournament>("TournamentSeries", street, coins), 6),
        ];
    }

    public const int ShardsPerWin = 2;

    /// A win also brings shards of one part of the street car, for the garage's upgrades; the parts take turns race
    /// by race and stage by stage. The shards are items, so this waits for the registry of items.
    public static void AddShardRewards(RacesGeneratorManager races, ItemsManager items)
    {
        ArgumentNullException.ThrowIfNull(races);
        ArgumentNullException.ThrowIfNull(items);
        var turn = 0;
        foreach (var race in races.availableRaces.SelectMany(r => r is RaceSeries series ? series.raceStages : [r]))
        {
            var stat = DragGarageContent.Stats[turn++ % DragGarageContent.Stats.Length];
            var shard = DragGarageContent.Part(DragGarageContent.StreetCar, stat) + SimpleLineraUpgrade.shardSuffix;
            var reward = DataAsset.Create<ItemReward>();
            reward.Name = shard;
            reward.item = items.items.Find(i => i.id == shard)?.template?.GetComponent<ItemDefinition>();
            race.rewards.Add(new MinigameReward { reward = reward, amount = ShardsPerWin });
        }
    }

    /// The street cars' class: every street race allows it, and the drag garage's cars belong to it.
    public static CarCategory Street => field ??= Category("Street", new Color(1f, 0.8f, 0.2f, 1f));

    private static CarCategory Category(string name, Color color)
    {
        var category = DataAsset.Create<CarCategory>();
        category.Name = name;
        category.categoryColor = color;
        category.categorySprite = RaceIcons.StreetCar;
        category.levelDifferenceToStatChanges =
        [
            new() { levelDifference = -1, powerMultiplier = 0.8f, GearRetentionMultiplier = 0.9f },
            new() { levelDifference = 0, powerMultiplier = 1f, GearRetentionMultiplier = 1f },
            new() { levelDifference = 1, powerMultiplier = 1.2f, GearRetentionMultiplier = 1.1f },
        ];
        return category;
    }

    private static T Plain<T>(string name, CarCategory category, Reward? coins, int prize, int level) where T : Race, new()
    {
        var race = DataAsset.Create<T>();
        race.Name = name;
        race.levelName = name;
        race.allowedCarCategories = [category];
        race.rewards = [new MinigameReward { reward = coins, amount = prize }];
        race.raceDifficultyLvlHelper = level;
        race.raceLength = 400;
        race.raceLengthString = "1/4";
        race.energyCost = 2;
        return race;
    }

    private static TimeRace Timed(string name, CarCategory category, Reward? coins)
    {
        var race = Plain<TimeRace>(name, category, coins, 120, 0);
        race.timeToBeat = 11;
        race.raceStartWindow = RacePanelViews.Time();
        race.raceSummaryStateCustomGraphics = RacePanelViews.TimeSummary();
        return race;
    }

    // Against the rival's car, made as strong as the race's level asks.
    private static VsRace Duel(string name, CarCategory category, Reward? coins, int prize, int level)
    {
        var race = Plain<VsRace>(name, category, coins, prize, level);
        race.enemyConfig = Rival;
        race.raceSummaryStateCustomGraphics = RacePanelViews.VsSummary();
        return race;
    }

    private static DragMinigame.DragRacingEnemyConfig Rival => field ??= RivalConfig();

    private static DragMinigame.DragRacingEnemyConfig RivalConfig()
    {
        var rival = DataAsset.Create<DragMinigame.DragRacingEnemyConfig>();
        rival.Name = "Rival";
        rival.carConfig = DragRaceCars.Config(DragRaceCars.Rival, power: 390);
        rival.carConfig.carSprite = RaceIcons.StreetCar;
        rival.enemySkill = 5;
        return rival;
    }

    // A ladder's stages are duels, summed up as duels; the ladder, the gang and the tournament show their stages on
    // the start screen.
    private static T Series<T>(string name, CarCategory category, Reward? coins) where T : RaceSeries, new()
    {
        var series = Plain<T>(name, category, coins, 0, 0);
        series.raceStages = [.. Enumerable.Range(0, 3).Select(i => series is RaceSeriesLadder
            ? Duel(name + ".Stage" + (i + 1), category, coins, 100 + 50 * i, i)
            : Plain<Race>(name + ".Stage" + (i + 1), category, coins, 100 + 50 * i, i))];
        if (series is RaceSeriesLadder)
        {
            series.raceStartWindow = RacePanelViews.Ladder();
            series.raceSummaryStateCustomGraphics = RacePanelViews.VsSummary();
        }
        if (series is RaceSeriesGang gang)
        {
            gang.gangMembers = [RaceIcons.GangMember(new Color32(200, 60, 50, 255)), RaceIcons.GangMember(new Color32(60, 110, 200, 255)), RaceIcons.GangMember(new Color32(40, 40, 44, 255))];
            gang.raceStartWindow = RacePanelViews.Gang(gang.raceStages.Count);
        }
        if (series is RaceSeriesTournament tournament)
        {
            tournament.opponentNames = ["Vex", "Rook", "Blaze", "Nova", "Dash"];
            tournament.raceStartWindow = RacePanelViews.Tournament();
        }
        return series;
    }

    // Offered once, until completed, from a player level on.
    private static Race Offered(Race race, int level)
    {
        race.spawnRequirements =
        [
            new MinigameRequirement { requirement = DataAsset.Create<NotSpawnedRequirement>() },
            new MinigameRequirement { requirement = DataAsset.Create<NotCompletedRequirement>() },
        ];
        if (level > 0) race.spawnRequirements.Add(new MinigameRequirement { requirement = DataAsset.Create<LevelRequirement>(), value = level });
        return race;
    }

    /// A buoy with a chequered flag at the water's edge; walking or riding a jet ski onto it opens the jet-ski garage,
    /// whose race button starts the race.
    public static GameObject JetskiRaceBuoy() => Templates.Build(() =>
    {
        var buoy = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/jetski_race_buoy")!.Template);
        buoy.Name = "JetskiRaceBuoy";
        buoy.AddComponent<TrafficRacerMarker>();
        MapViews.Show(buoy, MapViews.JETSKI_ICON);
        return buoy;
    });

    /// The car racer's pad: a race pad with a car on it; walking or driving onto it starts the racer.
    public static GameObject CarRacerMarker() => Templates.Build(() =>
    {
        var marker = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/race_marker_vs")!.Template);
        marker.Name = "CarRacerMarker";
        var car = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + DragRaceCars.Street)!.Template, marker.Transform);
        car.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        car.Transform.LocalScale = new Vector3(0.4f);
        marker.AddComponent<TrafficRacerMarker>().isJetSkiMarker = false;
        MapViews.Show(marker, MapViews.CAR_RACER_ICON);
        return marker;
    });

    /// A pad with a chequered flag, in the colour of the race's kind; walking onto the pad opens the race.
    public static GameObject Marker() => Templates.Build("RaceMarker", marker =>
    {
        var graphics = marker.AddComponent<RaceGraphics>();
        graphics.raceTypesToGraphics =
        [
            Look(typeof(Race), "plain"), Look(typeof(VsRace), "vs"), Look(typeof(TimeRace), "time"),
            Look(typeof(RaceSeriesLadder), "series"), Look(typeof(RaceSeriesGang), "series"), Look(typeof(RaceSeriesTournament), "series"),
        ];
        var pad = marker.AddComponent<BoxCollider>();
        pad.IsTrigger = true;
        pad.Center = new Vector3(0, 1f, 0);
        pad.Size = new Vector3(2.5f, 2f, 2.5f);
        MapViews.Show(marker, MapViews.RACE_ICON);
    });

    private static RaceGraphics.RaceTypeToGraphics Look(Type kind, string model) =>
        new() { raceType = kind, graphics = Resources.Load<ModelAsset>("Models/race_marker_" + model)!.Template };
}
