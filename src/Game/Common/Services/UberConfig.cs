using Platform.Rendering;

namespace Common.Services;

/// The material set of one block type, authored for the build.
public class UberConfig : DataAsset
{
    public int voxelID;
    public Material? uberMaterial;
    public Shader? uberShader;
    public Texture2D[] uberTexture = [];
    public Texture2D? uberNormal;
    public Texture2D? edgeTexture;
    public float blockSize;
    public Sprite? customSprite;
    public Color tint = Color.White;
    public bool dirtyMaterial;
}
