/*
 * Builds avatar skins as textures drawn in code. Looks is the table of colours, and Skins turns
 * each entry into a SkinList.Skin whose id is its position in that table. Paint does the drawing:
 * Box lays down a body part in one flat colour, then smaller Fill calls paint details over it, so
 * the order of the calls decides what stays visible. Box goes through Fill, which alone turns rows
 * counted from the top into texture coordinates.
 */
using Platform.Rendering;

namespace Gameplay;

/// Paints our own 64 x 64 skins in the blocky avatar's layout: a face, hair, a shirt with sleeves, trousers and shoes.
public static class SkinPainter
{
    public const int SIZE = 64;

    /// <summary>
    /// The name becomes the texture's name and the gender goes to the skin. Paint reads longHair
    /// alone to choose the hair's length, so the gender does not change the picture.
    /// </summary>
    public record Look(string name, SkinList.Skin.Gender gender, Color32 skin, Color32 hair, Color32 shirt, Color32 trousers, bool longHair);

    /// <summary>
    /// Eyes and shoes have the same colours in every look, so they are not part of Look.
    /// </summary>
    private static readonly Color32 Eye = new(40, 40, 60, 255);
    private static readonly Color32 Shoe = new(50, 40, 35, 255);

    /// Order is saved: worn clothes and prices are kept by position, so new looks go at the end.
    public static IReadOnlyList<Look> Looks { get; } =
    [
        new("skin_male_blue", SkinList.Skin.Gender.MALE, new(224, 172, 130, 255), new(70, 45, 25, 255), new(50, 110, 200, 255), new(40, 50, 90, 255), false),
        new("skin_female_red", SkinList.Skin.Gender.FEMALE, new(240, 196, 160, 255), new(200, 140, 50, 255), new(200, 60, 70, 255), new(60, 60, 70, 255), true),
        new("skin_male_green", SkinList.Skin.Gender.MALE, new(150, 100, 70, 255), new(25, 20, 20, 255), new(60, 160, 80, 255), new(110, 90, 60, 255), false),
        new("skin_female_purple", SkinList.Skin.Gender.FEMALE, new(190, 130, 95, 255), new(30, 25, 25, 255), new(140, 80, 190, 255), new(40, 40, 110, 255), true),
        new("skin_unisex_orange", SkinList.Skin.Gender.UNISEX, new(230, 180, 140, 255), new(120, 70, 40, 255), new(235, 140, 40, 255), new(70, 70, 70, 255), false),
        new("skin_female_teal", SkinList.Skin.Gender.FEMALE, new(250, 210, 180, 255), new(90, 50, 30, 255), new(40, 170, 170, 255), new(150, 40, 60, 255), true),
        new("skin_male_yellow", SkinList.Skin.Gender.MALE, new(200, 150, 110, 255), new(60, 35, 20, 255), new(230, 200, 50, 255), new(50, 60, 80, 255), false),
        new("skin_female_pink", SkinList.Skin.Gender.FEMALE, new(235, 190, 150, 255), new(240, 220, 120, 255), new(230, 120, 170, 255), new(80, 80, 120, 255), true),
        new("skin_male_grey", SkinList.Skin.Gender.MALE, new(120, 80, 55, 255), new(20, 20, 20, 255), new(130, 130, 140, 255), new(30, 30, 40, 255), false),
        new("skin_female_white", SkinList.Skin.Gender.FEMALE, new(170, 115, 80, 255), new(40, 25, 20, 255), new(235, 235, 235, 255), new(60, 90, 150, 255), true),
        new("skin_male_navy", SkinList.Skin.Gender.MALE, new(240, 200, 165, 255), new(180, 100, 40, 255), new(30, 40, 100, 255), new(140, 120, 90, 255), false),
        new("skin_female_lime", SkinList.Skin.Gender.FEMALE, new(215, 160, 120, 255), new(110, 30, 30, 255), new(150, 210, 60, 255), new(40, 40, 40, 255), true),
        new("skin_unisex_brown", SkinList.Skin.Gender.UNISEX, new(160, 110, 75, 255), new(50, 30, 20, 255), new(130, 85, 50, 255), new(60, 45, 35, 255), false),
        new("skin_male_black", SkinList.Skin.Gender.MALE, new(225, 175, 135, 255), new(90, 60, 30, 255), new(35, 35, 35, 255), new(90, 30, 30, 255), false),
        new("skin_female_sky", SkinList.Skin.Gender.FEMALE, new(245, 205, 170, 255), new(60, 40, 25, 255), new(120, 190, 240, 255), new(230, 230, 230, 255), true),
        new("skin_male_olive", SkinList.Skin.Gender.MALE, new(185, 135, 95, 255), new(35, 25, 20, 255), new(110, 120, 50, 255), new(70, 60, 40, 255), false),
        new("skin_female_gold", SkinList.Skin.Gender.FEMALE, new(140, 95, 65, 255), new(20, 15, 15, 255), new(220, 170, 40, 255), new(50, 30, 70, 255), true),
        new("skin_unisex_cyan", SkinList.Skin.Gender.UNISEX, new(230, 185, 145, 255), new(150, 90, 40, 255), new(40, 200, 210, 255), new(45, 45, 60, 255), false),
        new("skin_male_crimson", SkinList.Skin.Gender.MALE, new(210, 160, 120, 255), new(110, 70, 35, 255), new(170, 30, 40, 255), new(40, 40, 50, 255), false),
        new("skin_female_violet", SkinList.Skin.Gender.FEMALE, new(250, 215, 185, 255), new(160, 60, 40, 255), new(110, 60, 170, 255), new(200, 200, 210, 255), true),
    ];

    /// <summary>
    /// The index given to each skin is the position that saves rely on. Each call paints a fresh
    /// set of textures, and ToList does that work at once rather than on each enumeration, so
    /// callers should keep the result.
    /// </summary>
    public static List<SkinList.Skin> Skins() => Looks.Select((look, i) => new SkinList.Skin(i, Paint(look), look.gender)).ToList();

    public static Texture2D Paint(Look look)
    {
        // Point filtering keeps the few pixels of a face sharp instead of blending them with their
        // neighbours.
        var texture = new Texture2D(SIZE, SIZE) { Name = look.name, FilterMode = FilterMode.Point };
        Box(texture, 0, 0, 8, 8, 8, look.skin);
        // Hair on the top and back of the head and a fringe over the face.
        Fill(texture, 8, 0, 8, 8, look.hair);
        // The head's side strip holds four faces of 8 columns: a side at 0, the face at 8, the
        // other side at 16 and the back at 24.
        Fill(texture, 24, 8, 8, 8, look.hair);
        Fill(texture, 8, 8, 8, 2, look.hair);
        // Long hair covers all 8 rows of the head's sides. Short hair covers the top 3, rows 8 to
        // 10, and leaves skin below.
        Fill(texture, 0, 8, 8, look.longHair ? 8 : 3, look.hair);
        Fill(texture, 16, 8, 8, look.longHair ? 8 : 3, look.hair);
        // The face spans columns 8 to 15, so eyes at 9 to 10 and 13 to 14 leave one column of skin
        // at each edge. Row 12 lies below the fringe, which ends at row 9.
        Fill(texture, 9, 12, 2, 1, Eye);
        Fill(texture, 13, 12, 2, 1, Eye);
        Box(texture, 16, 16, 8, 12, 4, look.shirt);
        Box(texture, 40, 16, 4, 12, 4, look.shirt);
        // The second arm and the second leg have their own boxes in the lower half of the picture,
        // so a change to one limb must be repeated for the other.
        Box(texture, 32, 48, 4, 12, 4, look.shirt);
        // Bare hands under the sleeves.
        Fill(texture, 40, 29, 16, 3, look.skin);
        // This arm's sides run from row 48 + 4 = 52 to 63, so the hand takes the last 3 of 12
        // rows. It must follow the sleeve's box, which would otherwise cover it.
        Fill(texture, 32, 61, 16, 3, look.skin);
        Box(texture, 0, 16, 4, 12, 4, look.trousers);
        Box(texture, 16, 48, 4, 12, 4, look.trousers);
        // The last 2 rows of the leg's sides, 30 and 31, across all four faces: (4 + 4) * 2 = 16
        // columns.
        Fill(texture, 0, 30, 16, 2, Shoe);
        Fill(texture, 16, 62, 16, 2, Shoe);
        texture.Apply();
        return texture;
    }

    /// The unfolded box from its top-left corner: two lids on top, the four sides below.
    private static void Box(Texture2D texture, int u, int v, int width, int height, int depth, Color32 color)
    {
        // For the head, with all sizes 8, the lids fill columns 8 to 23 of rows 0 to 7, and the
        // sides fill columns 0 to 31 of rows 8 to 15.
        Fill(texture, u + depth, v, width * 2, depth, color);
        Fill(texture, u, v + depth, (width + depth) * 2, height, color);
    }

    /// Fills a rectangle given from the picture's top left, the way the box layout is drawn.
    private static void Fill(Texture2D texture, int x, int top, int width, int height, Color32 color)
    {
        // Texture rows count from the bottom, so the row is flipped: row 0 goes to y 63 and row 63
        // to y 0.
        for (int row = top; row < top + height; row++)
            for (int column = x; column < x + width; column++)
                texture.SetPixel(column, SIZE - 1 - row, color);
    }
}
