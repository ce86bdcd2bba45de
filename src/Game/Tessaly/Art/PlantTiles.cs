/*
 * Draws plants as pixels on an otherwise untouched canvas, so the tile must be clear beforehand:
 * the gaps between stems and leaves are simply never written. TryPaint picks a recipe by name and
 * builds it from back to front, for instance stalk, then petals, then centre. The shape helpers
 * work upward from row 0, the ground, and take their variation from the canvas's repeatable Hash.
 */
using static Tessaly.TileCanvas;

namespace Tessaly;

/// <summary>Flowers, grasses and crops: cut-out tiles drawn on a clear background.</summary>
internal static class PlantTiles
{
    private static readonly Color32 Stem = Rgb(0x3E7A22);

    public static bool TryPaint(TileCanvas t, string name)
    {
        switch (name)
        {
            case "flower_red": Flower(t, Rgb(0xD42A2A), Rgb(0xF0D040)); break;
            case "flower_yellow": Flower(t, Rgb(0xF4D628), Rgb(0xC07A10)); break;
            case "flower_blue": Flower(t, Rgb(0x3A6AE0), Rgb(0xF0F0F0)); break;
            case "flower_white": Flower(t, Rgb(0xF2F2F2), Rgb(0xE8C030)); break;
            case "flower_pink": Flower(t, Rgb(0xF08AB8), Rgb(0xF8E070)); break;
            // The head spans rows 8 to 15 and hides the top of the stalk, which ends at row 10;
            // the dark middle must follow the yellow disc.
            case "sunflower": Stalk(t, 11); Disc(t, 7.5f, 11.5f, 4, Rgb(0xF6C81E)); Disc(t, 7.5f, 11.5f, 2, Rgb(0x5A3A1A)); break;
            case "rose_bush": Bush(t, Rgb(0x2E6A22)); Dots(t, Rgb(0xC81E2A), 6); break;
            case "berry_bush": Bush(t, Rgb(0x356E2A)); Dots(t, Rgb(0x4A2AB0), 7); break;
            case "tall_grass": Blades(t, Rgb(0x5DA03A), 12); break;
            case "fern": Blades(t, Rgb(0x3E8A30), 9); break;
            case "dead_bush": Blades(t, Rgb(0x8A6A3A), 6); break;
            case "reeds": Blades(t, Rgb(0x8ABE5A), 15); break;
            case "seaweed": Blades(t, Rgb(0x2E7A4A), 14); break;
            case "mushroom_red": Mushroom(t, Rgb(0xC81E1E), true); break;
            case "mushroom_brown": Mushroom(t, Rgb(0x8A6240), false); break;
            case "wheat_stage0": Crop(t, Rgb(0x5DA03A), 4, false); break;
            case "wheat_stage1": Crop(t, Rgb(0x7AA83A), 7, false); break;
            case "wheat_stage2": Crop(t, Rgb(0xA8A83A), 10, false); break;
            case "wheat_stage3": Crop(t, Rgb(0xD8B84A), 13, true); break;
            case "carrots": Crop(t, Rgb(0x4E9A2A), 8, false); t.Rect(3, 0, 2, 2, Rgb(0xF08020)); t.Rect(10, 0, 2, 2, Rgb(0xF08020)); break;
            // Writing transparent pixels after the disc cuts the notch from the middle to the
            // upper rim.
            case "lily_pad": Disc(t, 7.5f, 7.5f, 6.5f, Rgb(0x2E7A2A)); t.Rect(7, 8, 2, 7, new Color32(0, 0, 0, 0)); break;
            case "vine":
                // Strands sit six columns apart and shift one pixel left for every two rows up:
                // columns 0, 6 and 12 in row 0, then 5 and 11 in row 2. The hash adds loose leaves
                // over about a third of the rest.
                for (int y = 0; y < Size; y++)
                    for (int x = 0; x < Size; x++)
                        if (t.Hash(x, y) < 0.35f || (x + y / 2) % 6 == 0)
                            t.Set(x, y, Shade(Rgb(0x3A7A22), 0.8f + t.Hash(x, y, 1) * 0.4f));
                break;
            default: return false;
        }
        return true;
    }

    private static void Flower(TileCanvas t, Color32 petal, Color32 centre)
    {
        // Height 9 fills rows 0 to 8, and the petals begin at row 9, so a shorter stalk would
        // leave a gap.
        Stalk(t, 9);
        t.Rect(5, 4, 2, 1, Stem);
        t.Rect(9, 6, 2, 1, Stem);
        Disc(t, 7.5f, 11f, 3f, petal);
        t.Rect(7, 10, 2, 2, centre);
    }

    private static void Stalk(TileCanvas t, int height) => t.Rect(7, 0, 2, height, Stem);

    /// <summary>
    /// Distances are taken between pixel indices, so a centre of 7.5 lies between columns 7 and 8
    /// and gives a symmetric disc over the two-pixel stalk.
    /// </summary>
    private static void Disc(TileCanvas t, float cx, float cy, float radius, Color32 color)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(cx, cy)) <= radius)
                    t.Set(x, y, Shade(color, 0.9f + t.Hash(x, y, 3) * 0.2f));
    }

    private static void Blades(TileCanvas t, Color32 color, int maxHeight)
    {
        for (int x = 1; x < Size - 1; x += 2)
        {
            // Gives at least half of maxHeight and always less than the whole: for 12, a height of
            // 6 to 11.
            int height = maxHeight / 2 + (int)(t.Hash(x, 0, 4) * maxHeight / 2);
            int lean = t.Hash(x, 1, 4) < 0.5f ? -1 : 1;
            // The part above two thirds of the height moves one pixel sideways as a bent tip; at
            // height 9 that is rows 7 and 8. Blades brighten towards the top.
            for (int y = 0; y < height; y++)
                t.Set(x + (y > height * 2 / 3 ? lean : 0), y, Shade(color, 0.75f + y * 0.03f));
        }
    }

    private static void Bush(TileCanvas t, Color32 leaves)
    {
        // Skipping about 15% of the pixels leaves clear holes in the foliage.
        for (int y = 0; y < 13; y++)
            for (int x = 1; x < 15; x++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(7.5f, 5)) < 7 && t.Hash(x, y) > 0.15f)
                    t.Set(x, y, Shade(leaves, 0.8f + t.Hash(x, y, 1) * 0.4f));
    }

    private static void Dots(TileCanvas t, Color32 color, int count)
    {
        // Dots land in columns 3 to 12 and rows 2 to 9, which lies within the circle drawn by
        // Bush. Two may coincide, so count is an upper limit.
        for (int i = 0; i < count; i++)
            t.Set(3 + (int)(t.Hash(i, 0, 6) * 10), 2 + (int)(t.Hash(i, 1, 6) * 8), color);
    }

    private static void Mushroom(TileCanvas t, Color32 cap, bool spotted)
    {
        t.Rect(7, 0, 2, 6, Rgb(0xE8DCC0));
        // Starting at the circle's centre row keeps only its upper half, a dome that covers the
        // top row of the stem.
        for (int y = 5; y < 11; y++)
            for (int x = 2; x < 14; x++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(7.5f, 5)) < 6)
                    t.Set(x, y, cap);
        if (spotted)
        {
            t.Set(5, 8, Rgb(0xF4F4F4));
            t.Set(9, 9, Rgb(0xF4F4F4));
            t.Set(11, 6, Rgb(0xF4F4F4));
        }
    }

    private static void Crop(TileCanvas t, Color32 color, int height, bool ripe)
    {
        // Five stalks, at columns 1, 4, 7, 10 and 13. Ripe heads are three wide, so they join into
        // one band; at height 13 it fills rows 9 to 12.
        for (int x = 1; x < Size; x += 3)
        {
            t.Rect(x, 0, 1, height, color);
            if (ripe)
                t.Rect(x - 1, height - 4, 3, 4, Rgb(0xE8C860));
        }
    }
}
