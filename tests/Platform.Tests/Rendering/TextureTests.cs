/*
 * Checks Texture2D's pixel access and PNG coding, and the way Sprite maps a part of a texture.
 * Most tests start from Gradient, whose colour depends on the position, so flipped or shifted rows
 * show up as wrong pixels. Pictures go through EncodeToPNG and back through FromImage, which
 * returns a new texture or null, or LoadImage, which fills an existing one and returns whether it
 * worked. Row 0 is the bottom row.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class TextureTests
{
    /// <summary>
    /// Up to 6 × 6 no channel overflows a byte (5 · 40 = 200, 5 · 50 = 250) and each pixel has its
    /// own red and green pair. Larger pictures repeat values, which does not matter to the sprite
    /// test because it reads no pixels.
    /// </summary>
    private static Texture2D Gradient(int w, int h)
    {
        var t = new Texture2D(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, new Color32((byte)(x * 40), (byte)(y * 50), (byte)(x + y), (byte)(255 - x * 10)));
        return t;
    }

    [Fact]
    public void PngRoundTripKeepsEveryPixelAndTheBottomRowAtTheBottom()
    {
        var source = Gradient(5, 3);
        var decoded = Texture2D.FromImage(source.EncodeToPNG());
        Assert.NotNull(decoded);
        Assert.Equal(5, decoded.Width);
        Assert.Equal(3, decoded.Height);
        Assert.Equal(source.GetPixels32(), decoded.GetPixels32());
    }

    [Fact]
    public void PngWithoutAlphaDecodesOpaque()
    {
        var decoded = Texture2D.FromImage(Gradient(4, 4).EncodeToPNG(withAlpha: false))!;
        Assert.All(decoded.GetPixels32(), p => Assert.Equal(255, p.A));
        // Gradient gives (3 · 40, 2 · 50, 3 + 2) = (120, 100, 5) with alpha 225; the colours
        // survive and alpha becomes 255.
        Assert.Equal(new Color32(120, 100, 5, 255), decoded.GetPixel32(3, 2));
    }

    [Fact]
    public void RgbTexturesEncodeWithoutAlpha()
    {
        var picture = new Texture2D(2, 2, TextureFormat.RGB24);
        // The fill asks for alpha 0, but an RGB24 picture has no alpha to keep, so it decodes as
        // 255.
        picture.Fill(new Color32(1, 2, 3, 0));
        var decoded = Texture2D.FromImage(picture.EncodeToPNG())!;
        Assert.Equal(new Color32(1, 2, 3, 255), decoded.GetPixel32(0, 0));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82 })]
    public void BytesThatAreNoImageLeaveTheTextureUnchanged(byte[] data)
    {
        var texture = Gradient(2, 2);
        Assert.False(texture.LoadImage(data));
        Assert.Equal(2, texture.Width);
        // A second Gradient of the same size serves as the picture from before the failed load.
        Assert.Equal(Gradient(2, 2).GetPixels32(), texture.GetPixels32());
    }

    [Fact]
    public void PictureClaimingHugeSizeIsRefusedBeforeDecoding()
    {
        var png = Gradient(2, 2).EncodeToPNG();
        // Rewrite the header's size to 100000 × 100000 (the header's checksum no longer matters to the size check).
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 100_000);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), 100_000);
        Assert.Null(Texture2D.FromImage(png));
    }

    [Fact]
    public void BlocksOfPixelsCopyRowsFromTheBottom()
    {
        var source = Gradient(6, 6);
        var target = new Texture2D(2, 4);
        // Copies columns 3 to 4 and rows 1 to 4, so the block's last pixel (1, 3) comes from (3 +
        // 1, 1 + 3) = (4, 4).
        target.SetPixels32(0, 0, 2, 4, source.GetPixels32(3, 1, 2, 4));
        Assert.Equal(source.GetPixel32(3, 1), target.GetPixel32(0, 0));
        Assert.Equal(source.GetPixel32(4, 4), target.GetPixel32(1, 3));
        // Columns 5 and 6 are asked for, but 5 is the last one; the block is refused rather than
        // cut short.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.GetPixels32(5, 5, 2, 2));
    }

    [Fact]
    public void SpriteCoversItsRectangleOfTheSharedTexture()
    {
        var texture = Gradient(64, 32);
        var sprite = Sprite.Create(texture, new Rect(16, 0, 16, 16), new Vector2(0.5f, 0.5f));
        Assert.Same(texture, sprite.Texture);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        // The rectangle is divided by the texture's size: 16/64 = 0.25 across and 16/32 = 0.5 up.
        // The world size is 16/100 = 0.16, from the default of 100 pixels per unit.
        Assert.Equal(new Rect(0.25f, 0, 0.25f, 0.5f), sprite.UvRect);
        Assert.Equal(new Vector2(0.16f, 0.16f), sprite.Size);
        // The rectangle would end at 60 + 16 = 76, past the width of 64.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(texture, new Rect(60, 0, 16, 16), Vector2.Zero));
    }
}
