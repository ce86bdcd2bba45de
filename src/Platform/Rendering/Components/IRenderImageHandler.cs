namespace Platform.Rendering;

/// <summary>A full-screen pass on a camera's object: it gets the drawn image and must fill the destination (see <see cref="Graphics.Blit"/>).</summary>
public interface IRenderImageHandler
{
    void OnRenderImage(RenderTexture source, RenderTexture destination);
}
