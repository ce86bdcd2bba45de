namespace Platform.UI;

/// <summary>One vertex of interface geometry: position, colour and texture coordinate.</summary>
public record struct UiVertex(Vector3 Position, Color Color, Vector2 Uv);
