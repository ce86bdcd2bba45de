namespace Platform.Mathematics;

/// <summary>An RGBA colour with byte channels, the layout of texture pixels.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255);
