namespace Platform.UI;

/// <summary>What a layout option asks for.</summary>
public enum GuiLayoutOptionKind { Width, Height, MinWidth, MaxWidth, MinHeight, MaxHeight, ExpandWidth, ExpandHeight }
