namespace Platform.Rendering;

/// <summary>The width of a mesh's triangle indices: 16 bits allow up to 65,535 vertices.</summary>
public enum IndexFormat
{
    UInt16 = 0,
    UInt32 = 1,
}
