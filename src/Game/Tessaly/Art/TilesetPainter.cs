/*
 * Builds the whole block atlas as one texture. Paint clears it, walks the cells of TilesetLayout
 * and hands each tile a canvas bound to its cell and its own seed; PaintTile then offers the name
 * to one painter after another until one accepts it. Wool and concrete are handled here, by
 * looking up the rest of the name as a dye.
 */
using Platform.Rendering;
using static Tessaly.TileCanvas;

namespace Tessaly;

/// <summary>Paints the block atlas in code: every named tile of <see cref="TilesetLayout"/> gets readable pixel art.</summary>
public static class TilesetPainter
{
    public const int AtlasPixels = TilesetLayout.TilesHigh * TilesetLayout.TilePixels;

    /// <summary>A new point-filtered atlas with every tile painted; empty cells stay transparent.</summary>
    public static Texture2D Paint()
    {
        var atlas = new Texture2D(AtlasPixels, AtlasPixels) { Name = "Tileset", FilterMode = FilterMode.Point };
        atlas.Fill(new Color32(0, 0, 0, 0));
        // Seeds follow the order of the cells, so inserting a name in the layout changes the noise
        // of every tile after it.
        int seed = 1;
        foreach (var (name, cell) in TilesetLayout.Cells)
            PaintTile(new TileCanvas(atlas, cell, seed++ * 7919), name);
        atlas.Apply();
        return atlas;
    }

    private static void PaintTile(TileCanvas t, string name)
    {
        if (NaturalTiles.TryPaint(t, name) || WoodTiles.TryPaint(t, name) || BuiltTiles.TryPaint(t, name)
            || PlantTiles.TryPaint(t, name) || TryPaintColoured(t, name))
            return;
        // Stops the whole paint, so a name added to the layout without a painter cannot go
        // unnoticed as an empty tile.
        throw new InvalidOperationException($"Tessaly: the atlas tile \"{name}\" has no painter.");
    }

    private static readonly Dictionary<string, int> Dyes = new()
    {
        ["white"] = 0xE9ECEC, ["orange"] = 0xF07613, ["magenta"] = 0xBD44B3, ["light_blue"] = 0x3AAFD9,
        ["yellow"] = 0xF8C627, ["lime"] = 0x70B919, ["pink"] = 0xED8DAC, ["gray"] = 0x3E4447,
        ["light_gray"] = 0x8E8E86, ["cyan"] = 0x158991, ["purple"] = 0x792AAC, ["blue"] = 0x35399D,
        ["brown"] = 0x724728, ["green"] = 0x546D1B, ["red"] = 0xA12722, ["black"] = 0x141519,
    };

    private static bool TryPaintColoured(TileCanvas t, string name)
    {
        if (name.StartsWith("wool_", StringComparison.Ordinal) && Dyes.TryGetValue(name[5..], out int wool))
        {
            t.Noise(Rgb(wool), 0.06f);
            // Darkens two crossing sets of diagonals, four pixels apart, into a weave. The mask
            // also works for negative x - y: -4 & 3 is 0.
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                    if (((x + y) & 3) == 0 || ((x - y) & 3) == 0)
                        t.Set(x, y, Shade(t.Get(x, y), 0.9f));
            return true;
        }
        if (name.StartsWith("concrete_", StringComparison.Ordinal) && Dyes.TryGetValue(name[9..], out int concrete))
        {
            t.Noise(Rgb(concrete), 0.025f);
            return true;
        }
        return false;
    }
}
