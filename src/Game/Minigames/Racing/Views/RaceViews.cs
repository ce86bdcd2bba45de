/*
 * Sets up the street race's start and summary screens and gathers the registration of the other
 * racing views and scenes. Register ties each screen's path to the method that builds it, and
 * AddStates gives the same path to the state that shows it, so the path constants are the link
 * between the two. Register has to run before a screen is loaded by its path. The builders create
 * a popup, put a connector on its root and fill the connector's fields with the controls, leaving
 * an empty area for the panel of the race's kind.
 */
using Minigames.Racing;
using ModernUI.States;
using Platform.UI;

namespace Scenes;

/// The race start and summary screens, the drag-car garage frame, and the traffic racers' screens and scenes.
public static class RaceViews
{
    public const string RACE_START = "UI/Screens/RaceStart";
    public const string RACE_SUMMARY = "UI/Screens/RaceSummary";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        // The builders are passed as methods and not called here; each must return the root of a
        // complete view.
        Resources.RegisterTemplate(RACE_START, RaceStart);
        Resources.RegisterTemplate(RACE_SUMMARY, RaceSummary);
        TrafficViews.Register();
        TrafficScene.Register();
        CarRacerViews.Register();
        CarRacerScene.Register();
        DragShowroomScene.Register();
        GaragePageViews.Register();
        DragRacingScene.Register();
    }

    public static void AddStates(GameObject machine)
    {
        var start = ViewKit.AddState<RaceStartState>(machine);
        start.uiTemplateResource = RACE_START;
        // The vehicle type comes from the drag garage's content, so the start screen and the
        // garage rest on one definition.
        start.type = DragGarageContent.DragCarType;
        ViewKit.AddState<RaceSummaryState>(machine).uiTemplateResource = RACE_SUMMARY;
        TrafficViews.AddStates(machine);
        CarRacerViews.AddStates(machine);
        var garage = ViewKit.AddState<GarageState>(machine);
        garage.uiTemplateResource = GaragePageViews.SCREEN;
        // The pages are set before AddPages receives the state; keep this order, since AddPages
        // works on the same object.
        garage.contents = DragGarageViews.Pages();
        GaragePageViews.AddPages(garage);
        DragGarageViews.AddUnlockPopup(machine);
    }

    private static GameObject RaceStart()
    {
        // Popup gives back two objects: the root, which carries the connector and is returned, and
        // the inner panel, which holds the controls.
        var view = ViewKit.Popup("RaceStartView", Panel, out var panel);
        var connector = view.AddComponent<RaceStartStateConnector>();
        var p = panel.Transform;
        connector.raceName = ViewKit.Label("Name", p, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "", 36, Accent);
        connector.raceDescription = ViewKit.Label("Description", p, new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.86f), "", 22);
        connector.CarCategoryBackground = ViewKit.Picture("CategoryBackground", p, new Vector2(0.06f, 0.5f), new Vector2(0.34f, 0.76f), Color.White);
        // A child of the background, so its anchors are fractions of that picture: it is inset by
        // 15% on each side and moves with it.
        connector.CarCategoryImage = ViewKit.Picture("Category", connector.CarCategoryBackground.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), Color.White);
        connector.raceLength = ViewKit.Label("Length", p, new Vector2(0.38f, 0.66f), new Vector2(0.95f, 0.76f), "", 28);
        // The coin the race pays in; a gang series shows the reward of the member to race now.
        connector.rewardImage = ViewKit.Picture("RewardIcon", p, new Vector2(0.4f, 0.57f), new Vector2(0.47f, 0.65f), Color.White);
        // The global:: prefix starts the lookup at the root, so a nearer namespace that is also
        // called Gameplay cannot be picked.
        connector.rewardImage.Sprite = global::Gameplay.CurrencyIcons.Coin;
        connector.rewardAmount = ViewKit.Label("Reward", p, new Vector2(0.49f, 0.56f), new Vector2(0.95f, 0.66f), "", 28, Accent);
        // Left alignment keeps the number next to the coin, which ends at 0.47 while this label
        // starts at 0.49.
        connector.rewardAmount.Alignment = TextAnchor.MiddleLeft;
        var fuel = ViewKit.Area("Fuel", p, new Vector2(0.38f, 0.48f), new Vector2(0.95f, 0.56f));
        var row = fuel.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 6;
        // Icons keep their own width and line up with a gap of 6, instead of spreading over the
        // whole row.
        row.ChildForceExpandWidth = false;
        connector.fuelReqParent = fuel.Transform;
        // Only the template of one icon is made here; the row itself starts empty.
        connector.fuelReqTemplate = Templates.Build("FuelIcon", icon =>
        {
            icon.UseTransform<RectTransform>().SizeDelta = new Vector2(28, 28);
            var size = icon.AddComponent<LayoutElement>();
            size.PreferredWidth = 28;
            size.PreferredHeight = 28;
            icon.AddComponent<Image>().Color = new Color(0.95f, 0.55f, 0.1f, 1f);
        });
        // Left empty for the race kind's panel. The panels of RacePanelViews stretch to their
        // parent, so these anchors decide their size, between the buttons below (top 0.17) and the
        // fuel row above (bottom 0.48).
        connector.raceWindowParent = ViewKit.Area("KindPanel", p, new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.46f)).Transform;
        connector.startButton = ViewKit.Button("Start", p, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.17f), "Start", Accent);
        connector.exitButton = ViewKit.Button("Exit", p, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    private static GameObject RaceSummary()
    {
        var view = ViewKit.Popup("RaceSummaryView", Panel, out var panel);
        var connector = view.AddComponent<RaceSummaryStateConnector>();
        var p = panel.Transform;
        Caption(ViewKit.Label("Title", p, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "", 36, Accent), "race.summary.title", "RACE OVER");
        // The tops step down by 0.1 and a row is 0.09 high, which leaves a gap of 0.01. The last
        // row ends at 0.44 - 0.09 = 0.35, just above the kind panel's top of 0.34, so a fifth row
        // needs room made for it.
        connector.racePrize = Row(p, "Prize", "race.summary.prize", "PRIZE", 0.74f);
        connector.startBonus = Row(p, "StartBonus", "race.summary.start", "PERFECT START", 0.64f);
        connector.shiftBonus = Row(p, "ShiftBonus", "race.summary.shift", "PERFECT SHIFTS", 0.54f);
        connector.totalReward = Row(p, "Total", "race.summary.total", "TOTAL", 0.44f);
        connector.customSummaryWindowParent = ViewKit.Area("KindPanel", p, new Vector2(0.05f, 0.18f), new Vector2(0.95f, 0.34f)).Transform;
        connector.backButton = ViewKit.Button("Back", p, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.17f), "Back", Accent);
        return view;
    }

    /// <summary>
    /// Makes a caption and an amount side by side, meeting at 0.6, and returns only the amount, as
    /// the caption is not written again. The amount starts as "0", so a row that is left alone
    /// still reads as a number.
    /// </summary>
    private static Text Row(Transform panel, string name, string key, string caption, float top)
    {
        Caption(ViewKit.Label(name + "Caption", panel, new Vector2(0.08f, top - 0.09f), new Vector2(0.6f, top), "", 26), key, caption);
        return ViewKit.Label(name, panel, new Vector2(0.6f, top - 0.09f), new Vector2(0.92f, top), "0", 26, Accent);
    }

    /// <summary>
    /// The label itself is created empty; its wording is given to the translating component as a
    /// key plus a default text, so text set on the label directly is not the place to change a
    /// caption.
    /// </summary>
    private static void Caption(Text text, string key, string fallback)
    {
        var translated = PaletteViews.Translated(text);
        translated.translationKey = key;
        translated.defaultText = fallback;
    }
}
