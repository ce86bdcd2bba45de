namespace Common.GameUI;

/// <summary>How a hold button treats several fingers and the editor's mouse.</summary>
public enum HoldStyle
{
    /// Held while any finger that went down on it is still down.
    Widget,

    /// The HUD's buttons: the first lifted finger releases, the tutorial can hold them, and the editor presses them with the middle button only.
    Hud,
}
