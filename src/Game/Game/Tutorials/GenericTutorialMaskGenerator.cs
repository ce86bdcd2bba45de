/*
 * Turns a target's screen rectangle into sprites paired with the rectangles they fill. CreateMask
 * is the entry: it readies the pixel sprites, reads maskSize, scales the target down to mask
 * pixels and hands it to the painter for the shape. Rectangles and circles are painted pixel by
 * pixel into a new texture, whole-screen shapes stretch a cached single pixel, and a custom
 * picture is framed by four stretched dark pixels. The static state shared between calls is the
 * multiplier, rewritten by every read of maskSize, and the cached sprites.
 */
using Common.Utils;
using Platform.Rendering;

namespace Gameplay;

/// Paints the dark pictures of the tutorial overlay: a quarter of the screen resolution, at least MIN_SIZE on the
/// short side, stretched over the screen, with a hole whose edge fades out softly.
public static class GenericTutorialMaskGenerator
{
    public const int SCALING = 4;
    public const float MIN_SIZE = 384f;
    private const float RectFadeShare = 0.1f;
    private const float CircleFadeFactor = 40f;
    private const float CustomGrowth = 1.3f;

    /// <summary>
    /// Enlargement over a quarter of the screen, never below 1; it holds the value of the last
    /// maskSize read.
    /// </summary>
    public static float multiplier = 1f;

    // One pixel per colour, so a tutorial with its own dark colour gets frames of that colour.
    private static readonly Dictionary<Color, Sprite> darkPixelSprites = [];
    /// <summary>
    /// Holds a fully clear pixel despite its name, and serves the bright whole-screen shape.
    /// </summary>
    public static Sprite? whitePixelSprite;

    public static Vector2 maskSize
    {
        get
        {
            var a = MathF.Round(Screen.Width * 0.25f, MidpointRounding.ToEven);
            var b = MathF.Round(Screen.Height * 0.25f, MidpointRounding.ToEven);
            // Takes effect when the screen's short side is under 1536: 1920 × 1080 gives 480 ×
            // 270, a multiplier of 384 / 270 ≈ 1.42 and a mask of about 683 × 384.
            multiplier = MathF.Max(1f, MIN_SIZE / MathF.Min(a, b));
            return new Vector2(a * multiplier, b * multiplier);
        }
    }

    public static List<Pair<Sprite, Rect>> CreateMask(Rect targetRect, GenericTutorial.Shape shape, Color darkColor, Sprite? customSprite)
    {
        InitPixelTextures(darkColor);
        var size = maskSize;
        var width = (int)size.X;
        var height = (int)size.Y;
        // Must follow the maskSize read, which sets the multiplier for the current screen. At 1920
        // × 1080 k is about 0.356, so a target at x = 960 lands at about 341, the middle of the
        // mask.
        var k = multiplier / SCALING;
        var rect = new Rect(targetRect.X * k, targetRect.Y * k, targetRect.Width * k, targetRect.Height * k);
        return shape switch
        {
            GenericTutorial.Shape.CUSTOM when customSprite != null => CreateCustomTextures(rect, width, height, darkColor, customSprite),
            GenericTutorial.Shape.CIRCLE => [CreateCircleTexture(rect, width, height, darkColor)],
            GenericTutorial.Shape.WHOLE_SCREEN_DARK => [CreateOneColorTexture(width, height, darkColor)],
            GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT => [CreateOneColorTexture(width, height, Color.Clear)],
            _ => [CreateRectTexture(rect, width, height, darkColor)],
        };
    }

    public static void InitPixelTextures(Color darkColor)
    {
        // Called for its effect on the cache: CreateOneColorTexture then finds this colour there
        // instead of making a new sprite.
        DarkPixel(darkColor);
        whitePixelSprite ??= PixelSprite(Color.Clear, Vector2.Zero);
    }

    /// The 1 × 1 sprite of a dark colour, made once per colour.
    public static Sprite DarkPixel(Color darkColor)
    {
        // The cached sprite is handed out again on later calls, so whoever shows it must not
        // destroy it.
        if (!darkPixelSprites.TryGetValue(darkColor, out var sprite))
        {
            sprite = PixelSprite(darkColor, Vector2.Zero);
            darkPixelSprites[darkColor] = sprite;
        }
        return sprite;
    }

    public static Pair<Sprite, Rect> CreateRectTexture(Rect rect, int width, int height, Color darkColor)
    {
        var dark = (Color32)darkColor;
        var pixels = new Color32[width * height];
        // The fade is a tenth of the short side: a 100 × 50 hole fades over 5 pixels.
        var fade = RectFadeShare * MathF.Min(rect.Width, rect.Height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var alpha = darkColor.A;
            if (x >= rect.XMin && x <= rect.XMax && y >= rect.YMin && y <= rect.YMax)
            {
                var edge = MathF.Min(MathF.Min(x - rect.XMin, rect.XMax - x), MathF.Min(y - rect.YMin, rect.YMax - y));
                // A hole with no width or height has no fade distance, so t is set to 1 rather
                // than dividing by zero.
                alpha = FadeIn(darkColor.A, fade > 0 ? edge / fade : 1f);
            }
            pixels[y * width + x] = dark with { A = ToByte(alpha) };
        }
        return WholeTexture(pixels, width, height);
    }

    public static Pair<Sprite, Rect> CreateCircleTexture(Rect rect, int width, int height, Color darkColor)
    {
        var dark = (Color32)darkColor;
        var pixels = new Color32[width * height];
        var centre = rect.Center;
        var r = MathF.Max(rect.Width, rect.Height) / 2f;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Squared distance to the centre less the squared radius, negative inside the circle,
            // which spares a square root per pixel.
            var d = (x - centre.X) * (x - centre.X) + (y - centre.Y) * (y - centre.Y) - r * r;
            // With r = 100, a pixel 80 from the centre has d = -3600 and t = 3600 / 4000 = 0.9. A
            // zero radius never gets here, as d is then not negative.
            var alpha = d < 0 ? FadeIn(darkColor.A, -d / (CircleFadeFactor * r)) : darkColor.A;
            pixels[y * width + x] = dark with { A = ToByte(alpha) };
        }
        return WholeTexture(pixels, width, height);
    }

    public static Pair<Sprite, Rect> CreateOneColorTexture(int width, int height, Color color)
    {
        Sprite sprite;
        if (darkPixelSprites.TryGetValue(color, out var dark)) sprite = dark;
        else if (color == Color.Clear && whitePixelSprite != null) sprite = whitePixelSprite;
        else sprite = PixelSprite(color, new Vector2(0.5f, 0.5f));
        return new Pair<Sprite, Rect>(sprite, new Rect(0, 0, width, height));
    }

    /// The designer's picture over the target plus four dark frame pieces around it, in canvas units.
    public static List<Pair<Sprite, Rect>> CreateCustomTextures(Rect rect, int width, int height, Color darkColor, Sprite customSprite)
    {
        var fitted = FitToPicture(rect, customSprite);
        var canvas = CanvasSize();
        // Mask pixels become canvas units, each axis with its own factor.
        var sx = canvas.X / width;
        var sy = canvas.Y / height;
        var c = fitted.Center;
        var w = fitted.Width * sx;
        var h = fitted.Height * sy;
        var hole = new Rect(c.X * sx - w / 2f, c.Y * sy - h / 2f, w, h);
        var frame = DarkPixel(darkColor);
        // The side pieces are only as tall as the hole, so the translucent frames do not overlap
        // and darken twice. Where the hole passes a canvas edge, Min and Max keep that piece one
        // unit thick and outside the canvas, never of negative size.
        return
        [
            new(customSprite, hole),
            new(frame, new Rect(0, MathF.Min(hole.YMin, 0), canvas.X, MathF.Max(hole.YMin, 1))),
            new(frame, new Rect(MathF.Min(hole.XMin, 0), hole.YMin, MathF.Max(hole.XMin, 1), hole.Height)),
            new(frame, new Rect(hole.XMax, hole.YMin, MathF.Max(canvas.X - hole.XMax, 1), hole.Height)),
            new(frame, new Rect(0, hole.YMax, canvas.X, MathF.Max(canvas.Y - hole.YMax, 1))),
        ];
    }

    /// The same hole as one painted texture, sampling the picture inside the fitted rectangle.
    public static Texture2D CreateCustomTexture(Rect rect, int width, int height, Color darkColor, Sprite customSprite)
    {
        var fitted = FitToPicture(rect, customSprite);
        var texture = new Texture2D(width, height);
        var dark = (Color32)darkColor;
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // The upper bounds are exclusive, so sample coordinates stay below 1, and an empty
            // rectangle is never divided by.
            var inside = x >= fitted.XMin && x < fitted.XMax && y >= fitted.YMin && y < fitted.YMax;
            pixels[y * width + x] = inside
                ? (Color32)customSprite.Texture.GetPixelBilinear((x - fitted.XMin) / fitted.Width, (y - fitted.YMin) / fitted.Height)
                : dark;
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    /// Grows the rectangle to the picture's aspect ratio, still covering the target, then by 1.3 about its centre.
    private static Rect FitToPicture(Rect rect, Sprite picture)
    {
        var k = (float)picture.Texture.Height / picture.Texture.Width;
        var c = rect.Center;
        var w = rect.Width;
        var h = rect.Height;
        // Only the side that is too short grows: a 100 × 40 target with a square picture becomes
        // 100 × 100, then 130 × 130.
        if (h < k * w) h = k * w;
        else w = h / k;
        w *= CustomGrowth;
        h *= CustomGrowth;
        return new Rect(c.X - w / 2f, c.Y - h / 2f, w, h);
    }

    private static Vector2 CanvasSize() => GenericTutorial.MainCanvas().RectTransform.Rect.Size;

    // Dark at the hole's border, clear at the fade distance inside it.
    private static float FadeIn(float darkAlpha, float t) => Easing.Ease(EaseType.InQuart, darkAlpha, 0f, t);

    /// <summary>
    /// The clamp keeps an alpha that overshoots, such as an easing carried past t = 1, from going
    /// out of byte range in the cast.
    /// </summary>
    private static byte ToByte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255);

    private static Pair<Sprite, Rect> WholeTexture(Color32[] pixels, int width, int height)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels32(pixels);
        texture.Apply();
        var sprite = Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f));
        return new Pair<Sprite, Rect>(sprite, new Rect(0, 0, width, height));
    }

    private static Sprite PixelSprite(Color color, Vector2 pivot)
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, color);
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, 1, 1), pivot);
    }
}
