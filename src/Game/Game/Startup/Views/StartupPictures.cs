/*
 * Paints two textures pixel by pixel and registers them as sprites under fixed resource paths,
 * where Resources.Load finds them. Register paints both; the title path is read by the animated
 * title scene and the logo path by the splash screen. Both painters count pixel rows from the
 * bottom up, work in whole blocks or cells, and call Apply after the last pixel. Nothing is
 * random: the grain comes from a hash of the pixel's position, so a given size or text gives the
 * same picture each time.
 */
using Platform.Rendering;

namespace Scenes;

/// The splash logo and the title picture, painted in code: a blocky landscape under a sky, and the name in blocks.
public static class StartupPictures
{
    public const string TITLE = "TitleScreen&LoadingResources/_Titlescreen";
    /// <summary>
    /// The splash loads its logo by the same path from its own constant, so the two strings have to
    /// stay equal.
    /// </summary>
    public const string LOGO = "TitleScreen&LoadingResources/_Logo";

    // 5 × 7 block letters of the game's name, top row first.
    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['B'] = ["####.", "#...#", "#...#", "####.", "#...#", "#...#", "####."],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['C'] = [".####", "#....", "#....", "#....", "#....", "#....", ".####"],
        ['K'] = ["#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ['W'] = ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#"],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['I'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####"],
        ['G'] = [".####", "#....", "#....", "#.###", "#...#", "#...#", ".###."],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
    };

    /// <summary>
    /// Both pictures are painted during this call, not on first load, so its cost falls on whoever
    /// registers the views.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterAsset(TITLE, AsSprite(PaintTitle()));
        Resources.RegisterAsset(LOGO, AsSprite(PaintLogo("BLOCKWRIGHT")));
    }

    private static Sprite AsSprite(Texture2D texture) =>
        Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    /// Sky fading to the horizon, rolling hills of grass blocks over dirt, water in the hollows and a few trees.
    public static Texture2D PaintTitle(int width = 640, int height = 400)
    {
        var picture = new Texture2D(width, height) { Name = "Titlescreen", FilterMode = FilterMode.Point };
        var top = new Color(0.3f, 0.55f, 0.93f);
        var horizon = new Color(0.78f, 0.88f, 0.98f);
        const int block = 16;
        const int water = 6;
        for (var x = 0; x < width; x++)
        {
            var column = x / block;
            // Height of the ground in blocks, one value per 16-pixel column: two sine waves give 5
            // plus or minus up to 5. Column 0 gives 2 * sin(1) = 1.68, rounded to 2, so ground is
            // 7 and its grass is row 6.
            var ground = 5 + (int)MathF.Round(3f * MathF.Sin(column * 0.45f) + 2f * MathF.Sin(column * 0.17f + 1f));
            for (var y = 0; y < height; y++)
            {
                var row = y / block;
                Color color;
                if (row < ground) color = row == ground - 1 ? Grass(x, y) : Dirt(x, y);
                else if (row < water) color = new Color(0.2f, 0.42f, 0.8f);
                else color = Color.Lerp(horizon, top, (float)y / height);
                // A tree takes the three rows above the grass, one of trunk and two of leaves, and
                // only on ground that clears the water. Column 4 has ground 10, so its trunk is
                // row 10 and its leaves rows 11 and 12; column 13 has ground 4 and stays bare.
                if (row >= ground && row < ground + 3 && column % 9 == 4 && ground >= water)
                    color = row < ground + 1 ? new Color(0.45f, 0.3f, 0.15f) : new Color(0.2f, 0.55f, 0.2f);
                // A darker seam between blocks gives the landscape its block look.
                if (row < Math.Max(ground, water) && (x % block == 0 || y % block == 0)) color *= 0.85f;
                // Shading multiplies whole colours, so alpha is set back to 1 to keep the picture
                // opaque.
                picture.SetPixel(x, y, color with { A = 1f });
            }
        }
        picture.Apply();
        return picture;
    }

    private static Color Grass(int x, int y) => new Color(0.36f, 0.7f, 0.3f) * (0.92f + 0.08f * Noise(x, y));

    private static Color Dirt(int x, int y) => new Color(0.55f, 0.38f, 0.24f) * (0.9f + 0.1f * Noise(x, y));

    /// <summary>
    /// Gives 0 to 1 in steps of 1/96. The products overflow int from x = 30 on and wrap, and the
    /// cast to uint keeps the remainder from going negative. Pixel (1, 0) leaves remainder 2, so
    /// about 0.02.
    /// </summary>
    private static float Noise(int x, int y) => (uint)((x * 73856093) ^ (y * 19349663)) % 97 / 96f;

    /// The name in block letters, each letter cell a bevelled block.
    public static Texture2D PaintLogo(string text, int cell = 8)
    {
        const int gap = 1;
        // Each letter takes 5 cells and a gap; the last gap is dropped and a margin cell added on
        // both sides. Eleven letters make 11 * 6 - 1 + 2 = 67 cells, so 536 by 72 pixels at cell
        // 8.
        var columns = text.Length * (5 + gap) - gap + 2;
        var picture = new Texture2D(columns * cell, 9 * cell) { Name = "Logo", FilterMode = FilterMode.Point };
        picture.SetPixels32(Enumerable.Repeat(new Color32(0, 0, 0, 0), picture.Width * picture.Height).ToArray());
        for (var i = 0; i < text.Length; i++)
        {
            // A character without a pattern, lower case included, leaves an empty space of full
            // letter width.
            if (!Letters.TryGetValue(text[i], out var rows)) continue;
            for (var row = 0; row < 7; row++)
            for (var col = 0; col < 5; col++)
                if (rows[row][col] == '#') Block(picture, (1 + i * (5 + gap) + col) * cell, (7 - row) * cell, cell);
        }
        picture.Apply();
        return picture;
    }

    private static void Block(Texture2D picture, int x0, int y0, int size)
    {
        var face = new Color(0.98f, 0.78f, 0.25f);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Light falls from the top left. The light test comes first, so the top right and
            // bottom left corners are light and only the bottom right one is dark.
            var edge = x == 0 || y == size - 1 ? 1.15f : x == size - 1 || y == 0 ? 0.7f : 1f;
            picture.SetPixel(x0 + x, y0 + y, (face * edge) with { A = 1f });
        }
    }
}
