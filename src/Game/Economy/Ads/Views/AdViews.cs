/*
 * Builds the ad-related views in code and connects them to the rest of the game by template name.
 * Register pairs each name with the method that builds its view, and AddStates gives the two
 * watch-ads states the same names, so a state finds its view only if Register has paired that
 * name. Each builder fills the fields of a connector component, and the states and the simulated
 * ad work through that connector instead of searching the hierarchy. A view's layout and the code
 * that drives it therefore have to change together.
 */
using Common.Managers;
using Common.UIEffects;
using Common.Waterfall.Simulation;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The ad managers of the main scene, the watch-ads screens, and the looks of the simulated network's ads, each
/// marked as simulated.
public static class AdViews
{
    public const string WATCH_ADS_POPUP = "UI/Screens/WatchXAdsPopUp";
    public const string REMOVE_ADS = "UI/Screens/WatchAdsRemoveAds";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Card = new(0.09f, 0.3f, 0.42f, 1f);
    private static readonly Color Strip = new(0.2f, 0.2f, 0.24f, 1f);

    public static void Register()
    {
        // The simulated ad classes look up the first two names themselves, while the next two are
        // the constants AddStates assigns below. Sharing the constants keeps both sides in step.
        Resources.RegisterTemplate(SimulatedFullScreenAd.TEMPLATE, FullScreenAd);
        Resources.RegisterTemplate(SimulatedAdNetwork.BANNER_TEMPLATE, Banner);
        Resources.RegisterTemplate(WATCH_ADS_POPUP, WatchAdsPopup);
        Resources.RegisterTemplate(REMOVE_ADS, RemoveAds);
        Resources.RegisterTemplate(QorCommon.Crosspromo.CrosspromoIconCreator.TEMPLATE, CrosspromoIconView.Build);
    }

    /// The second ad network and the rewarded flow, then the networks this edition does not use; the first network's
    /// manager is placed by its search action.
    public static void AddManagers(Action<Type> add)
    {
        add(typeof(OguryManager));
        add(typeof(RewardedAdsManager));
        add(typeof(AdMobManager));
        add(typeof(AddApptrManager));
        add(typeof(InMobiManager));
        add(typeof(EngineAdsManager));
    }

    public static void AddStates(GameObject machine)
    {
        // The name is assigned after AddComponent has returned, so code that runs while the
        // component is being added does not see it yet.
        Add<WatchXAdsPopUpState>(machine).uiTemplateResource = WATCH_ADS_POPUP;
        Add<WatchAdsRemoveAdsState>(machine).uiTemplateResource = REMOVE_ADS;
    }

    private static T Add<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        // Each state lives on its own child object named after its type. The object is parented
        // before the component is added, so the state is already under the machine when it comes
        // to life.
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    private static GameObject FullScreenAd()
    {
        var view = ViewKit.FullScreen("SimulatedFullScreenAd");
        // Turning PreserveAspect off lets the picture stretch over its whole anchored area, so no
        // strip of the game shows beside the shade.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, Color.Black).PreserveAspect = false;
        var connector = view.AddComponent<SimulatedAdConnector>();
        var card = ViewKit.Picture("Card", view.Transform, new Vector2(0.2f, 0.15f), new Vector2(0.8f, 0.85f), Card);
        card.PreserveAspect = false;
        connector.title = ViewKit.Label("Title", card.Transform, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.95f), "SIMULATED AD", 48);
        connector.countdown = ViewKit.Label("Countdown", card.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.5f), "", 36, Accent);
        // Skip and Close take the same rectangle because SimulatedFullScreenAd.Refresh shows one
        // at a time. For a 5 second rewarded video, 3.2 seconds in leaves ceil(1.8) = 2, so Skip
        // shows; at 5 seconds the rest is 0 and Close replaces it. An interstitial shows Close
        // from the start.
        connector.skipButton = ViewKit.Button("Skip", card.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.22f), "Skip", Tab);
        connector.closeButton = ViewKit.Button("Close", card.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.22f), "Close", Accent);
        return view;
    }

    // The strip keeps to the top edge; the network sets its height.
    private static GameObject Banner()
    {
        var view = ViewKit.Area("SimulatedBanner", null, new Vector2(0.2f, 1f), new Vector2(0.8f, 1f));
        var rect = (RectTransform)view.Transform;
        // A pivot on the upper edge makes the strip hang down from the top of its parent, so a
        // change of height grows it downwards.
        rect.Pivot = new Vector2(0.5f, 1f);
        // Both vertical anchors are 1, so y is the whole height, 90. The x of 0 adds nothing to
        // the width between the anchors, which is 60% of the parent.
        rect.SizeDelta = new Vector2(0f, 90f);
        var face = view.AddComponent<Image>();
        face.Color = Strip;
        var connector = view.AddComponent<SimulatedAdConnector>();
        connector.clickArea = view.AddComponent<Button>();
        connector.clickArea.TargetGraphic = face;
        connector.title = ViewKit.Label("Title", view.Transform, Vector2.Zero, Vector2.One, "SIMULATED AD · banner", 30, Accent);
        return view;
    }

    private static GameObject WatchAdsPopup()
    {
        var view = ViewKit.FullScreen("WatchXAdsPopUpView");
        var connector = view.AddComponent<WatchXAdsPopUpStateConnector>();
        // Both anchors sit at the centre point, so the window has no size of its own until
        // SizeDelta sets one below.
        var window = ViewKit.Area("MainWindow", view.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        connector.mainWindow = window;
        var panel = ViewKit.Picture("Panel", window.Transform, Vector2.Zero, Vector2.One, Panel);
        panel.PreserveAspect = false;
        var panelRect = (RectTransform)window.Transform;
        panelRect.SizeDelta = new Vector2(900, 350);
        // This is the window's rectangle, not the panel's. The panel fills the window and its
        // children are anchored by fractions, so they follow when ConfigureRemoveAdsButton changes
        // the width.
        connector.panelToResize = panelRect;
        connector.popupDescription = PaletteViews.Translated(ViewKit.Label("Description", panel.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.95f), "", 30));
        var row = ViewKit.Area("Unlocks", panel.Transform, new Vector2(0.05f, 0.38f), new Vector2(0.95f, 0.6f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8;
        // Without forced expansion the cells keep their preferred width of 72 instead of spreading
        // across the row.
        layout.ChildForceExpandWidth = false;
        connector.blocksToUnlockContainer = row.Transform;
        connector.blockToUnlockTemplate = UnlockCell();
        connector.unlockButton = ViewKit.Button("Unlock", panel.Transform, new Vector2(0.05f, 0.06f), new Vector2(0.36f, 0.32f), "", Accent);
        // Relies on the button having a Text in its children. The key and default text set here
        // stay unless the start parameter brings a buttonText.
        var caption = PaletteViews.Translated(connector.unlockButton.GetComponentInChildren<Text>()!);
        caption.translationKey = "menu.watch.ad";
        caption.defaultText = "Watch ad";
        connector.removeAdsButton = ViewKit.Button("RemoveAds", panel.Transform, new Vector2(0.39f, 0.06f), new Vector2(0.7f, 0.32f), "Remove ads", Tab);
        connector.pulsingEffect = connector.removeAdsButton.GameObject.AddComponent<UIPulsingEffect>();
        // The pulse waits for StartEffect, which ConfigureRemoveAdsButton calls when the button is
        // really offered.
        connector.pulsingEffect._StartOnEnalbe = false;
        connector.pulsingEffect._Target = (RectTransform)connector.removeAdsButton.Transform;
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.73f, 0.06f), new Vector2(0.95f, 0.32f), "Back", Tab);
        // The overlay hangs under the view, not the window, so DisableWindowEnableOverlay can hide
        // the window and still show the overlay.
        connector.waitingOverlaySceneObject = WaitingOverlay(view);
        return view;
    }

    /// <summary>
    /// The order of children matters: UpdateLockedBlocksSprites finds the picture as the first
    /// child of child 0 and hides child 1, the lock. A child inserted before either would make it
    /// change the wrong object.
    /// </summary>
    private static GameObject UnlockCell() => Templates.Build(() =>
    {
        var cell = new GameObject("UnlockCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(72, 72);
        cell.AddComponent<LayoutElement>().PreferredWidth = 72;
        var frame = ViewKit.Picture("Frame", cell.Transform, Vector2.Zero, Vector2.One, PaletteViews.Cell);
        ViewKit.Picture("Picture", frame.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        ViewKit.Picture("Lock", cell.Transform, new Vector2(0.6f, 0.6f), Vector2.One, Accent);
        return cell;
    });

    private static GameObject RemoveAds()
    {
        var view = ViewKit.FullScreen("WatchAdsRemoveAdsView");
        var connector = view.AddComponent<WatchAdsRemoveAdsStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), Panel);
        panel.PreserveAspect = false;
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.75f), new Vector2(0.95f, 0.95f), "Remove ads", 36, Accent);
        connector.adsCounter = PaletteViews.Translated(ViewKit.Label("Counter", panel.Transform, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.72f), "", 30));
        connector.adsCounter.translationKey = "remove.ads.counter";
        // WatchAdsRemoveAdsState.UpdateAdsCounter replaces {0} with the ads left, so a translation
        // under this key needs the placeholder too.
        connector.adsCounter.defaultText = "Watch {0} more ads to play without ads";
        connector.watchButton = ViewKit.Button("Watch", panel.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.46f, 0.26f), "Watch", Accent);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.92f, 0.26f), "Back", Tab);
        connector.waitingOverlaySceneObject = WaitingOverlay(view);
        return view;
    }

    private static GameObject WaitingOverlay(GameObject view)
    {
        var overlay = ViewKit.FullScreen("WaitingOverlay", view.Transform);
        overlay.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.8f);
        ViewKit.Label("Waiting", overlay.Transform, new Vector2(0.3f, 0.4f), new Vector2(0.7f, 0.6f), "Waiting for the ad…", 36);
        // Starts hidden; the states switch it on while they wait for an ad.
        overlay.SetActive(false);
        return overlay;
    }
}
