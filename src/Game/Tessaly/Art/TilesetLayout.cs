namespace Tessaly;

/// <summary>
/// Where each named tile sits in the block atlas. The atlas is a square grid of
/// <see cref="TilesHigh"/> × <see cref="TilesWide"/> tiles; cell (x, y) counts from the lower left,
/// which is what a block type's tile coordinates and the meshers' texture unit (1/32) expect.
/// </summary>
public static class TilesetLayout
{
    public const int TilesHigh = 32;
    public const int TilesWide = 32;
    public const int TilePixels = 16;

    /// <summary>One tile's size in texture coordinates.</summary>
    public const float TextureUnit = 1f / TilesHigh;

    // Rows from the top of the picture down; a row's tiles fill it from the left.
    private static readonly string[][] Rows =
    [
        ["grass_top", "grass_side", "dirt", "stone", "cobblestone", "sand", "gravel", "clay", "snow", "snow_side",
         "ice", "water", "lava", "bedrock", "obsidian", "beach", "farmland", "farmland_wet", "grass_path_top", "mossy_cobblestone",
         "sandstone_side", "sandstone_top", "sandstone_bottom", "red_sand", "mud", "packed_ice", "dry_grass_top", "dry_grass_side",
         "forest_floor_top", "forest_floor_side", "red_rock", "dark_sand"],
        ["coal_ore", "iron_ore", "gold_ore", "diamond_ore", "emerald_ore", "ruby_ore", "copper_ore", "sapphire_ore",
         "coal_block", "iron_block", "gold_block", "diamond_block", "emerald_block", "ruby_block", "copper_block", "sapphire_block"],
        ["oak_log", "oak_log_top", "oak_leaves", "oak_planks", "birch_log", "birch_log_top", "birch_leaves", "birch_planks",
         "spruce_log", "spruce_log_top", "spruce_leaves", "spruce_planks", "palm_log", "palm_log_top", "palm_leaves", "palm_planks",
         "oak_sapling", "birch_sapling", "spruce_sapling", "palm_sapling", "cactus_side", "cactus_top", "cactus_bottom", "apple_leaves"],
        ["bricks", "stone_bricks", "mossy_stone_bricks", "cracked_stone_bricks", "glass", "window", "roof_tiles", "marble",
         "floor_tiles", "metal_plate", "bookshelf", "crafting_table_top", "crafting_table_side", "crafting_table_front", "furnace_front", "furnace_side",
         "furnace_top", "chest_front", "chest_side", "chest_top", "door_top", "door_bottom", "trapdoor", "ladder",
         "lamp", "torch", "fence", "iron_bars", "glow_block", "smooth_stone", "wallpaper", "carpet_red"],
        ["road", "road_line", "road_line_cross", "sidewalk", "curb", "rail", "rail_crossing", "blueprint",
         "tnt_side", "tnt_top", "tnt_bottom", "hay_side", "hay_top", "pumpkin_side", "pumpkin_top", "pumpkin_face",
         "melon_side", "melon_top", "sponge", "cloud", "barrier", "spawner", "bed_top", "bed_side",
         "parking_line", "crosswalk", "manhole", "grass_border", "slide_pipe"],
        ["flower_red", "flower_yellow", "flower_blue", "flower_white", "flower_pink", "tall_grass", "fern", "dead_bush",
         "mushroom_red", "mushroom_brown", "wheat_stage0", "wheat_stage1", "wheat_stage2", "wheat_stage3", "carrots", "reeds",
         "lily_pad", "vine", "sunflower", "rose_bush", "berry_bush", "seaweed"],
        ["wool_white", "wool_orange", "wool_magenta", "wool_light_blue", "wool_yellow", "wool_lime", "wool_pink", "wool_gray",
         "wool_light_gray", "wool_cyan", "wool_purple", "wool_blue", "wool_brown", "wool_green", "wool_red", "wool_black"],
        ["concrete_white", "concrete_orange", "concrete_magenta", "concrete_light_blue", "concrete_yellow", "concrete_lime", "concrete_pink", "concrete_gray",
         "concrete_light_gray", "concrete_cyan", "concrete_purple", "concrete_blue", "concrete_brown", "concrete_green", "concrete_red", "concrete_black"],
    ];

    private static readonly Dictionary<string, Vector2Int> cells = BuildCells();

    /// <summary>Every tile name with its cell, in painting order.</summary>
    public static IReadOnlyDictionary<string, Vector2Int> Cells => cells;

    /// <summary>The cell of a tile; throws for an unknown name so a typo in the block table shows at once.</summary>
    public static Vector2Int Cell(string tileName) =>
        cells.TryGetValue(tileName, out var cell)
            ? cell
            : throw new KeyNotFoundException($"Tessaly: no tile named \"{tileName}\" in the block atlas.");

    public static bool TryGetCell(string tileName, out Vector2Int cell) => cells.TryGetValue(tileName, out cell);

    /// <summary>The tile coordinates a block type lists for a face (its cell as floats).</summary>
    public static Vector2 Tile(string tileName) => Cell(tileName);

    /// <summary>The name of the tile in a cell, or null for an empty cell.</summary>
    public static string? NameAt(Vector2Int cell)
    {
        foreach (var (name, c) in cells)
            if (c == cell)
                return name;
        return null;
    }

    private static Dictionary<string, Vector2Int> BuildCells()
    {
        var result = new Dictionary<string, Vector2Int>(StringComparer.Ordinal);
        for (int row = 0; row < Rows.Length; row++)
        {
            if (Rows[row].Length > TilesWide)
                throw new InvalidOperationException($"Atlas row {row} holds more than {TilesWide} tiles.");
            for (int column = 0; column < Rows[row].Length; column++)
                result.Add(Rows[row][column], new Vector2Int(column, TilesHigh - 1 - row));
        }
        return result;
    }
}
