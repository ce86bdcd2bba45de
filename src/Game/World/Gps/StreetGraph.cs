using Tessaly;

namespace Gameplay;

/// The road graph of a world's streets over the map's ranges: a point at every crossing and where a street leaves
/// the map, each joined to the next along its street, at the height of the road's top. A world without streets has
/// none.
public static class StreetGraph
{
    public static GPSManager.SaveGPS Build(MapManager map, CommonTerrainGenerator generator, int seed)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(generator);
        var alongZ = Lanes(generator, seed, map.xRange);
        var alongX = Lanes(generator, seed, map.zRange);
        var y = generator.streets.streetLevel + 1f;
        var points = new Dictionary<(int X, int Z), GPSManager.GPSSave>();
        GPSManager.GPSSave At(int x, int z)
        {
            if (!points.TryGetValue((x, z), out var point))
                points[(x, z)] = point = new GPSManager.GPSSave { x = x, y = y, z = z, id = points.Count, connections = [], name = $"street {x}, {z}" };
            return point;
        }
        foreach (var x in alongZ) Join([.. Stops(alongX, map.zRange).Select(z => At(x, z))]);
        foreach (var z in alongX) Join([.. Stops(alongZ, map.xRange).Select(x => At(x, z))]);
        return new GPSManager.SaveGPS { save = [.. points.Values.OrderBy(p => p.id)] };
    }

    // The middle of each street's lane across the range: one street per row or column of chunks that carries one.
    private static List<int> Lanes(CommonTerrainGenerator generator, int seed, Vector2Int range)
    {
        var side = ChunkData.SideLength;
        var lanes = new List<int>();
        for (var chunk = (int)MathF.Floor(range.X / (float)side); chunk * side <= range.Y; chunk++)
        {
            var middle = chunk * side + side / 2;
            if (middle >= range.X && middle <= range.Y && generator.IsStreet(seed, chunk)) lanes.Add(middle);
        }
        return lanes;
    }

    // Along a street: both ends at the map's edge and every street that crosses it, in order.
    private static IEnumerable<int> Stops(List<int> crossings, Vector2Int range) => crossings.Prepend(range.X).Append(range.Y).Distinct().Order();

    private static void Join(List<GPSManager.GPSSave> street)
    {
        for (var i = 1; i < street.Count; i++)
        {
            street[i - 1].connections!.Add(street[i].id);
            street[i].connections!.Add(street[i - 1].id);
        }
    }
}
