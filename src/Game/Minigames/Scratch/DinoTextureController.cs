/*
 * Keeps a square array of pixels and a texture made from it: Setup creates both in the base colour
 * and binds the texture to the material, after which a painter edits `pixels` and calls
 * ApplyTexture to make the edits visible.
 */
using Platform.Rendering;

namespace ScratchMiniGame;

/// A plain paintable texture shown on the object's material: whoever paints writes `pixels` and applies them.
public class DinoTextureController : Behaviour
{
    public Material? material;
    public MeshRenderer? renderer;
    public string maskName = Material.MainTextureName;
    public MeshFilter? meshFilter;
    public int textureSize = 128;
    public Color32 textureBaseColor = new(255, 255, 255, 255);
    public Texture2D? texture;
    public Color32[] pixels = [];

    public void Setup()
    {
        renderer ??= GetComponent<MeshRenderer>();
        texture = new Texture2D(textureSize, textureSize, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
        pixels = new Color32[textureSize * textureSize];
        Array.Fill(pixels, textureBaseColor);
        ApplyTexture();
        if (renderer != null && material != null) renderer.SharedMaterial = material;
        material?.SetTexture(maskName, texture);
    }

    public void ApplyTexture()
    {
        if (texture == null) return;
        texture.SetPixels32(pixels);
        texture.Apply();
    }

    public void Cleanup()
    {
        // Refills the array in place, so a reference to `pixels` taken after Setup stays good,
        // whereas Setup itself allocates a new array.
        Array.Fill(pixels, textureBaseColor);
        ApplyTexture();
    }
}
