namespace Platform.Rendering;

/// <summary>Draws a camera once into an off-screen picture of a given size, for thumbnails.</summary>
public static class CameraCapture
{
    /// <summary>The camera's view as an opaque w × h texture (headless: its clear colour).</summary>
    public static Texture2D Capture(Camera camera, int width, int height)
    {
        var target = new RenderTexture(width, height) { Name = "Capture" };
        var previousTarget = camera.TargetTexture;
        var previousActive = RenderTexture.Active;
        try
        {
            camera.TargetTexture = target;
            camera.Render();
            RenderTexture.Active = target;
            var picture = new Texture2D(width, height) { Name = "Capture" };
            picture.ReadPixels(new Rect(0, 0, width, height), 0, 0);
            picture.Apply();
            return picture;
        }
        finally
        {
            camera.TargetTexture = previousTarget;
            RenderTexture.Active = previousActive;
            target.Release();
        }
    }

    /// <summary>The camera's view as PNG bytes without alpha.</summary>
    public static byte[] CaptureToPng(Camera camera, int width, int height) => Capture(camera, width, height).EncodeToPNG(withAlpha: false);
}
