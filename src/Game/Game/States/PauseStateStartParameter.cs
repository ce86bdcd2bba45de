using Common.Managers.States;

namespace States;

/// <summary>What a pause screen opens on.</summary>
public class PauseStateStartParameter : StartParameter
{
    /// <summary>The name of the tab to open.</summary>
    public string categoryToOpen = string.Empty;
    public bool disableAds;
    /// <summary>The block that asked for the menu, for the crafting tab.</summary>
    public ushort blockCaused;
}
