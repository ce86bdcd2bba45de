/*
 * Runs the title from its first frame to the moment play is chosen. StartState stops game time,
 * then either starts play at once or loads the pictures, swaps in replacement buttons, wires the
 * listeners and paints the view, in that order because the later steps act on whichever buttons
 * the view then holds. OnStart leaves through the custom action or the level-loading state.
 * FinishState removes the moving scene and drops the references, which the next StartState sets
 * again.
 */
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

    /// A moving title scene in place of the title picture.
    public GameObject? animatedTitleScreen;
    /// <summary>
    /// When set, the moving scene is detached from the view and placed at the world origin;
    /// otherwise it stays where the view has it.
    /// </summary>
    public bool spawnAnimatedTitleScreenAsRoot;
    public Color playButtonColor = new(0.98f, 0.78f, 0.25f);
    public Color sogButtonColor = new(0.93f, 0.93f, 0.93f);
    public Color playFontColor = new(0.134f, 0.134f, 0.134f, 1f);
    public Color otherButtonsFontColor = new(0.134f, 0.134f, 0.134f, 1f);
    public Color iconsColor = new(0.134f, 0.134f, 0.134f, 1f);
    public Color iconsInsideColor = new(0.134f, 0.134f, 0.134f, 1f);
    /// Replacements of the other-games, fan-page and play buttons, each made in its slot.
    public GameObject? seeOtherGamesLayoutCustomButton, FacebookLikeCustomButton, playLayoutCustomButton;
    public string? privacyPolicyTextFont;
    public Action? customOnStartAction;
    public Sprite? titleScreenResource, logoResource, titleScreen, logo;
    public TitleStateCommonConnector? commonConnector;
    /// <summary>
    /// Set by the first OnStart and cleared only in StartState, so one visit to the title starts
    /// play at most once.
    /// </summary>
    public bool started;

    public override bool hasBackground => true;

    public override bool showBannerBg => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = true, properAdReason = StatsManager.AdReason.BRINDLE_TITLE };

    public override void StartState(StartParameter? startParameter)
    {
        // Has to come before the instant start below, since OnStart returns early while this is
        // still true from an earlier visit.
        started = false;
        TimeScaleHelper.value = 0f;
        base.StartState(startParameter);
        // The chat service's bots, fresh at every visit of the title.
        if (Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>()?.IsWebChatBotEnabled() ?? false) Gameplay.ChatBotWebData.get?.Initialize(null, null);
        // An instant start skips the pictures, listeners, chest and the TITLE_SHOWN event. OnStart
        // still raises TITLE_PLAY_CLICKED, so the funnel can hold a play without a title shown.
        if (Manager.Get<ModelManager>()?.GetModule<ConfigModule>()?.ForceInstantStart() ?? false)
        {
            OnStart();
            return;
        }
        titleScreen = titleScreenResource = LoadPicture(TITLE_PICTURE);
        logo = logoResource = LoadPicture(LOGO_PICTURE);
        // Comes before InitListeners and Paint, which would otherwise work on buttons about to be
        // destroyed.
        SetupCustomUI(connector!);
        InitListeners(connector!);
        // Null when the view is a plain TitleStateConnector; the logo, background and colours are
        // then left as authored.
        commonConnector = connector as TitleStateCommonConnector;
        if (commonConnector != null)
        {
            if (logo != null && commonConnector.logoImage != null) commonConnector.logoImage.Sprite = logo;
            SetupBackground();
            Paint(commonConnector);
        }
        // The free coin chest sits on the title and stays after it was opened.
        Manager.GetIfPresent<DailyChestManager>()?.SpawnIfNeeded(new Vector2(0.4f, 0.185f), false);
        Common.Crosspromo.CrosspromoManager.CheckMultiCrosspromo(this, connector!.crosspromoPivots);
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.TITLE_SHOWN);
    }

    /// A slot with a replacement template gets it in place of its first child, and the button found inside it.
    public void SetupCustomUI(TitleStateConnector view)
    {
        // A null result means no slot, no template or no button found, and the view keeps the
        // reference it had.
        if (Custom(view.seeOtherGamesGO, seeOtherGamesLayoutCustomButton) is { } otherGames) view.seeOtherGamesButton = otherGames;
        if (Custom(view.facebookSceneObject, FacebookLikeCustomButton) is { } fanPage) view.facebookButton = fanPage;
        if (Custom(view.startButtonSceneObject, playLayoutCustomButton) is { } play) view.startButton = play;
    }

    private static Platform.UI.Button? Custom(GameObject? slot, GameObject? template)
    {
        if (slot == null || template == null) return null;
        // Removed at once, so the old child is gone before the replacement is instantiated in the
        // slot.
        if (slot.Transform.ChildCount > 0) DestroyImmediate(slot.Transform.GetChild(0).GameObject);
        return Instantiate(template, slot.Transform, false).GetComponentInChildren<Platform.UI.Button>(true);
    }

    /// The title picture, or the moving title scene over no shared background.
    public void SetupBackground()
    {
        if (commonConnector == null) return;
        if (animatedTitleScreen == null)
        {
            commonConnector.animatedTitle?.GameObject.SetActive(false);
            if (commonConnector.titleImage != null && titleScreen != null) commonConnector.titleImage.Sprite = titleScreen;
            return;
        }
        commonConnector.titleImage?.GameObject.SetActive(false);
        if (commonConnector.animatedTitle is not { } animated) return;
        if (spawnAnimatedTitleScreenAsRoot)
        {
            // Detaching with false keeps the local values rather than the world placement, so
            // scale, rotation and position are reset explicitly to free the scene from the view's
            // layout.
            animated.Transform.SetParent(null, false);
            animated.Transform.LocalScale = Vector3.One;
            animated.Transform.Rotation = Quaternion.Identity;
            animated.Transform.Position = Vector3.Zero;
        }
        animated.GameObject.SetActive(true);
        animated.injectTemplate = animatedTitleScreen;
        // The value is discarded, so the read matters only for what the getter does; the template
        // must be assigned before it.
        _ = animated.injectedInstance;
        DisableBackgroudOverlay();
    }

    public static void DisableBackgroudOverlay() => Manager.GetIfPresent<GameUI.CommonUIManager>()?.SetBackground(false, false);

    /// A title scene moved to the root would outlive the view, so it goes with the title.
    public void CleanupBackground()
    {
        // Reaches the scene through commonConnector, so it does nothing once that is null or when
        // the view has no moving scene.
        if (commonConnector?.animatedTitle is { } animated) Destroy(animated.GameObject);
    }

    public void SetColorsToDefault()
    {
        // Changes only the fields. Paint reads them during StartState, so a call after that
        // doesn't recolour the buttons on screen.
        iconsColor = playButtonColor;
        iconsInsideColor = otherButtonsFontColor;
    }

    private void Paint(TitleStateCommonConnector view)
    {
        // Each part is looked up separately, so a replacement button without an image or text
        // keeps its own look there and the rest is still painted.
        if (view.startButton?.GetComponent<Platform.UI.Image>() is { } playImage) playImage.Color = playButtonColor;
        if (view.seeOtherGamesButton?.GetComponent<Platform.UI.Image>() is { } otherImage) otherImage.Color = sogButtonColor;
        if (view.facebookButton?.GetComponent<Platform.UI.Image>() is { } fanImage) fanImage.Color = iconsColor;
        if (view.privacyPolicy != null) view.privacyPolicy.Color = sogButtonColor;
        if (view.startButton?.GetComponentInChildren<Platform.UI.Text>() is { } playText) playText.Color = playFontColor;
        if (view.seeOtherGamesButton?.GetComponentInChildren<Platform.UI.Text>() is { } otherText) otherText.Color = otherButtonsFontColor;
        // The icon is taken to be the first child; the count is checked first because a
        // replacement button may have no children.
        if (view.facebookButton is { Transform.ChildCount: > 0 } fan && fan.Transform.GetChild(0).GetComponent<Platform.UI.Image>() is { } icon) icon.Color = iconsInsideColor;
        if (privacyPolicyTextFont != null && view.privacyPolicy?.GetComponentInChildren<Platform.UI.Text>() is { } policyText) policyText.Font = privacyPolicyTextFont;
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
        // InitButtons adds listeners only for callbacks that are already set, so the assignments
        // above must come first. Without the fan-page module its button gets no listener, and it
        // is hidden below.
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
        // A second click before the state changes would otherwise report the play event again and
        // request the level twice.
        if (started) return;
        started = true;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.TITLE_PLAY_CLICKED);
        // A custom action replaces the level loading entirely, so it has to lead on from the title
        // itself.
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
        // Repeated on every update, so a banner that turns up after the title opened is hidden as
        // well.
        AdWaterfall.get?.HideBanner();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        // The shared background may have been switched on by a state shown above this one, so the
        // moving scene needs it off again.
        if (animatedTitleScreen != null) DisableBackgroudOverlay();
    }

    public override void FinishState()
    {
        base.FinishState();
        // Must run before commonConnector is cleared, since the scene is found through it.
        CleanupBackground();
        // Lets go of the sprites so that this state doesn't keep them referenced during play;
        // StartState loads them again.
        titleScreen = logo = titleScreenResource = logoResource = null;
        commonConnector = null;
    }
}
