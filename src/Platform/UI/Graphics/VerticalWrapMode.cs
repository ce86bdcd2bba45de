namespace Platform.UI;

/// <summary>Whether lines below a text's box are dropped or drawn past it.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
