using GameUI;

namespace ModernUI.States;

/// <summary>Which bars and buttons a layout shows, and what its return button does.</summary>
public struct BaseLayoutSettings
{
    private static BaseLayoutSettings shared;

    public bool showPlayButton;
    public bool showReturnButton;
    public bool showBottomBar;
    public bool showTopBar;
    public bool showCurrencies;
    public bool showSettings;
    public bool hideBackground;
    public Action? onReturnButton;
    public bool isInit;
    public ColorRepeater? separatorColor;

    public static BaseLayoutSettings CreateDefault() => new()
    {
        showPlayButton = true,
        showReturnButton = false,
        showBottomBar = true,
        showTopBar = true,
        showCurrencies = true,
        showSettings = true,
        hideBackground = false,
    };

    /// <summary>A copy of the shared default record, filled on first read.</summary>
    public static BaseLayoutSettings defaultSettings
    {
        get
        {
            if (!shared.isInit)
            {
                shared = CreateDefault();
                shared.isInit = true;
            }
            return shared;
        }
    }
}
