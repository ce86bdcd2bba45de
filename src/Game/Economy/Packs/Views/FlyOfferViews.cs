/*
 * Builds the views that offer flying and hooks them into the game's states. Register ties the coin
 * screen's builder to a resource name, and AddStates gives that name to the coin offer state and
 * hands three popup variants to the universal popup state. AddTakeOff adds a gameplay popup entry
 * that switches the move mode when its flight requirement is met. Popup and CoinOffer only lay out
 * controls and expose them, through the popup's lists or the connector's fields, for other code to
 * fill and handle.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The offers that earn flying: three universal popups for gems and ads, and the coin offer screen.
public static class FlyOfferViews
{
    /// <summary>
    /// Register and AddStates must use the same name, or the state would ask for a template nobody
    /// registered.
    /// </summary>
    public const string COIN_OFFER = "UI/Screens/FlyForOrvaneMoney";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register() => Resources.RegisterTemplate(COIN_OFFER, CoinOffer);

    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<FlyForOrvaneMoneyState>(machine).uiTemplateResource = COIN_OFFER;
        // Without a universal popup state only the coin offer state is added.
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        popups.availablePopups.Add(Popup(GlobalSettings.FLY_FOR_GEMS_OR_AD_POPUP, gems: true, ad: true));
        popups.availablePopups.Add(Popup(GlobalSettings.FLY_FOR_GEMS_POPUP, gems: true, ad: false));
        popups.availablePopups.Add(Popup(GlobalSettings.FLY_FOR_AD_POPUP, gems: false, ad: true));
    }

    /// A flight won as a prize takes off once the player is back in the world from the screen that gave it.
    public static void AddTakeOff(GameplayState gameplay) => gameplay.notDisposablePopups.Add(new GameplayPopupsController.NotDisposablePopup
    {
        useHasShownKey = false,
        requirements = [DataAsset.Create<FlightWonReq>()],
        customExecution = DataAsset.Create<SwitchMoveModeExe>(),
    });

    /// <summary>
    /// The flags choose the action buttons and their widths. The lists fill in a fixed order: buy
    /// before watch in actionButtons; FlyText, price, FlyMinutesText in objects. For the ad alone,
    /// watch is therefore the first button and FlyText the only object, so code that reads by index
    /// must allow for the variant.
    /// </summary>
    private static GameObject Popup(string name, bool gems, bool ad) => Templates.Build(() =>
    {
        var root = ViewKit.Area(name, null, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        ViewKit.Label("Title", root.Transform, new Vector2(0, 0.82f), new Vector2(1, 0.97f), "FLY", 40, Accent);
        popup.returnButton = ViewKit.Button("Return", root.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", PaletteViews.Tab);
        // With gems the clock tells how long one flight lasts; the ad alone says it in minutes.
        popup.objects.Add(Translated("FlyText", root.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.8f),
            gems ? "fly.popup.time" : "fly.popup.minutes", gems ? "Fly for {0} min" : "Fly for {0} minutes").GameObject);
        if (gems)
        {
            // Alone the button spans 0.06 to 0.94; beside the ad button it stops at 0.48, and that
            // one starts at 0.52, leaving a gap of 0.04.
            var buy = ViewKit.Button("buyButton", root.Transform, new Vector2(0.06f, 0.08f), new Vector2(ad ? 0.48f : 0.94f, 0.4f), "", Accent);
            popup.actionButtons.Add(buy);
            // Created empty and listed in objects so the price can be set later; the fixed GEMS
            // label below it is not listed.
            popup.objects.Add(ViewKit.Label("price", buy.Transform, new Vector2(0, 0.5f), Vector2.One, "", 30).GameObject);
            ViewKit.Label("Gems", buy.Transform, Vector2.Zero, new Vector2(1, 0.5f), "GEMS", 22);
        }
        if (ad)
        {
            var watch = ViewKit.Button("watchButton", root.Transform, new Vector2(gems ? 0.52f : 0.06f, 0.08f), new Vector2(0.94f, 0.4f), "", Accent);
            popup.actionButtons.Add(watch);
            // Only the variant with both buttons needs minutes here, because the ad's flight has
            // its own length; the WATCH AD label then shrinks to the lower half to make room.
            if (gems) popup.objects.Add(Translated("FlyMinutesText", watch.Transform, new Vector2(0, 0.5f), Vector2.One, "fly.popup.ad.minutes", "{0} min").GameObject);
            ViewKit.Label("Watch", watch.Transform, Vector2.Zero, new Vector2(1, gems ? 0.5f : 1), "WATCH AD", 24);
        }
        return root;
    });

    /// <summary>
    /// The label starts empty; its wording comes from the key, with the fallback text kept beside
    /// it. Both carry a {0} for the number, so a replacement text needs one too.
    /// </summary>
    private static TranslateText Translated(string name, Transform parent, Vector2 min, Vector2 max, string key, string fallback)
    {
        var text = ViewKit.Label(name, parent, min, max, "", 30).GameObject.AddComponent<TranslateText>();
        text.translationKey = key;
        text.defaultText = fallback;
        return text;
    }

    private static GameObject CoinOffer()
    {
        var view = ViewKit.FullScreen("FlyForOrvaneMoneyView");
        var connector = view.AddComponent<FlyForOrvaneMoneyStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f), Panel);
        // Lets the panel fill its whole area instead of keeping the picture's proportions.
        panel.PreserveAspect = false;
        connector.title = ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.95f), "", 36, Accent);
        connector.close = ViewKit.Button("Close", panel.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", PaletteViews.Tab);
        connector.buyFly = ViewKit.Button("BuyFly", panel.Transform, new Vector2(0.06f, 0.1f), new Vector2(0.48f, 0.45f), "", Accent);
        // The button's own label, found among its children, serves as the text field. Both action
        // buttons are created with empty text, so their wording has to be set through the
        // connector.
        connector.buyFlyText = connector.buyFly.GetComponentInChildren<Text>();
        connector.wachAddToFly = ViewKit.Button("WatchAdToFly", panel.Transform, new Vector2(0.52f, 0.1f), new Vector2(0.94f, 0.45f), "", Accent);
        connector.wachAddToFlyText = connector.wachAddToFly.GetComponentInChildren<Text>();
        return view;
    }
}
