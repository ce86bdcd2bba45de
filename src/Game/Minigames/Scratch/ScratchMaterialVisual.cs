using Platform.Rendering;

namespace ScratchMiniGame;

/// Shows the painted texture on the object while it is played, and the unpainted mask again when it is left.
public class ScratchMaterialVisual : Behaviour, IScratchVisual
{
    public Material? material;
    public MeshRenderer? renderer;
    public string maskName = Material.MainTextureName;
    public ITextureController? textureController;

    public virtual void Setup()
    {
        if (renderer != null && material != null) renderer.SharedMaterial = material;
        textureController = GetComponentInChildren<ITextureController>(true);
        material?.SetTexture(maskName, textureController?.texture);
    }

    public virtual void Cleanup() => material?.SetTexture(maskName, textureController?.mask);

    public virtual void Finish() { }

    public virtual void SetProgress() { }
}
