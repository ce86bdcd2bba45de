/*
 * Draws the terrain tiles of the block atlas, one per call. TryPaint matches the tile name and
 * runs a short recipe of layers on the canvas it is given; later layers overwrite or rescale the
 * pixels of earlier ones, so the order within a case matters. Materials with a common look share a
 * helper such as Side, Ore or Waves. The irregular detail comes from the canvas's Hash, which
 * depends only on position, salt and tile seed, so painting again gives the same picture. Row 0 is
 * the bottom of a tile.
 */
using static Tessaly.TileCanvas;

namespace Tessaly;

/// <summary>Ground, rock, ore, liquid and weather tiles of the atlas.</summary>
internal static class NaturalTiles
{
    private static readonly Color32 Grass = Rgb(0x5DA03A);
    private static readonly Color32 DryGrass = Rgb(0xA5A84A);
    /// <summary>
    /// Shared by the dirt tile and the earth part of each Side tile, so a change here keeps them
    /// matching.
    /// </summary>
    private static readonly Color32 Dirt = Rgb(0x8A5A36);
    /// <summary>
    /// Also the ground behind the ores, so changing it shifts the ore tiles along with plain stone.
    /// </summary>
    private static readonly Color32 Stone = Rgb(0x7F7F7F);
    private static readonly Color32 Sand = Rgb(0xDCCB8A);
    private static readonly Color32 Snow = Rgb(0xF2F6FA);

    /// <summary>
    /// Returns false with the canvas untouched for an unknown name, which lets the caller try the
    /// next painter; true means the tile is finished. The match is exact and case-sensitive, so a
    /// label must equal the name listed in TilesetLayout.
    /// </summary>
    public static bool TryPaint(TileCanvas t, string name)
    {
        switch (name)
        {
            case "grass_top": Top(t, Grass); break;
            case "grass_side": Side(t, Dirt, Grass, 4); break;
            case "dry_grass_top": Top(t, DryGrass); break;
            case "dry_grass_side": Side(t, Dirt, DryGrass, 4); break;
            // Salt 3 keeps the green flecks independent of the speckles inside Top, which use
            // salts 1 and 2; reusing a salt would pick from the same pixels again.
            case "forest_floor_top": Top(t, Rgb(0x6A4A22)); t.Speckle(Rgb(0x4F7A2A), 0.15f, 3); break;
            case "forest_floor_side": Side(t, Dirt, Rgb(0x6A4A22), 3); break;
            case "grass_path_top": t.Noise(Rgb(0x9C8448), 0.1f); t.Speckle(Rgb(0x7E6A38), 0.12f, 2); break;
            case "grass_border": Top(t, Grass); t.Frame(Rgb(0x9C8448)); break;
            case "dirt": t.Noise(Dirt, 0.12f); t.Speckle(Rgb(0x6E4528), 0.12f, 1); t.Speckle(Rgb(0xA0714A), 0.06f, 2); break;
            case "mud": t.Noise(Rgb(0x4E3A2C), 0.1f); t.Speckle(Rgb(0x3A2A20), 0.15f, 1); break;
            case "farmland": Furrows(t, Rgb(0x6B4426)); break;
            case "farmland_wet": Furrows(t, Rgb(0x4A2E18)); break;
            case "stone": t.Noise(Stone, 0.08f); t.Speckle(Rgb(0x6A6A6A), 0.1f, 1); t.Speckle(Rgb(0x959595), 0.06f, 2); break;
            case "smooth_stone": t.Noise(Rgb(0x9E9E9E), 0.03f); t.Frame(Rgb(0x858585)); break;
            case "cobblestone": Cobbles(t, Rgb(0x7A7A7A), Rgb(0x4A4A4A)); break;
            // The moss goes on last and covers about a quarter of the pixels, stones and mortar
            // alike.
            case "mossy_cobblestone": Cobbles(t, Rgb(0x7A7A7A), Rgb(0x4A4A4A)); t.Speckle(Rgb(0x4E7A30), 0.25f, 5); break;
            case "bedrock": t.Noise(Rgb(0x454545), 0.35f); t.Speckle(Rgb(0x1E1E1E), 0.2f, 1); break;
            case "obsidian": t.Noise(Rgb(0x1E1428), 0.15f); t.Speckle(Rgb(0x3C2A56), 0.08f, 1); break;
            case "red_rock": t.Noise(Rgb(0x7A2E2A), 0.15f); t.Speckle(Rgb(0x52201E), 0.15f, 1); break;
            case "sand": t.Noise(Sand, 0.06f); t.Speckle(Rgb(0xC8B676), 0.12f, 1); break;
            case "beach": t.Noise(Rgb(0xE9D8A0), 0.05f); t.Speckle(Rgb(0xF6ECC6), 0.1f, 1); t.Speckle(Rgb(0xB8A070), 0.04f, 2); break;
            case "red_sand": t.Noise(Rgb(0xBE6A2C), 0.06f); t.Speckle(Rgb(0xA2561F), 0.12f, 1); break;
            case "dark_sand": t.Noise(Rgb(0x54402E), 0.1f); t.Speckle(Rgb(0x3A2C20), 0.15f, 1); break;
            case "gravel": t.Noise(Rgb(0x8C8680), 0.2f); t.Speckle(Rgb(0x5E5A56), 0.2f, 1); t.Speckle(Rgb(0xB0AAA4), 0.1f, 2); break;
            case "clay": t.Noise(Rgb(0xA0A6B4), 0.04f); t.Speckle(Rgb(0x8E94A2), 0.08f, 1); break;
            case "sandstone_side": Layers(t, Rgb(0xD8C98A), Rgb(0xC4B478)); break;
            case "sandstone_top": t.Noise(Rgb(0xDDCE90), 0.04f); break;
            case "sandstone_bottom": t.Noise(Rgb(0xD2C282), 0.08f); t.Speckle(Rgb(0xBFAE70), 0.1f, 1); break;
            case "snow": t.Noise(Snow, 0.03f); t.Speckle(Rgb(0xDCE6F0), 0.08f, 1); break;
            case "snow_side": Side(t, Dirt, Snow, 5); break;
            // The alpha of 210 survives the noise because Shade changes only the colour channels;
            // packed ice runs the same recipe at the default 255.
            case "ice": Ice(t, Rgb(0xA8D4F4, 210)); break;
            case "packed_ice": Ice(t, Rgb(0x8DB8EC)); break;
            case "water": Waves(t, Rgb(0x2F6FD0, 170), Rgb(0x5A92E0, 170)); break;
            case "lava": Waves(t, Rgb(0xE8661A), Rgb(0xF8B030)); break;
            case "cloud": t.Noise(Rgb(0xFFFFFF, 230), 0.03f); break;
            case "coal_ore": Ore(t, Rgb(0x202020)); break;
            case "iron_ore": Ore(t, Rgb(0xD8AF93)); break;
            case "gold_ore": Ore(t, Rgb(0xFCEE4B)); break;
            case "diamond_ore": Ore(t, Rgb(0x5DECF5)); break;
            case "emerald_ore": Ore(t, Rgb(0x17DD62)); break;
            case "ruby_ore": Ore(t, Rgb(0xD0203A)); break;
            case "copper_ore": Ore(t, Rgb(0xC8703A)); break;
            case "sapphire_ore": Ore(t, Rgb(0x1F4AB8)); break;
            case "coal_block": MineralBlock(t, Rgb(0x1C1C1C)); break;
            case "iron_block": MineralBlock(t, Rgb(0xDCDCDC)); break;
            case "gold_block": MineralBlock(t, Rgb(0xF8D038)); break;
            case "diamond_block": MineralBlock(t, Rgb(0x62E8E0)); break;
            case "emerald_block": MineralBlock(t, Rgb(0x2ACB58)); break;
            case "ruby_block": MineralBlock(t, Rgb(0xB81830)); break;
            case "copper_block": MineralBlock(t, Rgb(0xC06838)); break;
            case "sapphire_block": MineralBlock(t, Rgb(0x2448A8)); break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// The speckles need salts other than the 0 used by Noise: with salt 0 they would land exactly
    /// on the darkest noise pixels instead of being scattered freely.
    /// </summary>
    private static void Top(TileCanvas t, Color32 color)
    {
        t.Noise(color, 0.1f);
        t.Speckle(Shade(color, 0.82f), 0.15f, 1);
        t.Speckle(Shade(color, 1.15f), 0.08f, 2);
    }

    /// <summary>A side face: earth below, a ragged band of the top colour above.</summary>
    private static void Side(TileCanvas t, Color32 earth, Color32 top, int band)
    {
        t.Noise(earth, 0.12f);
        t.Speckle(Shade(earth, 0.8f), 0.12f, 1);
        for (int x = 0; x < Size; x++)
        {
            // Hash is below 1, so the cast yields 0, 1 or 2 and the band's depth varies by one
            // either way: a band of 4 hangs 3 to 5 pixels down, chosen per column.
            int depth = band + (int)(t.Hash(x, 0, 9) * 3) - 1;
            for (int y = Size - depth; y < Size; y++)
                t.Set(x, y, Shade(top, 0.9f + t.Hash(x, y, 4) * 0.2f));
        }
    }

    private static void Furrows(TileCanvas t, Color32 color)
    {
        t.Noise(color, 0.1f);
        // Darkens rows 0, 4, 8 and 12 to 70%. Tint reads back what is there, so the noise must
        // already be painted.
        for (int y = 0; y < Size; y += 4)
            t.Tint(0, y, Size, 1, 0.7f);
    }

    private static void Layers(TileCanvas t, Color32 a, Color32 b)
    {
        t.Noise(a, 0.04f);
        // Rows 0, 5, 10 and 15 get the second colour, flat and without noise.
        for (int y = 0; y < Size; y++)
            if (y % 5 == 0)
                t.Rect(0, y, Size, 1, b);
    }

    /// <summary>Rounded stones set in dark mortar: each pixel belongs to its nearest stone centre.</summary>
    private static void Cobbles(TileCanvas t, Color32 stone, Color32 mortar)
    {
        // One centre per cell of a 3 by 3 grid, kept between 0.2 and 0.8 of the cell so that
        // stones stay apart. For i = 4 the cell is column 1, row 1, and x falls between about 6.4
        // and 9.6.
        var centres = new Vector2[9];
        for (int i = 0; i < centres.Length; i++)
            centres[i] = new Vector2((i % 3 + 0.2f + t.Hash(i, 1, 7) * 0.6f) * Size / 3f, (i / 3 + 0.2f + t.Hash(i, 2, 7) * 0.6f) * Size / 3f);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float best = float.MaxValue, second = float.MaxValue;
                int owner = 0;
                for (int i = 0; i < centres.Length; i++)
                {
                    // Wrap around so neighbouring tiles meet without a seam.
                    var d = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - centres[i]);
                    // On each axis the shorter way round counts: a pixel at 0.5 and a centre at
                    // 15.5 are 15 apart directly but 1 apart across the edge.
                    d = Vector2.Min(d, new Vector2(Size) - d);
                    float dist = d.Length();
                    // The old best must move to second before it is overwritten, since the mortar
                    // test needs both distances.
                    if (dist < best) { second = best; best = dist; owner = i; }
                    else if (dist < second) second = dist;
                }
                // Where the two nearest centres are almost equally far, the pixel lies on a border
                // and becomes mortar; raising 1.1 widens the joints. Hashing the owner gives each
                // stone one tone from 0.85 to 1.15, with slight grain per pixel on top.
                t.Set(x, y, second - best < 1.1f ? mortar : Shade(stone, 0.85f + t.Hash(owner, 0, 3) * 0.3f + (t.Hash(x, y) - 0.5f) * 0.1f));
            }
    }

    private static void Ore(TileCanvas t, Color32 ore)
    {
        t.Noise(Stone, 0.08f);
        t.Speckle(Rgb(0x6A6A6A), 0.1f, 1);
        for (int i = 0; i < 5; i++)
        {
            // Both coordinates fall in 2 to 12, so a nugget reaches 13 at most and leaves a
            // two-pixel margin of stone. The tile seed feeds Hash, so each ore gets its own
            // layout. Nuggets may overlap, and the later one wins.
            int cx = 2 + (int)(t.Hash(i, 0, 11) * 11), cy = 2 + (int)(t.Hash(i, 1, 11) * 11);
            t.Set(cx, cy, ore);
            t.Set(cx + 1, cy, Shade(ore, 0.8f));
            t.Set(cx, cy + 1, Shade(ore, 1.15f));
            // About 60% of the nuggets get the fourth pixel; the others stay L-shaped.
            if (t.Hash(i, 2, 11) > 0.4f)
                t.Set(cx + 1, cy + 1, ore);
        }
    }

    private static void MineralBlock(TileCanvas t, Color32 color)
    {
        t.Noise(color, 0.05f);
        t.Rect(3, 3, 10, 10, Shade(color, 1.08f));
        // Bevel rescales the outermost pixels already on the tile, so it must follow the fill.
        t.Bevel(0.2f);
    }

    private static void Ice(TileCanvas t, Color32 color)
    {
        t.Noise(color, 0.04f);
        for (int i = 0; i < 3; i++)
        {
            // A streak may start in any column; Set drops the pixels that run past the right edge,
            // so it is cut short there.
            int start = (int)(t.Hash(i, 0, 5) * Size);
            // Climbs one row every two pixels. The three streaks occupy rows 3 to 5, 8 to 10 and
            // 13 to 15, so they never cross. Taking alpha from the base colour keeps them as
            // translucent as the ice.
            for (int k = 0; k < 6; k++)
                t.Set(start + k, 3 + i * 5 + k / 2, new Color32(235, 248, 255, color.A));
        }
    }

    private static void Waves(TileCanvas t, Color32 deep, Color32 light)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Sine ripples whose period divides the tile so the surface tiles seamlessly.
                float wave = MathF.Sin((x + 2 * MathF.Sin(y * MathF.PI / 8)) * MathF.PI / 4) * 0.5f + 0.5f;
                // The blend weight stays below 0.65, so the light colour is never reached in full.
                // Mix blends alpha too, hence both water colours carry the same 170.
                t.Set(x, y, Mix(deep, light, wave * 0.5f + t.Hash(x, y) * 0.15f));
            }
    }
}
