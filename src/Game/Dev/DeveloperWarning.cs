using Common.Managers;
using Common.Utils;
using Platform.UI;

namespace Common.Behaviours;

/// The red banner across the bottom of the screen in every run that is not a production one, naming why.
public class DeveloperWarning : ComponentSingleton<DeveloperWarning>, IGuiHandler
{
    public const string Title = "NON-PRODUCTION INSTANCE!";

    private GuiStyle? _redBoxStyle;
    public bool duplicatedManagersContainer;

    public GuiStyle redBoxStyle => _redBoxStyle ??= new GuiStyle(Gui.Skin.Box)
    {
        Normal = { Background = new Color(1f, 0f, 0f, 0.5f), TextColor = Color.White },
        FontSize = 20,
        Alignment = TextAnchor.MiddleCenter,
    };

    public void DuplicatedManagersContainer() => duplicatedManagersContainer = true;

    /// Only the first reason that holds is named; none in a production run.
    public static string? Reason(bool duplicatedContainer, bool developmentRun, string? homeUrl) =>
        duplicatedContainer ? "more than one ManagersContainer (wrong!)"
        : developmentRun ? "development build"
        : homeUrl != null && homeUrl.Contains("devs", StringComparison.Ordinal) ? "build uses 'devs' server"
        : null;

    /// A tenth of the screen's height (whole pixels), along its bottom edge.
    public static Rect BannerRect(int width, int height)
    {
        var tall = height / 10;
        return new Rect(0, height - tall, width, tall);
    }

    private string? CurrentReason => Reason(duplicatedManagersContainer, DevelopmentRun.IsOn, Manager.GetIfPresent<ConnectionInfoManager>()?.homeURL);

    // The screens and the HUD keep above the banner, so it covers none of their buttons.
    protected override void Update() => Canvas.ReservedBottom = CurrentReason == null ? 0 : BannerRect(Screen.Width, Screen.Height).Height;

    protected override void OnDestroy()
    {
        Canvas.ReservedBottom = 0;
        base.OnDestroy();
    }

    public void OnGui()
    {
        var reason = CurrentReason;
        if (reason == null) return;
        Gui.Box(BannerRect(Screen.Width, Screen.Height), Title + "\n(reason: " + reason + ")", redBoxStyle);
    }
}
