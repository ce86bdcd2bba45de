using Common.Managers;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.World.Map;

/// The HUD's map button in the running game.
public sealed class MapButtonRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private MapDisplayState OpenMap()
    {
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        ((TitleState)run.Machine.currentState!).OnStart();
        run.Step(1);
        GameObject.FindFirstObjectByType<MapButtonModule>()!.mapButton!.OnClick.Invoke();
        run.Step(0.3f);
        return Assert.IsType<MapDisplayState>(run.Machine.currentState);
    }

    /// Esc leaves the map for the world, as its back button does; the same press does not open the pause menu there.
    [Fact]
    public void EscLeavesTheMapForTheWorld()
    {
        OpenMap();
        var keys = Platform.Input.Input.Virtual!;

        keys.PressKey(Platform.Input.KeyCode.Escape);
        run.Step(0.1f);
        keys.ReleaseKey(Platform.Input.KeyCode.Escape);
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void WithNoTeleportsLeftTheTeleportButtonOffersAnAdvertAndCancelReturnsToTheMap()
    {
        AutoRefreshingStock.IncrementStockCountByValue(MapDisplayState.teleportStockKey, -MapDisplayState.TeleportCount, float.NaN, int.MaxValue, 5, true);
        var map = OpenMap();
        map.OnTeleportButton();
        run.Step(0.3f);
        var offer = Assert.IsType<GenericPopupState>(run.Machine.currentState);
        Assert.Equal("Watch an ad to get 2 teleports!", offer.connector!.message.defaultText);
        offer.connector.leftButton.OnClick.Invoke();
        run.Step(0.3f);
        Assert.Same(map, run.Machine.currentState);
    }

    [Fact]
    public void AStarTakenInTheWorldGivesGemsOnArrivalAndTheMapCountsIt()
    {
        run.ToGameplay();
        run.Step(1);
        var stars = Manager.Get<SinglePickupManager>()!.instantiatedPickups.Where(p => p.singlePickupData?.Name == "GemStar").ToList();
        Assert.Equal(8, stars.Count);
        var gems = Manager.Get<ShopManager>()!.GetCurrency("hard")!;
        var before = gems.GetCurrencyAmount();

        var player = new GameObject("Player") { Tag = "Player" }.AddComponent<Platform.Physics.BoxCollider>();
        stars[0].OnTriggerEnter(player);
        run.Step(3);

        Assert.InRange(gems.GetCurrencyAmount() - before, 1, 3);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        MapDisplayState.Open();
        run.Step(0.3f);
        var map = Assert.IsType<MapDisplayState>(run.Machine.currentState);
        // The stars' row comes first; the rally car's six badges count towards the whole map too.
        var row = map.connector!.pickupsProgressParent!.GetComponentsInChildren<ImageAndTextAndSlider>()[0];
        Assert.Equal("1/8", row.text!.Value);
        Assert.StartsWith("1/14 of", map.connector.districtCompletion!.text!.Value, StringComparison.Ordinal);
    }

    // A counter row keeps no size of its own under the column: unsized it shrank to a speck in a corner.
    [Fact]
    public void TheCollectibleRowsSpanTheColumnOneAboveTheOther()
    {
        run.ToGameplay();
        run.Step(1);
        MapDisplayState.Open();
        run.Step(0.3f);
        var column = (Platform.UI.RectTransform)Assert.IsType<MapDisplayState>(run.Machine.currentState).connector!.pickupsProgressParent!;
        var rows = column.GetComponentsInChildren<ImageAndTextAndSlider>().Select(r => (Platform.UI.RectTransform)r.Transform).ToList();

        Assert.Equal(2, rows.Count);
        Assert.All(rows, r => Assert.Equal(column.Rect.Width, r.Rect.Width, 1f));
        Assert.All(rows, r => Assert.True(r.Rect.Height > column.Rect.Height / 5, $"a row {r.Rect.Height} high in a column {column.Rect.Height} high"));
        Assert.True(rows[0].LocalPosition.Y > rows[1].LocalPosition.Y + rows[1].Rect.Height / 2);
    }

    [Fact]
    public void TheMapButtonOpensTheWorldMapAndItsBackButtonReturnsToTheGame()
    {
        var map = OpenMap();
        Assert.NotNull(map.connector!.mapImage.Sprite);

        map.connector.backButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
    // Go at the race's badge spent a teleport and left a player seated in a car where he sat: the car goes, with the
    // player in it, as a player on foot goes, and the count drops by one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoAtABadgeTakesThePlayerThereAndSpendsOneTeleport(bool inACar)
    {
        run.ToGameplay();
        run.Step(3);
        var player = PlayerMovement.instance!;
        GameObject? car = null;
        if (inACar)
        {
            car = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Car)!, player.Transform.Position + new Vector3(0, 1, 4), Quaternion.Identity);
            VehicleHoverAction.OfPlayer()!.ForceEnterVehicle(car);
            run.Step(0.5f);
            Assert.True(player.GetComponent<PlayerController>()!.isInVehicle);
        }
        var race = GameObject.FindObjectsByType<global::Minigames.Racing.RaceGraphics>().First(r => r.race != null).Transform.Position;
        var teleports = MapDisplayState.TeleportCount;
        MapDisplayState.Open();
        run.Step(0.3f);
        var map = Assert.IsType<MapDisplayState>(run.Machine.currentState);
        var badge = map.connector!.mapImage.Transform.ToList().Select(t => (RectTransform)t).First(t => t.GameObject.Name.StartsWith("RaceIcon", StringComparison.Ordinal));

        map.TryShowTeleportButton(badge.WorldRect.Center);
        map.connector.teleportButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        var moved = inACar ? car!.Transform.Position : player.Transform.Position;
        Assert.True(new Vector2(moved.X - race.X, moved.Z - race.Z).Length() < 2, $"{(inACar ? "the car" : "the player")} is at {moved}, the race at {race}");
        if (inACar) Assert.True(Vector3.Distance(player.Transform.Position, moved) < 3, $"the player is at {player.Transform.Position}, out of the car at {moved}");
        Assert.Equal(teleports - 1, MapDisplayState.TeleportCount);
    }

    // Players looked for the races and the volleyball court for an hour: each activity standing in the world has its
    // icon on the map, where it stands.
    [Fact]
    public void TheActivitiesStandingInTheWorldShowOnTheMapWhereTheyStand()
    {
        run.ToGameplay();
        run.Step(3);
        var standing = new (string Icon, Component? Thing)[]
        {
            ("RaceIcon", GameObject.FindObjectsByType<global::Minigames.Racing.RaceGraphics>().FirstOrDefault(r => r.race != null)),
            ("VolleyballIcon", GameObject.FindFirstObjectByType<Gameplay.Volleyball.VolleyballCourtTrigger>()?.Transform.Parent),
            ("PartyIcon", GameObject.FindObjectsByType<MinigameInteractiveObject>().FirstOrDefault(m => m.minigame is DanceMiniGame)),
        };
        MapDisplayState.Open();
        run.Step(0.3f);
        var map = Assert.IsType<MapDisplayState>(run.Machine.currentState);
        var icons = map.connector!.mapImage.Transform.ToList().Select(t => (RectTransform)t).ToList();
        var mapManager = Manager.Get<MapManager>()!;
        foreach (var (icon, thing) in standing)
        {
            Assert.True(thing != null, $"nothing in the world for {icon}");
            var at = mapManager.WorldPointToMapPoint(thing!.Transform.Position);
            Assert.Contains(icons, i => i.GameObject.Name.StartsWith(icon, StringComparison.Ordinal) && Vector2.Distance(i.AnchorMin, at) < 1e-4f);
        }
    }

    // In a world without roads the guidance runs straight to its target: the map's route showed a stub at the
    // player's marker, drawn towards the manager's last target, which a roadless world never sets.
    [Fact]
    public void WithoutRoadsTheMapsRouteRunsAllTheWayToTheGuidancesTarget()
    {
        run.ToGameplay();
        run.Step(1);
        var gps = Manager.Get<GPSManager>()!;
        gps.Load("");
        var target = new Vector3(96, 14, 96);
        gps.StartGPS(target);
        MapDisplayState.Open();
        run.Step(0.3f);
        var map = Assert.IsType<MapDisplayState>(run.Machine.currentState);
        var dots = map.connector!.mapImage.Transform.ToList().Where(t => t.GameObject.Name.StartsWith("RouteDot", StringComparison.Ordinal)).Select(t => ((RectTransform)t).AnchorMin).ToList();
        var end = Manager.Get<MapManager>()!.WorldPointToMapPoint(target);
        Assert.Contains(dots, d => Vector2.Distance(d, end) < 0.01f);
    }
}
