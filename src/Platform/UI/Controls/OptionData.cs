using Platform.Rendering;

namespace Platform.UI;

/// <summary>One choice of a dropdown: its text and an optional picture.</summary>
public sealed record OptionData(string Text, Sprite? Image = null);
