using Common.Facts;
using Game.Tests.Player;
using Minigames.Racing;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Minigames.Racing;

/// The race buoy at the water's edge nearest the player, and the HUD's jet-ski button that offers the garage or the
/// race.
public sealed class JetskiRaceEntryTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private static int WaterLevel => Engine.TerrainGenerator!.waterHeight;

    /// Ground around a hole at the water's level, then the water: a pond, a single cell, a pond a step below its bank
    /// (the garage finds no water from up there), or one walled in.
    [Theory]
    [InlineData("pond", true)]
    [InlineData("puddle", false)]
    [InlineData("pond below its bank", false)]
    [InlineData("walled pond", false)]
    public void TheBuoyFloatsAtTheWaterEdgeNearestThePlayerWhereAPlayerCanStepAndAJetSkiRide(string water, bool found)
    {
        var y = WaterLevel - 1;
        world.Fill(new Vector3Int(12, y, 12), new Vector3Int(24, y, 24), PlayWorld.Dirt);
        world.Fill(new Vector3Int(12, y + 1, 12), new Vector3Int(24, y + 3, 24), 0);
        if (water == "walled pond") world.Fill(new Vector3Int(12, y + 1, 12), new Vector3Int(24, y + 2, 24), PlayWorld.Stone);
        if (water == "pond below its bank") world.Fill(new Vector3Int(12, y + 1, 12), new Vector3Int(24, y + 1, 24), PlayWorld.Dirt);
        var far = water == "puddle" ? 14 : 22;
        world.Fill(new Vector3Int(14, y, 14), new Vector3Int(far, y, far), PlayWorld.Water);
        world.Fill(new Vector3Int(14, y + 1, 14), new Vector3Int(far, y + 2, far), 0);
        world.Steps(2);

        Assert.Equal(found ? new Vector3(14, y + 0.5f, 14) : null, TrafficRacerMarkerSpawner.NearestShore(world.Movement.Transform.Position));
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
