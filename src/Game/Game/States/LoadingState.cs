/*
 * Holds the player at startup until the title may open. Each UpdateState first offers the age
 * gate, then the privacy policy if its acceptance is not stored yet, and otherwise calls
 * TryToGoToTitle. Consent goes to the managers once, from there or from OnRodoAccepted, guarded by
 * wasConsentSpecifiedSet. The title then waits for PolicyPopupModule to allow it and for the ads
 * to answer or the time limit in endTime to pass.
 */
using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace States;

/// The loading screen: the first screen of the main scene. It has the default privacy policy accepted once,
/// gives every manager the player's consent once, and opens the title when the game may start.
public class LoadingState : BrindleUIState<LoadingStateConnector>
{
    /// <summary>
    /// In seconds of real time, added to the clock to give endTime.
    /// </summary>
    public const float tooMuchTimeOnAdsDownload = 15f;
    public const string defaultRodoKey = "hasShownDefaultRodo";
    public const string defaultRodoMessage =
        "Dear Player!\n\nDue to the changes in personal data protection regulations you need to accept the updated terms of service and Personal Data Administrator information to play this game.";
    public const string TITLE_PICTURE = "TitleScreen&LoadingResources/_Titlescreen";

    private const string NotLoggedIn = "not-logged-in";

    public Voxel? loadingBlock;
    public Sprite? logoBlackResource;
    public bool wasConsentSpecifiedSet;
    public float endTime;

    public override bool hasBackground => false;

    public override bool canShowBanner => false;

    public override bool showBannerBg => false;

    /// <summary>
    /// True once OnRodoAccepted has stored 1, so the acceptance carries over to later runs.
    /// </summary>
    public bool wasRodoShown => Prefs.GetInt(defaultRodoKey, 0) == 1;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        endTime = Time.RealtimeSinceStartup + tooMuchTimeOnAdsDownload;
        connector!.InitCube(loadingBlock);
        logoBlackResource = Resources.Load<Sprite>(TITLE_PICTURE);
        // Without a logo image there is nothing left to dress; with one, the picture is used, or
        // the main colour when the picture does not load.
        if (connector.logoImage == null) return;
        if (logoBlackResource != null) connector.logoImage.Sprite = logoBlackResource;
        else connector.logoImage.Color = Manager.Get<GameUI.ColorManager>()?.GetColorForCategory(GameUI.ColorManager.ColorCategory.MAIN_COLOR) ?? Color.Gray;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (MeetsTheAgeGateAgain()) return;
        if (!wasRodoShown)
        {
            var models = Manager.Get<AbstractModelManager>();
            // The policy module's setting is asked only after the model is downloaded, so until
            // then the title is not tried. The error callback shows the policy without asking that
            // setting.
            if (models != null && !models.modelDownloaded)
            {
                models.CheckModelDownloadError(_ => ShowRodoPolicy());
                return;
            }
            if (models?.GetModule<PolicyPopupModule>()?.GetEnabled() ?? false)
            {
                ShowRodoPolicy();
                return;
            }
        }
        // Also reached on a first run when there is no model manager or the policy popup is not
        // enabled.
        TryToGoToTitle();
    }

    /// A player the age gate marked meets it once a run, when it is on.
    private bool MeetsTheAgeGateAgain()
    {
        var machine = Manager.Get<StateMachineManager>();
        // Needs the stored policy acceptance, because on a first run ShowRodoPolicy pushes the age
        // gate itself.
        if (!Common.Waterfall.AdWaterfall.MarkedAsBot || !wasRodoShown || SetAgeState.shownToday) return false;
        if (machine == null || !machine.ContainsState<SetAgeState>() || !AgeWindowEnabled) return false;
        machine.PushState<SetAgeState>();
        return true;
    }

    /// <summary>
    /// Counts as on when the manager or its policy module is missing.
    /// </summary>
    private static bool AgeWindowEnabled => Manager.Get<AbstractModelManager>()?.GetModule<PolicyPopupModule>()?.IsAgeWindowEnabled() ?? true;

    public override void FinishState()
    {
        if (connector != null)
        {
            connector.DestroyCube();
            connector.logoImage = null;
        }
        logoBlackResource = null;
        base.FinishState();
    }

    public void SpecifyConsent(bool consent)
    {
        // TryToGoToTitle calls this at every update, so without the guard the managers would be
        // told again and endTime would keep moving away.
        if (wasConsentSpecifiedSet) return;
        wasConsentSpecifiedSet = true;
        SpecifyConsentInManagers(consent);
        // The limit starts anew from consent: given at 4 s, the wait runs out just after 19 s,
        // however long the player read the policy.
        endTime = Time.RealtimeSinceStartup + tooMuchTimeOnAdsDownload;
        Log.Info("Consent specified");
    }

    public void SpecifyConsentInManagers(bool consentAquired)
    {
        var container = ManagersContainer.get;
        if (container == null) return;
        foreach (var manager in container.GetManagers()) manager.OnConsentSpecified(consentAquired);
    }

    public void TryToGoToTitle()
    {
        // Comes before the time check, since the first call moves endTime.
        SpecifyConsent(true);
        // The wait keeps its limit but ends as soon as the ads service has answered, ready or failed.
        var adsAnswered = Common.Waterfall.AdWaterfall.get?.InterstitialAnswered ?? true;
        var waitOver = (Time.RealtimeSinceStartup > endTime || adsAnswered) && FacebookCheck() != NotLoggedIn;
        // Permission to start is required in every case; beyond it, either the finished wait or a
        // ready interstitial is enough. With no ads service, adsAnswered is true and nothing is
        // waited for.
        if (PolicyPopupModule.AllowToStart() && (waitOver || IronSourceAdsCheck())) SetTitle();
    }

    public void ShowRodoPolicy()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || !machine.ContainsState<PolicyPopupState>()) return;
        var queue = new Queue<PolicyPopupData>();
        queue.Enqueue(GetDefaultRodoData());
        machine.PushState<PolicyPopupState>(PolicyPopupStateStartParameter.DefaultStartState(queue, OnRodoAccepted));
        // Pushed second, so the age gate is on top and the policy shows once it closes.
        if (AgeWindowEnabled && machine.ContainsState<SetAgeState>()) machine.PushState<SetAgeState>();
    }

    public void OnRodoAccepted()
    {
        // Consent is passed on here at once; the later call from TryToGoToTitle then does nothing.
        SpecifyConsent(true);
        var models = Manager.Get<AbstractModelManager>();
        if (models != null) models.StartRoutine(models.AssumeModelDownloaded(0));
        StartingPolicyShowState.wasInitialPolicyShown = true;
        // Stored only on acceptance, so a player who quits with the policy open meets it again at
        // the next run.
        Prefs.SetInt(defaultRodoKey, 1);
        Prefs.Save();
    }

    public void SetTitle() => Manager.Get<StateMachineManager>()?.SetState<TitleState>();

    public PolicyPopupData GetDefaultRodoData() => new()
    {
        popupId = 0,
        showCheckbox = false,
        url = ConstructRodoFullPolicyURL(),
        messageKey = "policy.popup.message.rodo.short",
        defaultText = defaultRodoMessage,
        context = "RodoPolicy",
    };

    /// <summary>
    /// The game name is escaped to stay one query value: "A &amp; B" becomes "A%20%26%20B", and its
    /// ampersand does not begin a new parameter.
    /// </summary>
    public string ConstructRodoFullPolicyURL() =>
        PolicyPopupModule.PolicyServerUrl + "/policy/policyOneStep?gamename=" + Uri.EscapeDataString(Common.Connection.BackendConfig.Current.GameName)
        + "&packageid=" + DeviceInfo.PackageId + "&platform=android";

    /// <summary>
    /// A missing manager counts as not ready, which leaves the decision to the wait.
    /// </summary>
    public bool IronSourceAdsCheck() => Manager.GetIfPresent<IronSourceManager>()?.isInterstitialReady ?? false;

    /// No social login exists here; the check never holds the player back.
    public string FacebookCheck() => "player";
}
