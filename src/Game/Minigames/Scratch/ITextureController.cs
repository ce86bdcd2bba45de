using Platform.Rendering;

namespace ScratchMiniGame;

/// The texture painted on and the mask of the pixels that have to be painted.
public interface ITextureController
{
    Texture2D? texture { get; }
    Texture2D? mask { get; }
    /// Row by row, `textureSideLength` squared.
    Color32[] pixels { get; }
    Color32 maskColor { get; }
    int textureSideLength { get; }
    int pixelsToFillCount { get; }
    void Setup();
    void Cleanup();
    void ApplyTexture();
}
