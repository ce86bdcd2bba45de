using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Common.Waterfall;
using Gameplay;
using Platform.Rendering;

namespace States;

/// The title screen: the game's picture, the logo and the play button, which loads the world.
public class TitleState : BrindleUIState<TitleStateConnector>
{
    public const string TITLE_PICTURE = "TitleScreen&LoadingResources/_Titlescreen";
    public const string LOGO_PICTURE = "TitleScreen&LoadingResources/_Logo";

    public Color playButtonColor = new(0.98f, 0.78f, 0.25f);
    public Color playFontColor = new(0.134f, 0.134f, 0.134f, 1f);
    public Action? customOnStartAction;
    public Sprite? titleScreenResource, logoResource, titleScreen, logo;
    public TitleStateCommonConnector? commonConnector;
    public bool started;

    public override bool hasBackground => true;

    public override bool showBannerBg => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = true, properAdReason = StatsManager.AdReason.BRINDLE_TITLE };

    public override void StartState(StartParameter? startParameter)
    {
        started = false;
        TimeScaleHelper.value = 0f;
        base.StartState(startParameter);
        // The chat service's bots, fresh at every visit of the title.
        if (Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>()?.IsWebChatBotEnabled() ?? false) Gameplay.ChatBotWebData.get?.Initialize(null, null);
        if (Manager.Get<ModelManager>()?.GetModule<ConfigModule>()?.ForceInstantStart() ?? false)
        {
            OnStart();
            return;
        }
        titleScreen = titleScreenResource = LoadPicture(TITLE_PICTURE);
        logo = logoResource = LoadPicture(LOGO_PICTURE);
        InitListeners(connector!);
        commonConnector = connector as TitleStateCommonConnector;
        if (commonConnector != null)
        {
            if (logo != null && commonConnector.logoImage != null) commonConnector.logoImage.Sprite = logo;
            commonConnector.animatedTitle?.SetActive(false);
            if (commonConnector.titleImage != null && titleScreen != null) commonConnector.titleImage.Sprite = titleScreen;
            if (commonConnector.startButton?.GetComponent<Platform.UI.Image>() is { } playImage) playImage.Color = playButtonColor;
            if (commonConnector.startButton?.GetComponentInChildren<Platform.UI.Text>() is { } playText) playText.Color = playFontColor;
        }
        // The free coin chest sits on the title and stays after it was opened.
        Manager.GetIfPresent<DailyChestManager>()?.SpawnIfNeeded(new Vector2(0.4f, 0.185f), false);
        Common.Crosspromo.CrosspromoManager.ShowOnTitle(this, connector!.crosspromoPivots);
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.TITLE_SHOWN);
    }

    /// Play, the other games and the social page; a side button shows only while its setting allows it.
    private void InitListeners(TitleStateConnector view)
    {
        var model = Manager.Get<ModelManager>();
        var otherGames = model?.GetModule<SeeOtherGamesModule>();
        var social = model?.GetModule<FBFanpageModule>();
        view.onStartButtonClicked = OnStart;
        view.onSeeOtherGamesButtonClicked = OnSeeOtherGames;
        if (social != null) view.onFacebookButtonClicked = social.OpenFanpage;
        view.InitButtons();
        view.seeOtherGamesGO?.SetActive(otherGames?.IsSOGEnabled() ?? false);
        view.facebookSceneObject?.SetActive(social?.IsFBLinkTitleEnabled() ?? false);
    }

    public void OnSeeOtherGames()
    {
        var otherGames = Manager.Get<ModelManager>()?.GetModule<SeeOtherGamesModule>();
        if (otherGames != null) Application.OpenURL(otherGames.GetSOGURL());
        Manager.Get<StatsManager>()?.SeeOtherGamesClicked();
    }

    // The desktop build has no separate phone pictures; the shared ones stand for every platform.
    private static Sprite? LoadPicture(string path) => Resources.Load<Sprite>(path + "_iOS") ?? Resources.Load<Sprite>(path);

    public void OnStart()
    {
        if (started) return;
        started = true;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.TITLE_PLAY_CLICKED);
        if (customOnStartAction != null)
        {
            customOnStartAction();
            return;
        }
        Manager.Get<StateMachineManager>()?.SetState<LoadLevelState>();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        AdWaterfall.get?.HideBanner();
    }

    public override void FinishState()
    {
        base.FinishState();
        titleScreen = logo = titleScreenResource = logoResource = null;
        commonConnector = null;
    }
}
