namespace Platform.UI;

/// <summary>A size request for one auto-laid-out control.</summary>
public readonly record struct GuiLayoutOption(GuiLayoutOptionKind Kind, float Value);
