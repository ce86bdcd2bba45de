using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// Renders its camera once into an off-screen picture, writes it as a PNG thumbnail and removes itself.
public class ScreenShotMaker : Behaviour, IPostRenderHandler
{
    public bool renderActive;
    public RenderTexture? renderTexture;
    public int width, height;
    public string path = "";

    public void TakeScreenshoot(int width, int height, string path)
    {
        this.width = width;
        this.height = height;
        this.path = path;
        renderTexture = new RenderTexture(width, height, 24);
        var camera = GetComponent<Camera>();
        if (camera != null) camera.TargetTexture = renderTexture;
        RenderTexture.Active = renderTexture;
        renderActive = true;
    }

    public void OnPostRender(Camera camera)
    {
        if (!renderActive) return;
        renderActive = false;
        Log.Info("Taking Screenshot");
        var previous = RenderTexture.Active;
        RenderTexture.Active = renderTexture;
        var picture = new Texture2D(width, height, TextureFormat.RGB24);
        picture.ReadPixels(new Rect(0, 0, width, height), 0, 0);
        picture.Apply();
        RenderTexture.Active = previous == renderTexture ? null : previous;
        // A write that fails is reported once and given up: retrying every frame would flood the log and keep
        // the extra camera drawing.
        TryToWriteFile(picture.EncodeToPNG(withAlpha: false));
        camera.TargetTexture = null;
        renderTexture?.Release();
        renderTexture = null;
        Destroy(GameObject);
    }

    public bool TryToWriteFile(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The world's thumbnail could not be written: " + exception.Message);
            return false;
        }
    }
}
