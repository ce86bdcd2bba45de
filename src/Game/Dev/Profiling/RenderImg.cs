using Platform.Rendering;

namespace Assets.Test;

/// A test of a camera's image effect: the picture passes through the material, or untouched without one.
public class RenderImg : Behaviour, IRenderImageHandler
{
    public Material? mat;

    public void OnRenderImage(RenderTexture source, RenderTexture destination) => Graphics.Blit(source, destination, mat);
}
