namespace GameUI;

/// <summary>The raw material of a list; kinds add what their provider needs.</summary>
public class ScrollableListRawContent;
