namespace Platform.UI;

/// <summary>The keys that edit a text field besides typed characters.</summary>
public enum EditKey { Backspace, Delete, Left, Right, Home, End, Submit, Cancel }
