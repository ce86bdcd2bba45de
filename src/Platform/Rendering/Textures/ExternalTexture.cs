namespace Platform.Rendering;

/// <summary>A texture that lives only on the GPU (a font atlas made by the graphics layer).</summary>
internal sealed class ExternalTexture(uint id, int width, int height) : Texture
{
    public uint Id { get; set; } = id;

    public override int Width => width;

    public override int Height => height;
}
