/*
 * Paints the tiles of made things, pixel by pixel, onto a canvas the caller supplies. TryPaint
 * picks a recipe by name and reports whether it knew the name; a recipe lays down a ground first,
 * then draws details over it, so the order of calls within a case matters. Patterns shared by
 * several tiles, such as masonry, boards and rings, live in the private helpers. Many coordinates
 * are written out for a tile 16 pixels wide and high, with y growing upwards, so another Size
 * would need them reworked.
 */
using static Tessaly.TileCanvas;

namespace Tessaly;

/// <summary>Made things: masonry, glass, furniture, streets, rails and the blueprint marker.</summary>
internal static class BuiltTiles
{
    private static readonly Color32 ClearPixel = new(0, 0, 0, 0);
    private static readonly Color32 Wood = Rgb(0xA8844E);
    private static readonly Color32 DarkWood = Rgb(0x6B5030);
    private static readonly Color32 Asphalt = Rgb(0x3C3C40);
    private static readonly Color32 Iron = Rgb(0xA8A8B0);
    // Darker than plain iron, so raised rails under a lamp do not read as white lines.
    private static readonly Color32 Steel = Rgb(0x70707A);

    /// <summary>
    /// Returns false for a name it does not know and leaves the canvas untouched, so the caller can
    /// try another painter. Names must match exactly, including case.
    /// </summary>
    public static bool TryPaint(TileCanvas t, string name)
    {
        switch (name)
        {
            case "bricks": Masonry(t, Rgb(0x9A4A3A), Rgb(0xC8BCA8), 4, 8); break;
            case "stone_bricks": Masonry(t, Rgb(0x7A7A7A), Rgb(0x555555), 8, 8); break;
            // The moss goes on after the masonry, because Masonry sets every pixel and would wipe
            // it out.
            case "mossy_stone_bricks": Masonry(t, Rgb(0x7A7A7A), Rgb(0x555555), 8, 8); t.Speckle(Rgb(0x4E7A30), 0.2f, 5); break;
            case "cracked_stone_bricks": Masonry(t, Rgb(0x7A7A7A), Rgb(0x555555), 8, 8); Crack(t); break;
            case "roof_tiles": Masonry(t, Rgb(0x8A3A2A), Rgb(0x5A2418), 4, 4); break;
            case "floor_tiles": Checker(t, Rgb(0xE8E8E0), Rgb(0x303038), 8); break;
            case "wallpaper": t.Noise(Rgb(0xD8C8A0), 0.02f); for (int x = 2; x < Size; x += 5) t.Rect(x, 0, 1, Size, Rgb(0xB89870)); break;
            case "marble": t.Noise(Rgb(0xF0EEEA), 0.03f); Crack(t, Rgb(0xC8C4C0)); break;
            case "metal_plate": t.Noise(Iron, 0.04f); t.Bevel(0.2f); Rivets(t); break;
            // Only the bars are drawn, at x = 1, 6 and 11 plus one cross row, so the pixels
            // between them keep whatever the canvas held before.
            case "iron_bars": for (int x = 1; x < Size; x += 5) t.Rect(x, 0, 2, Size, Iron); t.Rect(0, 7, Size, 1, Iron); break;
            case "glass": Glass(t, Rgb(0xDCEEFA)); break;
            case "window": t.Fill(Rgb(0xB8DCF4, 120)); t.Frame(Wood, 2); t.Rect(7, 0, 2, Size, Wood); t.Rect(0, 7, Size, 2, Wood); break;
            case "barrier": t.Fill(ClearPixel); t.Frame(Rgb(0xD02020)); for (int i = 0; i < Size; i++) t.Set(i, i, Rgb(0xD02020)); break;
            case "glow_block": t.Noise(Rgb(0xF0C860), 0.12f); t.Speckle(Rgb(0xFFF0B0), 0.2f, 1); break;
            case "lamp": t.Noise(Rgb(0xF6E09A), 0.05f); t.Frame(Rgb(0x5A4A2A), 2); t.Rect(7, 2, 2, 12, Rgb(0x5A4A2A)); break;
            // Nothing is filled behind the torch either. The stem takes rows 0 to 9, the flame
            // rows 10 and 11, and a single pixel at row 12 is its tip.
            case "torch": t.Rect(7, 0, 2, 10, DarkWood); t.Rect(7, 10, 2, 2, Rgb(0xF8D030)); t.Set(7, 12, Rgb(0xF87820)); break;
            // Rungs start at rows 1, 5, 9 and 13. A spacing of 4 divides 16, so the rhythm carries
            // on unbroken when ladders are stacked.
            case "ladder": t.Fill(ClearPixel); t.Rect(2, 0, 2, Size, DarkWood); t.Rect(12, 0, 2, Size, DarkWood); for (int y = 1; y < Size; y += 4) t.Rect(2, y, 12, 2, Wood); break;
            case "fence": t.Fill(ClearPixel); t.Rect(6, 0, 4, Size, Wood); t.Rect(0, 4, Size, 2, Wood); t.Rect(0, 11, Size, 2, Wood); break;
            case "trapdoor": Boards(t); t.Rect(3, 3, 10, 2, DarkWood); t.Rect(3, 11, 10, 2, DarkWood); break;
            case "door_top": Boards(t); t.Rect(3, 4, 10, 9, Rgb(0xB8DCF4, 160)); t.Frame(DarkWood, 2); break;
            case "door_bottom": Boards(t); t.Frame(DarkWood, 2); t.Rect(11, 12, 2, 2, Rgb(0xE8C040)); break;
            case "bookshelf": Bookshelf(t); break;
            case "crafting_table_top": Boards(t); t.Frame(DarkWood); t.Rect(4, 4, 8, 8, Rgb(0x8A6A3E)); break;
            case "crafting_table_side": Boards(t); t.Rect(0, 12, Size, 4, DarkWood); t.Rect(3, 4, 2, 6, Iron); break;
            case "crafting_table_front": Boards(t); t.Rect(0, 12, Size, 4, DarkWood); t.Rect(9, 3, 4, 6, Rgb(0x8A8A8A)); break;
            case "furnace_side": t.Noise(Rgb(0x7A7A7A), 0.08f); t.Bevel(0.15f); break;
            case "furnace_top": t.Noise(Rgb(0x8A8A8A), 0.06f); t.Frame(Rgb(0x5A5A5A)); break;
            // The fire at rows 3 and 4 lies inside the dark opening of rows 2 to 7, so it has to
            // be drawn after it.
            case "furnace_front": t.Noise(Rgb(0x7A7A7A), 0.08f); t.Rect(4, 2, 8, 6, Rgb(0x201810)); t.Rect(5, 3, 6, 2, Rgb(0xE8661A)); t.Rect(4, 10, 8, 2, Rgb(0x3A3A3A)); break;
            case "chest_side": Boards(t); t.Frame(DarkWood); t.Rect(0, 9, Size, 1, DarkWood); break;
            case "chest_top": Boards(t); t.Frame(DarkWood); break;
            // The lid line sits on row 9 as on chest_side, so it runs on around the corner of the
            // box; move both together.
            case "chest_front": Boards(t); t.Frame(DarkWood); t.Rect(0, 9, Size, 1, DarkWood); t.Rect(7, 7, 2, 3, Rgb(0xD8D8D8)); break;
            case "road": t.Noise(Asphalt, 0.1f); break;
            // The stripe stops two pixels short of each end, which makes a dashed line over a row
            // of tiles; road_line_cross runs to the edges instead.
            case "road_line": t.Noise(Asphalt, 0.1f); t.Rect(7, 2, 2, 12, Rgb(0xF0D030)); break;
            case "road_line_cross": t.Noise(Asphalt, 0.1f); t.Rect(7, 0, 2, Size, Rgb(0xF0D030)); t.Rect(0, 7, Size, 2, Rgb(0xF0D030)); break;
            case "parking_line": t.Noise(Asphalt, 0.1f); t.Rect(0, 0, 2, Size, Rgb(0xF0F0F0)); break;
            case "crosswalk": t.Noise(Asphalt, 0.1f); for (int x = 1; x < Size; x += 4) t.Rect(x, 0, 2, Size, Rgb(0xF0F0F0)); break;
            case "manhole": t.Noise(Asphalt, 0.1f); Ring(t, Rgb(0x5A5A60)); break;
            case "sidewalk": t.Noise(Rgb(0xB4B0A8), 0.05f); t.Frame(Rgb(0x8A8680)); break;
            case "curb": t.Noise(Rgb(0xB4B0A8), 0.05f); t.Rect(0, 0, Size, 4, Rgb(0x8A8680)); break;
            case "rail": Rail(t, crossing: false); break;
            case "rail_crossing": Rail(t, crossing: true); break;
            case "slide_pipe": SlidePipe(t); break;
            case "blueprint": t.Fill(Rgb(0x2A5DB0, 140)); t.Frame(Rgb(0xF0F6FF, 220)); t.Rect(7, 2, 2, 12, Rgb(0xF0F6FF, 160)); t.Rect(2, 7, 12, 2, Rgb(0xF0F6FF, 160)); break;
            case "tnt_side": t.Noise(Rgb(0xC83020), 0.08f); t.Rect(0, 5, Size, 6, Rgb(0xEEEEEE)); for (int x = 3; x < 13; x += 3) t.Rect(x, 6, 2, 4, Rgb(0x202020)); break;
            case "tnt_top": t.Noise(Rgb(0xC83020), 0.06f); t.Rect(6, 6, 4, 4, Rgb(0xD8C8A0)); t.Rect(7, 7, 2, 2, Rgb(0x202020)); break;
            case "tnt_bottom": t.Noise(Rgb(0xB82818), 0.06f); break;
            case "hay_side": t.Noise(Rgb(0xC8A83A), 0.1f); t.Rect(0, 3, Size, 2, Rgb(0x8A4A2A)); t.Rect(0, 11, Size, 2, Rgb(0x8A4A2A)); break;
            case "hay_top": t.Noise(Rgb(0xC8A83A), 0.12f); t.Speckle(Rgb(0xA8882A), 0.2f, 1); break;
            case "pumpkin_side": Ribs(t, Rgb(0xE07818)); break;
            case "pumpkin_top": t.Noise(Rgb(0xD06A14), 0.06f); t.Rect(7, 7, 2, 2, Rgb(0x5A7A2A)); break;
            case "pumpkin_face": Ribs(t, Rgb(0xE07818)); t.Rect(3, 9, 3, 2, Rgb(0x2A1A08)); t.Rect(10, 9, 3, 2, Rgb(0x2A1A08)); t.Rect(4, 3, 8, 2, Rgb(0x2A1A08)); break;
            case "melon_side": Ribs(t, Rgb(0x6AA83A)); break;
            case "melon_top": t.Noise(Rgb(0x7AB84A), 0.08f); Ring(t, Rgb(0x4E8A2A)); break;
            case "sponge": t.Noise(Rgb(0xD8D040), 0.1f); t.Speckle(Rgb(0x9A9420), 0.2f, 1); break;
            // One counter draws both directions of the grid, with lines at 0, 4, 8 and 12.
            case "spawner": t.Fill(Rgb(0x202A3A, 200)); for (int x = 0; x < Size; x += 4) { t.Rect(x, 0, 1, Size, Rgb(0x3A4A5A)); t.Rect(0, x, Size, 1, Rgb(0x3A4A5A)); } break;
            case "bed_top": t.Noise(Rgb(0xB82828), 0.05f); t.Rect(0, 10, Size, 6, Rgb(0xF0F0F0)); break;
            case "bed_side": t.Noise(Rgb(0xB82828), 0.05f); t.Rect(0, 0, Size, 5, Wood); break;
            case "carpet_red": t.Noise(Rgb(0xA82020), 0.05f); t.Frame(Rgb(0xE8C040)); break;
            default: return false;
        }
        return true;
    }

    /// <summary>Courses of blocks in mortar, every other course shifted by half a block.</summary>
    private static void Masonry(TileCanvas t, Color32 block, Color32 mortar, int course, int length)
    {
        // With courses of 4 and blocks of 8, row 0 has upright joints at x = 0 and 8, and row 1,
        // shifted by 4, has them at 4 and 12. The lowest pixel row of each course is mortar.
        for (int y = 0; y < Size; y++)
        {
            int row = y / course;
            int shift = row % 2 == 0 ? 0 : length / 2;
            for (int x = 0; x < Size; x++)
            {
                bool joint = y % course == 0 || (x + shift) % length == 0;
                // Gives all pixels of one block the same number, so they share a base shade. For x
                // = 5 in row 1 with the sizes above, (5 + 4) / 8 is 1, giving 32. The factor 31
                // keeps blocks of different rows apart while there are fewer than 31 rows.
                int brick = ((x + shift) / length) * 31 + row;
                // The first hash varies the shade from block to block, the second adds a weaker
                // grain from pixel to pixel.
                t.Set(x, y, joint ? mortar : Shade(block, 0.88f + t.Hash(brick, 0, 2) * 0.2f + (t.Hash(x, y) - 0.5f) * 0.08f));
            }
        }
    }

    private static void Boards(TileCanvas t)
    {
        // Dark seams fall at x = 0, 5, 10 and 15. Dividing y by 3 gives three pixels in a column
        // the same shade, which draws the grain out along the board.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.Set(x, y, x % 5 == 0 ? Shade(Wood, 0.7f) : Shade(Wood, 0.92f + t.Hash(x, y / 3) * 0.12f));
    }

    private static void Glass(TileCanvas t, Color32 tint)
    {
        // Only the tint's colour is used; its alpha is replaced, faint for the pane and nearly
        // opaque for the edge.
        t.Fill(new Color32(tint.R, tint.G, tint.B, 40));
        t.Frame(new Color32(tint.R, tint.G, tint.B, 230));
        // A short diagonal glint from (3, 13) down to (6, 10), inside the frame.
        for (int i = 3; i < 7; i++)
            t.Set(i, 16 - i, new Color32(255, 255, 255, 200));
    }

    private static void Checker(TileCanvas t, Color32 a, Color32 b, int cell)
    {
        // With a cell of 8 the tile splits into four squares: (3, 9) gives 0 + 1, which is odd, so
        // it takes the second colour.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.Set(x, y, ((x / cell) + (y / cell)) % 2 == 0 ? a : b);
    }

    private static void Crack(TileCanvas t, Color32? color = null)
    {
        // The crack starts near the left of the top row and works down to row 2, staying in its
        // column or moving one to the right at each row. Without a colour it is dark grey; marble
        // passes a pale one to get a vein.
        int x = 3 + (int)(t.Hash(0, 0, 12) * 4);
        for (int y = Size - 1; y >= 2; y--)
        {
            t.Set(x, y, color ?? Rgb(0x3A3A3A));
            x += t.Hash(x, y, 13) < 0.5f ? 0 : 1;
        }
    }

    private static void Rivets(TileCanvas t)
    {
        foreach (var (x, y) in new[] { (2, 2), (13, 2), (2, 13), (13, 13) })
            t.Set(x, y, Rgb(0x606068));
    }

    private static void Bookshelf(TileCanvas t)
    {
        t.Fill(Wood);
        t.Rect(0, 0, Size, 2, DarkWood);
        t.Rect(0, 7, Size, 2, DarkWood);
        t.Rect(0, 14, Size, 2, DarkWood);
        int[] spines = [0x8A2A2A, 0x2A4A8A, 0x2A7A3A, 0xB89A3A, 0x5A2A7A];
        // Books stand on the planks at rows 2 and 9 and are 4 or 5 pixels tall, so the tallest
        // ends right below the next plank. The colour index stays within the array only while Hash
        // returns at least 0 and less than 1.
        for (int shelf = 0; shelf < 2; shelf++)
            for (int x = 1; x < Size - 1; x += 2)
                t.Rect(x, 2 + shelf * 7, 2, 4 + (int)(t.Hash(x, shelf) * 2), Rgb(spines[(int)(t.Hash(x, shelf, 1) * spines.Length)]));
    }

    private static void Ribs(TileCanvas t, Color32 color)
    {
        // Every fourth column is a dark groove, and the lighter pixels between carry a slight
        // grain.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.Set(x, y, Shade(color, x % 4 == 0 ? 0.75f : 0.95f + t.Hash(x, y) * 0.1f));
    }

    private static void Ring(TileCanvas t, Color32 color)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // The centre lies between the middle pixels, at 7.5, which keeps the ring
                // symmetric. In column 7, rows 2 and 3 are at distances of about 5.5 and 4.5 and
                // get painted, while rows 1 and 4 fall outside the band.
                float d = Vector2.Distance(new Vector2(x, y), new Vector2(7.5f, 7.5f));
                if (d > 4.5f && d < 6.5f)
                    t.Set(x, y, color);
            }
    }

    /// <summary>Rails on wooden ties over a clear background, running along the tile's vertical axis.</summary>
    /// <summary>Tinted plastic, mostly opaque so the tube reads as a tube, with a pale sheen and darker seams.</summary>
    private static void SlidePipe(TileCanvas t)
    {
        t.Noise(Rgb(0x2F8FD8, 215), 0.03f);
        t.Rect(0, 4, Size, 2, Rgb(0xBFE4FF, 230));
        // The frame comes last so that the seams cut across the ends of the sheen.
        t.Frame(Rgb(0x1D5E96, 240));
    }

    /// <summary>
    /// All ties are laid before any rail, so steel covers wood in both directions. A crossing
    /// repeats the same ties and rails with x and y swapped, and its rails at 3 and 11 line up with
    /// those of a plain rail tile turned by a quarter.
    /// </summary>
    private static void Rail(TileCanvas t, bool crossing)
    {
        t.Fill(ClearPixel);
        for (int y = 1; y < Size; y += 4)
            t.Rect(1, y, 14, 2, DarkWood);
        if (crossing)
            for (int x = 1; x < Size; x += 4)
                t.Rect(x, 1, 2, 14, DarkWood);
        t.Rect(3, 0, 2, Size, Steel);
        t.Rect(11, 0, 2, Size, Steel);
        if (crossing)
        {
            t.Rect(0, 3, Size, 2, Steel);
            t.Rect(0, 11, Size, 2, Steel);
        }
    }
}
