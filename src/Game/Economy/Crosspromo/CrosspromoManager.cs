using System.Collections;
using System.Text.Json;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Storage;
using Platform.UI;
using Platform.Web;
using QorCommon.Crosspromo;
using States;

namespace Common.Crosspromo;

/// Connects the screens to the promotion icons of the maker's other games: hands the service settings to the
/// controllers, fetches the container picture links, and takes the icons away on screen changes and tutorials.
public class CrosspromoManager : Manager, IFactChangedListener
{
    public const string HEADER_TEXTS_SHOWN_KEY = "crosspromo.header.texts.shown";
    public const string HEADER_KEY = "crosspromo.header";
    public const string DEFAULT_HEADER = "SEE OTHER GAMES";
    public const string UNDEFINED_MANAGER = "Crosspromo config undefined manager. Using SEE OTHER GAMES text instead.";
    public const float FIRST_LINK_RETRY_SECONDS = 0.5f;
    public const float LONGEST_LINK_RETRY_SECONDS = 30f;
    /// Container and background links are short JSON texts.
    public const long MAX_LINK_ANSWER_BYTES = 64 * 1024;

    public static readonly Vector2 TitleIconPosition = new(1f, 0.6f);

    public Type? currentlyShowingAtType;
    private Routine? linkDownload;

    public Fact[] listenedFacts => [Fact.IN_TUTORIAL];

    public int headerTextsShown
    {
        get => Prefs.GetInt(HEADER_TEXTS_SHOWN_KEY, 0);
        set => Prefs.SetInt(HEADER_TEXTS_SHOWN_KEY, value);
    }

    private static CrosspromoSetupModule? Setup => GetIfPresent<AbstractModelManager>()?.GetModule<CrosspromoSetupModule>();

    private static CommonAdSettingsModule? AdSettings => GetIfPresent<AbstractModelManager>()?.GetModule<CommonAdSettingsModule>();

    public override void Init()
    {
        var connection = GetIfPresent<ConnectionInfoManager>();
        var gameName = connection?.gameName ?? Connection.BackendConfig.Current.GameName;
        var url = connection?.crosspromoUrl ?? "";
        CrosspromoController.getQuietly?.SetUp(PlayerId.GetId(), gameName, url);
        MultiCrosspromoController.getQuietly?.SetUp(PlayerId.GetId(), gameName, url);
        GameplayFacts.get?.RegisterFactChangedListener(this, listenedFacts);
    }

    private static bool MayShow() =>
        GetIfPresent<AbstractModelManager>()?.modulesContext.isAdsFree != true && GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) != true;

    public void TryToShowIconAt(State? state, RectTransform? pivotRectTransform)
    {
        if (!MayShow()) return;
        currentlyShowingAtType = state?.GetType();
        CrosspromoController.getQuietly?.TryToShowIcon(pivotRectTransform, XButton(), GetHeaderText(), OnShown, OnClicked, AnimatorIndex());
    }

    public void TryToShowIconAt(Canvas? canvas, State? state, Vector2 percentPos)
    {
        if (!MayShow()) return;
        currentlyShowingAtType = state?.GetType();
        CrosspromoController.getQuietly?.TryToShowIcon(canvas, percentPos, XButton(), GetHeaderText(), OnShown, OnClicked, AnimatorIndex());
    }

    /// An icon tied to no screen: it stays until something removes it.
    public void TryToShowIconAt(Canvas? canvas, Vector2 percentPos)
    {
        if (!MayShow()) return;
        CrosspromoController.getQuietly?.TryToShowIcon(canvas, percentPos, XButton(), GetHeaderText(), OnShown, OnClicked, 0);
    }

    public void TryToShowIconsAt(State? state, IReadOnlyList<RectTransform?> pivotRectTransforms, string[]? tags, int amount)
    {
        if (!MayShow()) return;
        currentlyShowingAtType = state?.GetType();
        MultiCrosspromoController.getQuietly?.TryToShowIcons(pivotRectTransforms, XButton(), tags, amount, GetHeaderText(), OnShown, OnClicked, -1);
    }

    /// The title's icons: several at the view's pivots when the settings ask for one or more, else one at the side;
    /// true when several were asked for.
    public static bool CheckMultiCrosspromo(State state, IReadOnlyList<RectTransform?> pivots)
    {
        var manager = GetIfPresent<CrosspromoManager>();
        var setup = Setup;
        if (manager == null) return false;
        var amount = setup?.GetMultiCrosspromoAmount() ?? 0;
        if (amount >= 1) manager.TryToShowIconsAt(state, pivots, setup!.GetMultiCrosspromoCampainTags().ToArray(), amount);
        else manager.TryToShowIconAt(MainCanvas(), state, TitleIconPosition);
        return amount >= 1;
    }

    /// A play screen's icon, at the place the settings give, while that screen is on top: a popup that opened over it
    /// keeps the icon for when the screen comes back.
    public static void ShowAtPlayLocation(State state)
    {
        if (GetIfPresent<StateMachineManager>()?.currentState == state) ShowAt(state, Setup?.GetCrosspromoLocation() ?? CrosspromoSetupModule.DefaultLocation);
    }

    /// A screen's icon on the main canvas, at fractions of its width and height.
    public static void ShowAt(State state, Vector2 percentPos) => GetIfPresent<CrosspromoManager>()?.TryToShowIconAt(MainCanvas(), state, percentPos);

    private static Canvas? MainCanvas() => GetIfPresent<CanvasManager>()?.canvas;

    private static bool XButton() => AdSettings?.IsCrosspromoXButtonEnabled() ?? false;

    private static int AnimatorIndex() => AdSettings?.GetCrosspromoAnimatorIndex() ?? 0;

    private static void OnShown() => GetIfPresent<StatsManager>()?.CrosspromoShown();

    private static void OnClicked() => GetIfPresent<StatsManager>()?.CrosspromoClicked();

    /// The translated header for the first shows since installation, then none.
    public string GetHeaderText()
    {
        var translations = GetIfPresent<TranslationsManager>();
        if (GetIfPresent<AbstractModelManager>() == null || translations == null)
        {
            Platform.Diagnostics.Log.Warning(UNDEFINED_MANAGER);
            return DEFAULT_HEADER;
        }
        var shown = headerTextsShown;
        if (shown >= (AdSettings?.GetCrosspromoHeadersCountLimit() ?? 10)) return "";
        headerTextsShown = shown + 1;
        return translations.GetText(HEADER_KEY, DEFAULT_HEADER);
    }

    public void DisposeRunningInstance()
    {
        currentlyShowingAtType = null;
        CrosspromoController.getQuietly?.DisposeRunningInstance();
        MultiCrosspromoController.getQuietly?.DisposeRunningInstances();
    }

    protected override void Update()
    {
        if (currentlyShowingAtType == null) return;
        var current = GetIfPresent<StateMachineManager>()?.currentState;
        if (current != null && current.GetType() != currentlyShowingAtType) DisposeRunningInstance();
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        if (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true) DisposeRunningInstance();
    }

    /// Fetches the links of the container pictures; a newer settings download replaces a fetch still waiting.
    public void DownloadContainerImages()
    {
        var setup = Setup;
        if (setup == null) return;
        StopRoutine(linkDownload);
        linkDownload = StartRoutine(DownloadUrls(setup.GetTextureUrl(), setup.HasBackground() ? setup.GetBackgroundTextureUrl() : null));
    }

    private IEnumerator DownloadUrls(string containerLinkUrl, string? backgroundLinkUrl)
    {
        string? container = null;
        var wait = FIRST_LINK_RETRY_SECONDS;
        while (true)
        {
            yield return ReadLink(containerLinkUrl, link => container = link);
            if (!string.IsNullOrEmpty(container)) break;
            yield return new Platform.Core.WaitForSecondsRealtime(wait);
            wait = Math.Min(wait * 2f, LONGEST_LINK_RETRY_SECONDS);
        }
        if (backgroundLinkUrl != null)
        {
            string? background = null;
            yield return ReadLink(backgroundLinkUrl, link => background = link);
            SetLinks(c => c.backgroundUrl = background ?? "", m => m.backgroundUrl = background ?? "");
        }
        SetLinks(c => c.containerUrl = container, m => m.containerUrl = container);
    }

    private static void SetLinks(Action<CrosspromoController> single, Action<MultiCrosspromoController> multi)
    {
        if (CrosspromoController.getQuietly is { } s) single(s);
        if (MultiCrosspromoController.getQuietly is { } m) multi(m);
    }

    // The server answers with the picture's address as a JSON text; anything else is no link.
    private static IEnumerator ReadLink(string url, Action<string?> onLink)
    {
        var request = WebRequest.Get(url, MAX_LINK_ANSWER_BYTES);
        yield return request.Send();
        if (request.Error != null || string.IsNullOrEmpty(request.Text))
        {
            onLink(null);
            yield break;
        }
        try
        {
            onLink(JsonSerializer.Deserialize<string>(request.Text));
        }
        catch (JsonException)
        {
            onLink(null);
        }
    }
}
