using Platform.Rendering;

namespace States;

/// Blurs a picture with a sliding box window, one row or column at a time, so the cost per pixel does not grow with
/// the radius. Alpha is written as 0: it serves screen captures, which have none.
public class LinearBlur
{
    private float _rSum;
    private float _gSum;
    private float _bSum;
    private Texture2D? _sourceImage;
    private int _sourceWidth;
    private int _sourceHeight;
    private int _windowSize;

    public Texture2D Blur(Texture2D image, int radius, int iterations)
    {
        _windowSize = radius * 2 + 1;
        _sourceWidth = image.Width;
        _sourceHeight = image.Height;
        var result = image;
        for (var i = 0; i < iterations; i++)
        {
            result = OneDimensialBlur(result, radius, true);
            result = OneDimensialBlur(result, radius, false);
        }
        return result;
    }

    /// Also usable on its own: the window and sizes come from its own arguments.
    public Texture2D OneDimensialBlur(Texture2D image, int radius, bool horizontal)
    {
        _sourceImage = image;
        _windowSize = radius * 2 + 1;
        _sourceWidth = image.Width;
        _sourceHeight = image.Height;
        var blurred = new Texture2D(image.Width, image.Height, image.Format);
        int lines = horizontal ? _sourceHeight : _sourceWidth;
        int length = horizontal ? _sourceWidth : _sourceHeight;
        for (var line = 0; line < lines; line++)
        {
            ResetSum();
            for (var at = 0; at < length; at++)
            {
                if (at == 0)
                {
                    for (var offset = -radius; offset <= radius; offset++) AddPixel(Read(horizontal, offset, line));
                }
                else
                {
                    SubstPixel(Read(horizontal, at - radius - 1, line));
                    AddPixel(Read(horizontal, at + radius, line));
                }
                if (horizontal) blurred.SetPixel(at, line, CalcPixelFromSum());
                else blurred.SetPixel(line, at, CalcPixelFromSum());
            }
        }
        blurred.Apply();
        return blurred;
    }

    /// A copy of the given size, each pixel sampled bilinearly at its own fraction of the source.
    public static Texture2D ScaleTexture(Texture2D source, int targetWidth, int targetHeight)
    {
        var result = new Texture2D(targetWidth, targetHeight, source.Format);
        for (var y = 0; y < targetHeight; y++)
            for (var x = 0; x < targetWidth; x++)
                result.SetPixel(x, y, source.GetPixelBilinear((float)x / targetWidth, (float)y / targetHeight));
        result.Apply();
        return result;
    }

    public void ResetSum() => _rSum = _gSum = _bSum = 0;

    public void AddPixel(Color pixel)
    {
        _rSum += pixel.R;
        _gSum += pixel.G;
        _bSum += pixel.B;
    }

    public void SubstPixel(Color pixel)
    {
        _rSum -= pixel.R;
        _gSum -= pixel.G;
        _bSum -= pixel.B;
    }

    public Color CalcPixelFromSum() => new(_rSum / _windowSize, _gSum / _windowSize, _bSum / _windowSize, 0);

    /// Beyond the borders the edge pixel repeats.
    public Color GetPixelWithXCheck(int x, int y) => _sourceImage!.GetPixel(Math.Clamp(x, 0, _sourceWidth - 1), y);

    public Color GetPixelWithYCheck(int x, int y) => _sourceImage!.GetPixel(x, Math.Clamp(y, 0, _sourceHeight - 1));

    private Color Read(bool horizontal, int along, int line) => horizontal ? GetPixelWithXCheck(along, line) : GetPixelWithYCheck(line, along);
}
