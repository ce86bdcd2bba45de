using Platform.Rendering;

namespace Gameplay;

/// The map picture of the city world, painted from its road graph and districts, one pixel per block over exactly
/// the map's ranges: parkland, city blocks between the roads, the roads, and a river along the south.
public static class MapPicture
{
    private static readonly Color32 Park = new(118, 168, 92, 255);
    private static readonly Color32 Block = new(206, 196, 170, 255);
    private static readonly Color32 Road = new(92, 94, 104, 255);
    private static readonly Color32 Water = new(82, 140, 204, 255);
    private static readonly Color32 Edge = new(70, 110, 60, 255);

    private const int RoadHalfWidth = 2;
    private const int BlockReach = 9;
    private const int RiverBelow = 28;

    public static Sprite Paint(MapManager map, IReadOnlyList<GPSManager.GPSPoint> roads)
    {
        int width = map.xRange.Y - map.xRange.X + 1, height = map.zRange.Y - map.zRange.X + 1;
        var pixels = new Color32[width * height];
        var distance = RoadDistances(map, roads, width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var d = distance[x + y * width];
            var colour = d <= RoadHalfWidth ? Road : d <= BlockReach ? Block : Park;
            if (y < RiverBelow - 3 * MathF.Sin(x * 0.05f)) colour = Water;
            if (x == 0 || y == 0 || x == width - 1 || y == height - 1) colour = Edge;
            pixels[x + y * width] = colour;
        }
        var texture = new Texture2D(width, height) { Name = "CityMap" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture);
    }

    // How far each pixel lies from the nearest road, in blocks, capped past the reach of the city blocks.
    private static int[] RoadDistances(MapManager map, IReadOnlyList<GPSManager.GPSPoint> roads, int width, int height)
    {
        var distance = new int[width * height];
        Array.Fill(distance, int.MaxValue);
        foreach (var point in roads)
        foreach (var next in point.connections)
        {
            var from = Pixel(map, point.pos);
            var to = Pixel(map, next.pos);
            var steps = (int)MathF.Max(1, Vector2.Distance(from, to));
            for (var s = 0; s <= steps; s++)
            {
                var c = Vector2.Lerp(from, to, s / (float)steps);
                for (var dy = -BlockReach; dy <= BlockReach; dy++)
                for (var dx = -BlockReach; dx <= BlockReach; dx++)
                {
                    int px = (int)c.X + dx, py = (int)c.Y + dy;
                    if (px < 0 || py < 0 || px >= width || py >= height) continue;
                    var d = Math.Max(Math.Abs(dx), Math.Abs(dy));
                    ref var cell = ref distance[px + py * width];
                    if (d < cell) cell = d;
                }
            }
        }
        return distance;
    }

    private static Vector2 Pixel(MapManager map, Vector3 world) => new(world.X - (map.xRange.X - 1), world.Z - (map.zRange.X - 1));
}
