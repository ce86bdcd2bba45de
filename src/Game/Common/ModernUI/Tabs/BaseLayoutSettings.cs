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

    /// <summary>A shop opened over the game: closed by its return button, no play or settings button, currencies shown.</summary>
    public static BaseLayoutSettings Closable(bool topBar, bool bottomBar)
    {
        var settings = defaultSettings;
        settings.showPlayButton = false;
        settings.showReturnButton = true;
        settings.showBottomBar = bottomBar;
        settings.showTopBar = topBar;
        settings.showCurrencies = true;
        settings.showSettings = false;
        settings.hideBackground = false;
        settings.onReturnButton = null;
        settings.isInit = false;
        settings.separatorColor = null;
        return settings;
    }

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
