namespace Platform.UI;

/// <summary>What an immediate-mode pass is for: one input happening, or drawing.</summary>
public enum GuiEventType { MouseDown, MouseUp, MouseMove, MouseDrag, ScrollWheel, KeyDown, Repaint, Used }
