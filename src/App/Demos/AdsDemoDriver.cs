using Common.Managers;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Gameplay;
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Starts both networks, puts up the demo's buttons and the outcome line, and on its own shows the banner, then
/// an interstitial, then a rewarded video watched to its end and paid, each closed as a player would. A promotion icon
/// from a campaign service on this machine sits at the right edge.</summary>
public sealed class AdsDemoDriver : Behaviour, IDisposable
{
    public const string BANNER = "banner shown";
    public const string INTERSTITIAL = "interstitial shown";
    public const string REWARDED = "rewarded video shown";
    public const string PAID = "reward paid";

    public int bannerAtFrame = 120;
    // Frames each ad stays on screen before it is closed, and between one ad and the next.
    public int lookFrames = 30;

    private int frame, stepAt;
    private bool paid;
    private Text? outcome;
    private AdsDemoCampaignServer? campaigns;

    private static SimulatedAdNetwork MainNetwork => SimulatedAdNetwork.For(IronSourceManager.NETWORK);

    protected override void Update()
    {
        frame++;
        if (frame == 2) Begin();
        if (frame == bannerAtFrame) Banner();
        if (frame > bannerAtFrame) Script();
        if (Input.GetKeyDown(KeyCode.I)) Interstitial();
        if (Input.GetKeyDown(KeyCode.R)) Rewarded();
        if (Input.GetKeyDown(KeyCode.B)) Banner();
        if (Input.GetKeyDown(KeyCode.W)) WatchAdsPopup();
        if (Input.GetKeyDown(KeyCode.F)) SwitchFill();
    }

    // One ad after the other; every step waits for the one before to be on screen, then closes it a moment later.
    private void Script()
    {
        var ad = SimulatedFullScreenAd.current;
        if (!DemoCheckpoints.Reached.Contains(BANNER))
        {
            if (!MainNetwork.bannerOnScreen) return;
            stepAt = frame;
            DemoCheckpoints.Reach(BANNER);
            return;
        }
        if (!DemoCheckpoints.Reached.Contains(INTERSTITIAL))
        {
            if (frame == stepAt + lookFrames) Interstitial();
            if (ad is not { type: AdWaterfallType.INTERSTITIAL }) return;
            stepAt = frame;
            DemoCheckpoints.Reach(INTERSTITIAL);
            return;
        }
        if (!DemoCheckpoints.Reached.Contains(REWARDED))
        {
            if (ad is { type: AdWaterfallType.INTERSTITIAL } && frame >= stepAt + lookFrames) ad.Close();
            if (ad == null && frame == stepAt + 2 * lookFrames) Rewarded();
            if (ad is not { type: AdWaterfallType.REWARDED, VideoDone: true }) return;
            stepAt = frame;
            DemoCheckpoints.Reach(REWARDED);
            return;
        }
        if (ad is { type: AdWaterfallType.REWARDED } && frame >= stepAt + lookFrames) ad.Close();
        if (paid && ad == null) DemoCheckpoints.Reach(PAID);
    }

    private void Begin()
    {
        // Past the first minutes of play, so every ad is due.
        Prefs.SetInt(Common.Utils.TimeController.TIME_SINCE_STARTUP_KEY, 1000);
        Application.InternetReachable = true;
        foreach (var manager in ManagersContainer.get!.GetManagers()) manager.OnConsentSpecified(true);
        // Offline the settings are taken as they are, as the loading screen does after the policy; they hold the waterfall.
        var models = Manager.Get<ModelManager>()!;
        models.StartRoutine(models.AssumeModelDownloaded(0));
        var canvas = Manager.Get<CanvasManager>()!.canvas.Transform;
        var panel = ViewKit.Area("AdsDemoPanel", canvas, new Vector2(0.3f, 0.2f), new Vector2(0.48f, 0.64f));
        panel.AddComponent<Image>().Color = PaletteViews.Panel;
        var captions = new (string Caption, Action Run)[]
        {
            ("Interstitial (I)", Interstitial), ("Rewarded (R)", Rewarded), ("Banner (B)", Banner),
            ("Watch-ads popup (W)", WatchAdsPopup), ("Fill on/off (F)", SwitchFill),
        };
        for (var i = 0; i < captions.Length; i++)
        {
            var top = 0.98f - i * 0.16f;
            var button = ViewKit.Button(captions[i].Caption, panel.Transform, new Vector2(0.05f, top - 0.14f), new Vector2(0.95f, top), captions[i].Caption, PaletteViews.Accent);
            button.GetComponentInChildren<Text>()!.FontSize = 24;
            var run = captions[i].Run;
            button.OnClick.AddListener(() => run());
        }
        outcome = ViewKit.Label("Outcome", panel.Transform, new Vector2(0.05f, 0.0f), new Vector2(0.95f, 0.16f), "", 22);
        PromotionIcon(Manager.Get<CanvasManager>()!.canvas);
    }

    private void PromotionIcon(Canvas canvas)
    {
        campaigns = new AdsDemoCampaignServer();
        var promotion = QorCommon.Crosspromo.CrosspromoController.getQuietly!;
        promotion.gamename = "blockwright";
        promotion.playerId = "demo";
        promotion.crosspromoUrl = campaigns.BaseUrl + "jsonrpc";
        promotion.containerUrl = campaigns.BaseUrl + "bubble.png";
        promotion.TryToShowIcon(canvas, new Vector2(0.68f, 0.66f), true, "SEE OTHER GAMES", null, null, 0);
    }

    protected override void OnDestroy() => Dispose();

    public void Dispose()
    {
        campaigns?.Dispose();
        campaigns = null;
    }

    private void Say(string text)
    {
        if (outcome != null) outcome.Value = text;
    }

    private void Interstitial() => Say(AdWaterfall.get?.ShowInterstitialAd("Pause") == true ? "Interstitial shown" : "No interstitial");

    private void Rewarded() => Manager.Get<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_CURRENCY,
        _ =>
        {
            paid = true;
            Say("Rewarded: paid");
        }, () => Say("Rewarded: no ad"), "Rewarded");

    private void Banner() => AdWaterfall.get?.ShowBanner("global.banner");

    private void WatchAdsPopup() => Manager.Get<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
    {
        type = AdsCounters.None,
        description = "Watch {0} ad to get a present",
        translationKey = "",
        onSuccess = _ => Say("Popup: paid"),
    });

    private void SwitchFill()
    {
        foreach (var type in Enum.GetValues<AdWaterfallType>())
        {
            var unit = MainNetwork.Unit(type);
            unit.settings.Fill = unit.settings.Fill > 0 ? 0 : 1;
        }
        Say(MainNetwork.Unit(AdWaterfallType.REWARDED).settings.Fill > 0 ? "Fill on" : "Fill off");
    }
}
