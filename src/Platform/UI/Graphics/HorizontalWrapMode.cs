namespace Platform.UI;

/// <summary>Whether long lines of a text wrap at its box's width or run past it.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }
