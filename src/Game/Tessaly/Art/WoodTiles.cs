/*
 * Draws the tree and cactus tiles. Tree tiles are named by kind and part, so TryPaint splits the
 * name, takes the kind's colours from Trees and lets the part choose the helper; a new kind needs
 * only an entry there and its names in TilesetLayout. Names that do not fit this scheme go on to a
 * second switch, and false is returned if that fails too.
 */
using static Tessaly.TileCanvas;

namespace Tessaly;

/// <summary>Trunks, leaves, planks and saplings of the four tree kinds, and cacti.</summary>
internal static class WoodTiles
{
    /// <summary>
    /// Each value is a 0xRRGGBB number, turned into an opaque colour by Rgb when used.
    /// </summary>
    private record TreeColours(int Bark, int Wood, int Leaves, int Planks);

    private static readonly Dictionary<string, TreeColours> Trees = new()
    {
        ["oak"] = new(0x6B5030, 0xB8945A, 0x3F8A2A, 0xA8844E),
        ["birch"] = new(0xD8D4C8, 0xD6C48A, 0x6A9C3A, 0xC8B47A),
        ["spruce"] = new(0x3E2A18, 0x8A6A3E, 0x2E5A34, 0x7A5A34),
        ["palm"] = new(0x9A7E52, 0xC8AA70, 0x4CA83A, 0xC09A62),
    };

    public static bool TryPaint(TileCanvas t, string name)
    {
        // Only the first underscore splits, so "oak_log_top" gives "oak" and "log_top". A name
        // without one yields -1 and skips the tree branch.
        int split = name.IndexOf('_');
        if (split > 0 && Trees.TryGetValue(name[..split], out var tree))
        {
            switch (name[(split + 1)..])
            {
                case "log": Bark(t, Rgb(tree.Bark), name.StartsWith("birch", StringComparison.Ordinal)); return true;
                case "log_top": Rings(t, Rgb(tree.Bark), Rgb(tree.Wood)); return true;
                case "leaves": Leaves(t, Rgb(tree.Leaves)); return true;
                case "planks": Planks(t, Rgb(tree.Planks)); return true;
                case "sapling": Sapling(t, Rgb(tree.Bark), Rgb(tree.Leaves)); return true;
            }
        }
        switch (name)
        {
            // Uses the same green as oak leaves. The apples come last, so they show even where
            // Leaves made a hole.
            case "apple_leaves": Leaves(t, Rgb(0x3F8A2A)); t.Set(4, 10, Rgb(0xD02020)); t.Set(11, 5, Rgb(0xD02020)); t.Set(9, 12, Rgb(0xD02020)); return true;
            case "cactus_side":
                t.Noise(Rgb(0x2E8A30), 0.08f);
                for (int y = 0; y < Size; y++)
                    for (int x = 0; x < Size; x += 4)
                        t.Set(x, y, Rgb(0x1E6A22));
                // The spines follow the ribs at columns 0, 4, 8 and 12, so they can also sit on
                // top of them.
                t.Speckle(Rgb(0xE8E0B0), 0.04f, 2);
                return true;
            case "cactus_top": t.Noise(Rgb(0x3A9A38), 0.06f); t.Frame(Rgb(0x1E6A22)); return true;
            case "cactus_bottom": t.Noise(Rgb(0x8AB860), 0.06f); t.Frame(Rgb(0x1E6A22)); return true;
        }
        return false;
    }

    private static void Bark(TileCanvas t, Color32 bark, bool spotted)
    {
        for (int x = 0; x < Size; x++)
        {
            // One brightness per column, from 0.85 to 1.15, makes vertical streaks; the pixel
            // noise below adds only 0.06 either way.
            float column = 0.85f + t.Hash(x, 0, 3) * 0.3f;
            for (int y = 0; y < Size; y++)
                t.Set(x, y, Shade(bark, column + (t.Hash(x, y) - 0.5f) * 0.12f));
        }
        // Spotted bark gets six dark dashes, placed so that their three pixels stay inside the
        // tile. Other bark gets broken grooves at columns 1, 5, 9 and 13, dark in about 70% of the
        // rows.
        if (spotted)
            for (int i = 0; i < 6; i++)
                t.Rect((int)(t.Hash(i, 0, 8) * 13), (int)(t.Hash(i, 1, 8) * 15), 3, 1, Rgb(0x2A2A2A));
        else
            for (int x = 1; x < Size; x += 4)
                for (int y = 0; y < Size; y++)
                    if (t.Hash(x, y, 6) < 0.7f)
                        t.Set(x, y, Shade(bark, 0.65f));
    }

    private static void Rings(TileCanvas t, Color32 bark, Color32 wood)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // The larger of the two axis distances makes the rings square. It runs from 0.5 to
                // 7.5, so only the outermost pixel ring exceeds 6.5 and becomes bark; inside it,
                // 6.5 is plain wood, 5.5 darker, 4.5 plain again.
                float d = MathF.Max(MathF.Abs(x - 7.5f), MathF.Abs(y - 7.5f));
                Color32 c = d > 6.5f ? bark : ((int)d % 2 == 0 ? wood : Shade(wood, 0.85f));
                t.Set(x, y, Shade(c, 0.95f + t.Hash(x, y) * 0.1f));
            }
    }

    /// <summary>Leaves are a cut-out tile: a share of pixels are clear so light shows through.</summary>
    private static void Leaves(TileCanvas t, Color32 leaves)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Holes and brightness use separate salts; with a shared one, the darkest leaf
                // shades would be lost to the holes.
                float h = t.Hash(x, y, 1);
                t.Set(x, y, h < 0.16f ? new Color32(0, 0, 0, 0) : Shade(leaves, 0.75f + t.Hash(x, y, 2) * 0.45f));
            }
    }

    private static void Planks(TileCanvas t, Color32 planks)
    {
        for (int y = 0; y < Size; y++)
        {
            int board = y / 4;
            for (int x = 0; x < Size; x++)
            {
                // Dividing x by 3 gives neighbouring pixels the same hash, which draws the grain
                // as short horizontal dashes.
                float grain = 0.92f + t.Hash(x / 3, y, 2) * 0.12f;
                // Boards are four rows high with a dark line at the bottom. The end joint moves
                // with each board, to columns 3, 8, 13 and 2, so joints do not line up.
                bool seam = y % 4 == 0 || x == (board * 5 + 3) % Size;
                t.Set(x, y, seam ? Shade(planks, 0.6f) : Shade(planks, grain));
            }
        }
    }

    private static void Sapling(TileCanvas t, Color32 bark, Color32 leaves)
    {
        t.Rect(7, 0, 2, 8, bark);
        // The crown fills rows 7 to 13 and overlaps the trunk's top row, which keeps the two
        // joined.
        for (int y = 6; y < 14; y++)
            for (int x = 3; x < 13; x++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(7.5f, 10)) < 4 && t.Hash(x, y) > 0.2f)
                    t.Set(x, y, Shade(leaves, 0.8f + t.Hash(x, y, 1) * 0.4f));
    }
}
