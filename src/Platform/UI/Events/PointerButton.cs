namespace Platform.UI;

/// <summary>The mouse button (or touch, as the left button) a pointer event belongs to.</summary>
public enum PointerButton { Left, Right, Middle }
