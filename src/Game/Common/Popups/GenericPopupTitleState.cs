namespace States;

/// <summary>The generic popup under a second state type, so that it can stand above a generic popup.</summary>
public class GenericPopupTitleState : GenericPopupState;
