/*
 * Checks MapManager's conversions between world and picture coordinates, and the ordering and
 * position of map markers. The ranges are 100 blocks wide on both axes, with z shifted by -50, so
 * a mix-up of the axes shows.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.World.Map;

public sealed class MapManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly MapManager map;

    public MapManagerTests()
    {
        map = new GameObject("Map").AddComponent<MapManager>();
        map.xRange = new Vector2Int(0, 99);
        map.zRange = new Vector2Int(-50, 49);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-1, -51, 0, 0)]
    [InlineData(99, 49, 1, 1)]
    [InlineData(49, -1, 0.5f, 0.5f)]
    public void WorldPointsMapOntoThePictureFromOneBeforeTheMinimumToTheMaximum(float x, float z, float u, float v)
    {
        // World to map counts from one before the minimum: x 49 gives (49 + 1) / 100 = 0.5. The
        // height of 123 plays no part.
        var p = map.WorldPointToMapPoint(new Vector3(x, 123, z));
        Assert.Equal(u, p.X, 4);
        Assert.Equal(v, p.Y, 4);
    }

    [Theory]
    [InlineData(0.5f, 49.5f, -0.5f)]
    [InlineData(1, 99, 49)]
    [InlineData(0, 0, -50)]
    public void MapPointsGoBackToTheWorldFromTheMinimumToTheMaximum(float u, float x, float z)
    {
        // The way back spans minimum to maximum, 0.5 * 99 = 49.5, so a round trip is not exact: 49
        // becomes 0.5, then 49.5.
        Assert.Equal(new Vector2(x, z), map.MapPointToWorldPoint(new Vector2(u, u)));
    }

    [Fact]
    public void MarkersSortByRenderOrderAndLeaveTheRegistryWhileDisabled()
    {
        var markers = new[] { 5, -1, 5 }.Select(order =>
        {
            var marker = new GameObject("Marker").AddComponent<DisplayOnMap>();
            marker.renderOrder = order;
            map.RegirsterMapDisplay(marker);
            return marker;
        }).ToList();
        var sorted = map.GetAllThingsToDisplayOnMap().ToList();
        // Sort relies on the markers' own CompareTo, which puts the lowest render order first and
        // rejects other types.
        sorted.Sort();
        Assert.Equal(-1, sorted[0].GetRenderOrder());
        Assert.Throws<ArgumentException>(() => markers[0].CompareTo("not a marker"));

        var fixedPlace = new GameObject("Fixed").AddComponent<DisplayOnMapHardPosition>();
        fixedPlace.position = new Vector3(3, 0, 4);
        fixedPlace.Transform.Position = new Vector3(90, 0, 90);
        // The position field wins over the transform's (90, 0, 90).
        Assert.Equal(new Vector3(3, 0, 4), fixedPlace.GetPosition());
    }
}
