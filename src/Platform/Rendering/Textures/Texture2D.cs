namespace Platform.Rendering;

/// <summary>A 2D image kept in memory as RGBA pixels, row 0 at the bottom; uploaded to the GPU on <see cref="Apply"/>.</summary>
public class Texture2D : Texture
{
    private int width;
    private int height;
    private Color32[] pixels;

    private Texture2D()
        : this(1, 1)
    {
    }

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture size must be positive, got {width} x {height}.");
        this.width = width;
        this.height = height;
        pixels = new Color32[width * height];
    }

    /// <summary>A shared 1 × 1 white texture, what a shader samples where a material sets no texture.</summary>
    public static Texture2D WhiteTexture => white ??= NewWhite();

    private static Texture2D? white;

    /// <summary>A texture in a layout; RGB24 pictures read opaque and encode without alpha. Mipmaps are not made.</summary>
    public Texture2D(int width, int height, TextureFormat format, bool mipChain = false)
        : this(width, height)
    {
        Format = format;
    }

    public TextureFormat Format { get; } = TextureFormat.RGBA32;

    public override int Width => width;

    public override int Height => height;

    /// <summary>Bumped by every <see cref="Apply"/>; the GPU copy re-uploads when it lags behind.</summary>
    internal int Version { get; private set; } = 1;

    /// <summary>Pixel storage, row-major from the bottom row; changes show after <see cref="Apply"/>.</summary>
    internal Color32[] RawPixels => pixels;

    public Color32 GetPixel32(int x, int y) => pixels[Index(x, y)];

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color32 color) => pixels[Index(x, y)] = color;

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = (Color32)color;

    /// <summary>Bilinear sample at normalised coordinates, clamped to the edges.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = Math.Clamp(u * width - 0.5f, 0, width - 1);
        float fy = Math.Clamp(v * height - 0.5f, 0, height - 1);
        int x0 = (int)fx, y0 = (int)fy;
        int x1 = Math.Min(x0 + 1, width - 1), y1 = Math.Min(y0 + 1, height - 1);
        float tx = fx - x0, ty = fy - y0;
        Color bottom = Color.Lerp(GetPixel(x0, y0), GetPixel(x1, y0), tx);
        Color top = Color.Lerp(GetPixel(x0, y1), GetPixel(x1, y1), tx);
        return Color.Lerp(bottom, top, ty);
    }

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();

    public Color32[] GetPixels32(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var block = new Color32[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
            Array.Copy(pixels, (y + row) * width + x, block, row * blockWidth, blockWidth);
        return block;
    }

    public Color[] GetPixels() => Array.ConvertAll(pixels, p => (Color)p);

    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight) =>
        Array.ConvertAll(GetPixels32(x, y, blockWidth, blockHeight), p => (Color)p);

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != pixels.Length)
            throw new ArgumentException($"Expected {pixels.Length} pixels, got {colors.Length}.", nameof(colors));
        Array.Copy(colors, pixels, colors.Length);
    }

    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, Color32[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length != blockWidth * blockHeight)
            throw new ArgumentException($"Expected {blockWidth * blockHeight} pixels, got {colors.Length}.", nameof(colors));
        for (int row = 0; row < blockHeight; row++)
            Array.Copy(colors, row * blockWidth, pixels, (y + row) * width + x, blockWidth);
    }

    public void SetPixels(Color[] colors) => SetPixels32(Array.ConvertAll(colors, c => (Color32)c));

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors) =>
        SetPixels32(x, y, blockWidth, blockHeight, Array.ConvertAll(colors, c => (Color32)c));

    public void Fill(Color32 color) => Array.Fill(pixels, color);

    /// <summary>Makes pixel changes visible to drawing.</summary>
    public void Apply() => Version++;

    /// <summary>Whether every pixel is fully transparent; looked up again after each change that is applied.</summary>
    public bool IsClear
    {
        get
        {
            if (clearAtVersion != Version)
            {
                clearAtVersion = Version;
                clear = Array.TrueForAll(pixels, p => p.A == 0);
            }
            return clear;
        }
    }

    private int clearAtVersion;
    private bool clear;

    /// <summary>Changes the size; the pixels are cleared.</summary>
    public void Reinitialize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(newWidth), $"Texture size must be positive, got {newWidth} x {newHeight}.");
        width = newWidth;
        height = newHeight;
        pixels = new Color32[width * height];
        Version++;
    }

    /// <summary>Decodes PNG or JPEG bytes into this texture, taking the image's size; false (texture unchanged) when the bytes are no image.</summary>
    public bool LoadImage(byte[] data)
    {
        if (!ImageCodec.TryDecode(data, out int w, out int h, out Color32[] decoded))
            return false;
        width = w;
        height = h;
        pixels = decoded;
        Version++;
        return true;
    }

    /// <summary>A new texture from PNG or JPEG bytes, or null when they are no image.</summary>
    public static Texture2D? FromImage(byte[] data, string name = "")
    {
        var texture = new Texture2D(1, 1) { Name = name };
        return texture.LoadImage(data) ? texture : null;
    }

    /// <summary>
    /// Copies a rectangle of the active render texture (<see cref="RenderTexture.Active"/>; the screen when none) into
    /// this texture at (destX, destY); call <see cref="Apply"/> afterwards.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        Color32[]? from;
        int fromWidth, fromHeight;
        var active = RenderTexture.Active;
        if (active != null)
        {
            from = Backend.GraphicsDevice.IsAvailable ? Backend.GpuRenderTarget.For(active).ReadPixels() : active.CpuPixels;
            (fromWidth, fromHeight) = (active.Width, active.Height);
        }
        else
        {
            var screen = Backend.GraphicsDevice.CaptureScreen();
            if (screen == null)
                return;
            from = screen.pixels;
            (fromWidth, fromHeight) = (screen.Width, screen.Height);
        }
        int x0 = (int)source.X, y0 = (int)source.Y;
        int w = Math.Min((int)source.Width, Math.Min(fromWidth - x0, width - destX));
        int h = Math.Min((int)source.Height, Math.Min(fromHeight - y0, height - destY));
        for (int row = 0; row < h; row++)
            Array.Copy(from, (y0 + row) * fromWidth + x0, pixels, (destY + row) * width + destX, Math.Max(0, w));
    }

    public byte[] EncodeToPNG() => EncodeToPNG(Format != TextureFormat.RGB24);

    public byte[] EncodeToPNG(bool withAlpha) => ImageCodec.EncodePng(width, height, pixels, withAlpha);

    private static Texture2D NewWhite()
    {
        var texture = new Texture2D(1, 1) { Name = "White" };
        texture.Fill(new Color32(255, 255, 255, 255));
        return texture;
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {width} x {height} texture.");
        return y * width + x;
    }

    private void CheckBlock(int x, int y, int blockWidth, int blockHeight)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || x + blockWidth > width || y + blockHeight > height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block ({x}, {y}, {blockWidth} x {blockHeight}) is outside the {width} x {height} texture.");
    }
}
