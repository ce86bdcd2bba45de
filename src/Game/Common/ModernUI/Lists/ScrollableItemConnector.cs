namespace GameUI;

/// <summary>The references of one list cell that workers fill.</summary>
public class ScrollableItemConnector : Behaviour;
