namespace Platform.Rendering.Backend;

/// <summary>Attribute locations shared by every shipped shader's vertex inputs.</summary>
internal static class VertexAttribute
{
    public const uint Position = 0;
    public const uint Uv0 = 1;
    public const uint Normal = 2;
    public const uint Color = 3;
    public const uint Tangent = 4;
    public const uint Uv1 = 5;
    public const uint Uv2 = 6;
    public const uint Uv3 = 7;
    public const int Count = 8;

    /// <summary>Components per attribute, by location.</summary>
    public static readonly int[] Size = [3, 2, 3, 4, 4, 2, 2, 2];
}
