namespace Platform.UI;

/// <summary>One laid-out line: its text, and its left end and bottom relative to the box's lower-left corner.</summary>
public readonly record struct TextLine(string Text, float Left, float Bottom, float Width);
