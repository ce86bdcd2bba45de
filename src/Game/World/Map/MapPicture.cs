using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The map picture of a world, painted once from the world as its generator lays it (not from the blocks as they
/// stand now), one pixel per column over exactly the map's ranges: water, beach, nature shaded by height, snow, the
/// cities' ground and the streets where the world has them.
public static class MapPicture
{
    public static readonly Color32 Water = new(82, 140, 204, 255);
    public static readonly Color32 Beach = new(222, 206, 150, 255);
    public static readonly Color32 Nature = new(104, 164, 80, 255);
    public static readonly Color32 Ground = new(150, 138, 112, 255);
    public static readonly Color32 Snow = new(236, 240, 246, 255);
    public static readonly Color32 City = new(206, 196, 170, 255);
    public static readonly Color32 Road = new(92, 94, 104, 255);

    private const int SnowLine = 58;
    private const float HillShade = 0.45f;

    public static Sprite Paint(MapManager map, TerrainGenerator generator, int seed)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(generator);
        var pixels = Pixels(map, generator, seed, out var width, out var height);
        var texture = new Texture2D(width, height) { Name = "WorldMap" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture);
    }

    /// Row after row from the bottom: pixel (i, j) shows the column min − 1 + i, min − 1 + j, so the picture spans the
    /// strip the map's transform puts between 0 and 1.
    public static Color32[] Pixels(MapManager map, TerrainGenerator generator, int seed, out int width, out int height)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(generator);
        width = map.xRange.Y - map.xRange.X + 1;
        height = map.zRange.Y - map.zRange.X + 1;
        var pixels = new Color32[width * height];
        var streets = generator as CommonTerrainGenerator;
        var cities = generator as BuildingTerrainGenerator;
        // A planet lays no water below its water height, and its land is clay, not grass.
        var planet = generator is PlanetTerrainGenerator;
        int? water = planet ? null : generator.waterHeight;
        // The land's colour is the top block's: grass counts as nature, as the map's colour rules say.
        var nature = streets != null && !planet && Engine.Blocks.Length > streets.otherIDs.grassBlockID && new MapVoxelColorNature().MeetReq(streets.otherIDs.grassBlockID) ? Nature : Ground;
        for (var j = 0; j < height; j++)
        for (var i = 0; i < width; i++)
        {
            int x = map.xRange.X - 1 + i, z = map.zRange.X - 1 + j;
            Color32 colour;
            if (streets != null && streets.IsStreetColumn(seed, x, z)) colour = Road;
            else if (cities != null && cities.IsCityColumn(x, z)) colour = City;
            else colour = Land(generator.GetWorldHeight(new Vector3(x + seed, 0, z + seed)), water, nature);
            pixels[i + j * width] = colour;
        }
        return pixels;
    }

    // The top block of a column whose first free cell is at this height, as the generator chooses it; a world without
    // water has neither sea nor beach, and its hills are shaded from the bottom of the world.
    private static Color32 Land(int ground, int? water, Color32 nature)
    {
        if (ground < water) return Water;
        if (ground >= SnowLine) return Snow;
        if (ground - 1 <= water) return Beach;
        var low = water ?? 0;
        var shade = 1 - HillShade * Math.Clamp((ground - low) / (float)(SnowLine - low), 0, 1);
        return new Color32((byte)(nature.R * shade), (byte)(nature.G * shade), (byte)(nature.B * shade));
    }
}
