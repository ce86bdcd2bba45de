using Platform.Rendering;

namespace Platform.UI;

/// <summary>Draws any texture (a render texture of a camera, a downloaded picture) in its rectangle.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    /// <summary>The part of the texture shown, in 0..1 texture coordinates.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    public override Vector2 PreferredSize => Texture is { } t ? new Vector2(t.Width * UvRect.Width, t.Height * UvRect.Height) : Vector2.Zero;

    protected override void OnPopulateMesh(UiMeshBuilder mesh) => mesh.AddQuad(RectTransform.Rect, UvRect, Color);
}
