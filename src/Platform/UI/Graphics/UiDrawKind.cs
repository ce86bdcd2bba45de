namespace Platform.UI;

/// <summary>What a draw command draws.</summary>
public enum UiDrawKind { Triangles, Text }
