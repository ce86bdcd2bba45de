/*
 * Builds the popups that open and close a weekly event, and the small reward templates that the
 * event's other screens share. Register stores each popup's builder under its path and AddStates
 * gives the matching state the same path. Both builders call Dress for the decorations and mascot,
 * then add their own texts, rewards and button and put them into the connector on the view. What
 * depends on the event stays empty here.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The weekly event's own screens: the start of an event and its end.
public static class WeeklyEventViews
{
    public const string START = "UI/Screens/WeeklyEventStart";
    public const string FINISHED = "UI/Screens/WeeklyEventFinished";

    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate(START, StartScreen);
        Resources.RegisterTemplate(FINISHED, FinishedScreen);
    }

    public static void AddStates(GameObject machine)
    {
        // The path must be the one registered for this popup, or the state would get the wrong
        // view or none.
        ViewKit.AddState<WeeklyEventStartState>(machine).uiTemplateResource = START;
        ViewKit.AddState<WeeklyEventFinishedState>(machine).uiTemplateResource = FINISHED;
    }

    /// <summary>
    /// Works on the connectors' common base type, so the start and the finished screen look alike.
    /// The mascot ends at x = 0.26, and the reward areas of both screens begin at 0.28.
    /// </summary>
    private static void Dress(WeeklyEventConnector connector, Transform panel)
    {
        connector.fadedDecorations = [OfferPackNewViews.Decoration(panel, "Faded", new Vector2(0.02f, 0.78f), new Vector2(0.14f, 0.98f))];
        connector.contrastingDecorations = [OfferPackNewViews.Decoration(panel, "Contrasting", new Vector2(0.86f, 0.78f), new Vector2(0.98f, 0.98f))];
        connector.mascotImage = OfferPackNewViews.Decoration(panel, "Mascot", new Vector2(0.02f, 0.22f), new Vector2(0.26f, 0.74f));
    }

    private static GameObject StartScreen()
    {
        var view = ViewKit.Popup("WeeklyEventStartView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<WeeklyEventStartStateConnector>();
        Dress(connector, panel.Transform);
        // The label's own text is the English wording; the key after it names the translation.
        ViewKit.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.15f, 0.9f), new Vector2(0.85f, 0.98f), "A NEW EVENT BEGINS!", 26), "event.start.title");
        connector.eventName = ViewKit.Label("EventName", panel.Transform, new Vector2(0.15f, 0.8f), new Vector2(0.85f, 0.9f), "", 40, Gold);
        connector.endsInTimer = ViewKit.Label("EndsIn", panel.Transform, new Vector2(0.15f, 0.74f), new Vector2(0.85f, 0.8f), "", 26, PaletteViews.Accent);
        var rewards = ViewKit.Area("Rewards", panel.Transform, new Vector2(0.28f, 0.24f), new Vector2(0.98f, 0.72f));
        connector.rewardsHolder = rewards.Transform;
        // Makes a fixed three cells, each a third of the width less 0.01 on either side: cell 1
        // spans about 0.343 to 0.657. The 3f matters, as whole-number division would put the left
        // edge of all three at 0.
        connector.initialRewardImages = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var cell = ViewKit.Picture("Cell" + i, rewards.Transform, new Vector2(i / 3f + 0.01f, 0.05f), new Vector2((i + 1) / 3f - 0.01f, 0.95f), PaletteViews.Cell);
            // The background may stretch to fill its third; the reward picture inside is a
            // separate image.
            cell.PreserveAspect = false;
            // Returns the inner picture, so the connector gets the images to fill and not their
            // frames.
            return ViewKit.Picture("Reward", cell.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), Color.White);
        })];
        // Translated gives back the button it was handed, so the result can be stored directly.
        connector.okButton = ViewKit.Translated(ViewKit.Button("Ok", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.18f), "LET'S BUILD!", PaletteViews.Accent), "event.start.ok");
        WeeklyEventHelpViews.HelpButton(panel.Transform, new Vector2(0.93f, 0.04f), new Vector2(0.99f, 0.18f));
        return view;
    }

    private static GameObject FinishedScreen()
    {
        var view = ViewKit.Popup("WeeklyEventFinishedView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<WeeklyEventFinishedStateConnector>();
        Dress(connector, panel.Transform);
        ViewKit.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.15f, 0.88f), new Vector2(0.85f, 0.98f), "THE EVENT IS OVER", 36, Gold), "event.finished.title");
        connector.completionText = ViewKit.Label("Completion", panel.Transform, new Vector2(0.28f, 0.76f), new Vector2(0.98f, 0.88f), "", 32);
        connector.mascotText = ViewKit.Label("MascotText", panel.Transform, new Vector2(0.28f, 0.64f), new Vector2(0.98f, 0.76f), "", 40, Gold);
        var rewards = ViewKit.Area("Rewards", panel.Transform, new Vector2(0.28f, 0.24f), new Vector2(0.98f, 0.62f));
        // The number of rewards is open here, unlike the start screen's fixed cells, so a layout
        // group places them side by side.
        var row = rewards.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8;
        (row.ChildControlWidth, row.ChildControlHeight, row.ChildForceExpandWidth) = (true, true, false);
        connector.rewardsTransform = rewards.Transform;
        // Both templates stay outside the row, which therefore starts empty.
        connector.rewardTemplate = RewardTemplate();
        connector.plusSignTemplate = PlusSign();
        connector.claimButton = ViewKit.Translated(ViewKit.Button("Claim", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.18f), "CLAIM", PaletteViews.Accent), "event.finished.claim");
        return view;
    }

    /// A reward's picture with its amount in a corner.
    public static GameObject RewardTemplate() => Templates.Build(() =>
    {
        var cell = ViewKit.Area("Reward", null, Vector2.Zero, Vector2.One);
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(90, 90);
        // Rows that control their children's width read this value; the size above serves the
        // template on its own.
        cell.AddComponent<LayoutElement>().PreferredWidth = 90;
        ViewKit.Picture("Icon", cell.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.95f, 0.95f), Color.White).RaycastTarget = false;
        // Added after the icon and overlapping its lower right part, so that the amount is drawn
        // on top.
        ViewKit.Label("Count", cell.Transform, new Vector2(0.4f, 0f), new Vector2(1f, 0.35f), "", 22, Gold);
        return cell;
    });

    public static GameObject PlusSign() => Templates.Build(() =>
    {
        var plus = ViewKit.Label("Plus", null!, Vector2.Zero, Vector2.One, "+", 40, Gold);
        // As tall as a reward cell, so the sign stands level with the pictures beside it.
        plus.GameObject.UseTransform<RectTransform>().SizeDelta = new Vector2(40, 90);
        plus.GameObject.AddComponent<LayoutElement>().PreferredWidth = 40;
        return plus.GameObject;
    });
}
