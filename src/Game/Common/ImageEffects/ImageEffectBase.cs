using Platform.Rendering;

namespace Common.ImageEffects;

/// An effect that is one full-screen pass of the camera image through its material.
public class ImageEffectBase : EffectBase, IRenderImageHandler
{
    public Material? material;

    public virtual void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (material == null)
        {
            Enabled = false;
            Graphics.Blit(source, destination);
            return;
        }
        Graphics.Blit(source, destination, material);
    }
}
