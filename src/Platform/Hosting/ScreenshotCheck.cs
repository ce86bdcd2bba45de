using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>Tells whether a saved screenshot shows something: it exists, decodes, and is not one flat colour.</summary>
public static class ScreenshotCheck
{
    public static bool ShowsSomething(string path, out string verdict)
    {
        if (!File.Exists(path))
        {
            verdict = $"{path} does not exist.";
            return false;
        }
        if (!ImageCodec.TryDecode(File.ReadAllBytes(path), out var width, out var height, out var pixels))
        {
            verdict = $"{path} is not a readable image.";
            return false;
        }
        // Rows run bottom-up; the corner is the top left one, as it appears on screen.
        var first = pixels[(height - 1) * width];
        int differing = 0;
        for (int y = 0; y < height; y += 2)
            for (int x = 0; x < width; x += 2)
            {
                var c = pixels[(height - 1 - y) * width + x];
                if (c.R != first.R || c.G != first.G || c.B != first.B) differing++;
            }
        verdict = $"{path}: {width}×{height}, {differing} sampled pixels differ from the corner colour.";
        return differing > 0;
    }
}
