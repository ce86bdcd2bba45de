using Common.Facts;
using Game.Tests.Player;
using Minigames.Racing;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Minigames.Racing;

/// The race buoy on the water nearest the player, and the HUD's jet-ski button that offers the garage or the race.
public sealed class JetskiRaceEntryTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private static int WaterLevel => Engine.TerrainGenerator!.waterHeight;

    [Fact]
    public void TheBuoyFloatsOnTheOpenWaterNearestThePlayer()
    {
        Assert.Null(TrafficRacerMarkerSpawner.NearestWater(world.Movement.Transform.Position));
        var y = WaterLevel - 1;
        world.Fill(new Vector3Int(14, y, 14), new Vector3Int(22, y, 22), PlayWorld.Water);
        world.Steps(2);

        Assert.Equal(new Vector3(16.5f, WaterLevel, 16.5f), TrafficRacerMarkerSpawner.NearestWater(world.Movement.Transform.Position));
    }

    [Fact]
    public void BesideTheBuoyTheRaceIsOfferedAndAwayFromItNoLonger()
    {
        var buoy = new GameObject("Buoy").AddComponent<TrafficRacerMarker>();
        buoy.Transform.Position = world.Movement.Transform.Position + new Vector3(2, 0, 0);
        world.Steps(2);
        Assert.NotNull(GameplayFacts.get!.GetFactContext<OnJetskiTrafficMarkerContext>(Fact.ON_JETSKI_TRAFFIC_MARKER));

        buoy.Transform.Position += new Vector3(10, 0, 0);
        world.Steps(2);
        Assert.Null(GameplayFacts.get!.GetFactContext<OnJetskiTrafficMarkerContext>(Fact.ON_JETSKI_TRAFFIC_MARKER));
    }

    [Theory]
    [InlineData(true, false, "garage")]
    [InlineData(false, true, "race")]
    [InlineData(true, true, "race")]
    [InlineData(false, false, null)]
    public void TheButtonOffersTheRaceAtABuoyElseTheGarageByTheWater(bool water, bool buoy, string? offered)
    {
        var clicked = new List<string>();
        var facts = GameplayFacts.get!;
        if (water) facts.SetContext(Fact.NEARBY_WATER, new NearbyWaterContext { OnJetskiGarageOpen = () => clicked.Add("garage") }, true);
        if (buoy) facts.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, new OnJetskiTrafficMarkerContext { OnJetskiTrafficMarker = () => clicked.Add("race") }, true);
        var module = new GameObject("JetskiButton").AddComponent<States.JetskiGarageButtonModule>();
        module.garageButton = new GameObject("Button").AddComponent<Button>();

        module.OnFactsChanged([Fact.NEARBY_WATER, Fact.ON_JETSKI_TRAFFIC_MARKER]);
        module.garageButton.OnClick.Invoke();

        Assert.Equal(offered != null, module.garageButton.GameObject.ActiveSelf);
        Assert.Equal(offered == null ? [] : [offered], clicked);
    }
}
