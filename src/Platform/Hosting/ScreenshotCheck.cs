using Raylib_cs;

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
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                verdict = $"{path} is not a readable image.";
                return false;
            }
            var first = Raylib.GetImageColor(image, 0, 0);
            int differing = 0;
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    if (c.R != first.R || c.G != first.G || c.B != first.B) differing++;
                }
            verdict = $"{path}: {image.Width}×{image.Height}, {differing} sampled pixels differ from the corner colour.";
            return differing > 0;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
