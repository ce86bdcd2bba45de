/*
 * Builds the HUD canvas in code and hands it back as a TrainMinigameUI whose fields point at the
 * finished widgets. MetroScene gives that component to the game's manager and puts its object at
 * the top of the scene. Widgets are placed by two opposite corners, given as fractions of their
 * parent. Fixed wording passes through Say or Said, which attach a translation key, while texts
 * holding numbers stay plain labels.
 */
using Common.Managers;
using Minigames.Trains;
using Platform.UI;

namespace Scenes;

/// The metro game's HUD over its scene: the throttle on the right, the speed panel and the passengers' mood at the
/// top, the two turn buttons, and the end-of-run popup.
public static class MetroHud
{
    private static readonly Color Panel = new(0.1f, 0.12f, 0.16f, 0.75f);
    private static readonly Color Accent = new(0.98f, 0.78f, 0.2f, 1f);
    private static readonly Color Go = new(0.3f, 0.75f, 0.35f, 1f);
    private static readonly Color Warning = new(0.85f, 0.2f, 0.2f, 0.9f);

    public static TrainMinigameUI Build()
    {
        var canvas = ViewKit.FullScreen("Metro HUD");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // A canvas of its own scene: without its raycaster no press reaches the throttle or the buttons.
        canvas.AddComponent<GraphicRaycaster>();
        var ui = canvas.AddComponent<TrainMinigameUI>();
        var t = canvas.Transform;

        Say(ViewKit.Label("Throttle caption", t, new(0.88f, 0.72f), new(0.98f, 0.78f), "THROTTLE", 26), "metro.throttle");
        ui.inputSlider = ViewKit.Bar("Throttle", t, new(0.9f, 0.12f), new(0.96f, 0.7f), Panel, Accent);
        // The bar is narrow and tall, so its value has to grow upwards instead of sideways.
        ui.inputSlider.Direction = SliderDirection.BottomToTop;
        // Set for the throttle alone; the mood and countdown bars stay as ViewKit makes them.
        ui.inputSlider.Interactable = true;
        canvas.AddComponent<MetroKeys>().throttle = ui.inputSlider;

        var info = ViewKit.Picture("Speed panel", t, new(0.02f, 0.8f), new(0.34f, 0.98f), Panel);
        // Lets the picture fill its whole rectangle, which the three rows inside are measured
        // against.
        info.PreserveAspect = false;
        ui.currentSpeedText = Line(info.Transform, "Speed", 2);
        ui.speedLimitText = Line(info.Transform, "Limit", 1);
        ui.distanceLeftText = Line(info.Transform, "Distance", 0);
        // Say returns the label it was given, so the object stored here is the warning itself and
        // can be switched on and off as a whole.
        ui.speedingInfoSceneObject = Say(ViewKit.Label("Speeding", t, new(0.36f, 0.86f), new(0.64f, 0.94f), "SLOW DOWN!", 40, Warning), "metro.speeding").GameObject;
        ui.speedingInfoSceneObject.SetActive(false);

        Say(ViewKit.Label("Mood caption", t, new(0.68f, 0.93f), new(0.98f, 0.98f), "PASSENGERS", 24), "metro.passengers");
        ui.happinessSlider = ViewKit.Bar("Mood", t, new(0.7f, 0.88f), new(0.96f, 0.92f), Panel, Go);
        // With a range from -1 to 1, a mood of 0 stands at the middle of the bar.
        ui.happinessSlider.MinValue = -1f;
        ui.happinessSlider.MaxValue = 1f;
        ui.passengerCountText = ViewKit.Label("Passengers", t, new(0.7f, 0.82f), new(0.96f, 0.87f), "0", 28);

        (ui.leftQteObject, ui.leftQteButton, ui.leftQteSlider) = TurnButton(t, "Turn left", new(0.1f, 0.3f), "TAP!");
        // Clear of the throttle, even while a press grows it.
        (ui.rightQteObject, ui.rightQteButton, ui.rightQteSlider) = TurnButton(t, "Turn right", new(0.56f, 0.3f), "TAP!");
        ui.endPopup = EndPopup(t);
        return ui;
    }

    /// <summary>
    /// Attaches a translation key and keeps the label's present text as the default. The text is
    /// read once, here, so the label must already hold its wording. Returns the same label to allow
    /// chaining.
    /// </summary>
    private static Text Say(Text label, string key)
    {
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = label.Value;
        return label;
    }

    /// <summary>
    /// Does for a button's caption what Say does for a label. A button with no text below it comes
    /// back unchanged.
    /// </summary>
    private static Button Said(Button button, string key)
    {
        if (button.GetComponentInChildren<Text>() is { } caption) Say(caption, key);
        return button;
    }

    /// <summary>
    /// Rows count from the bottom of a three-row panel: row 2 is the top third, row 0 the lowest.
    /// Dividing by 3f matters, as whole-number division would give 0 for rows 0, 1 and 2.
    /// </summary>
    private static Text Line(Transform panel, string name, int row)
    {
        var label = ViewKit.Label(name, panel, new(0.05f, row / 3f), new(0.95f, (row + 1) / 3f), "", 30);
        label.Alignment = TextAnchor.MiddleLeft;
        return label;
    }

    /// <summary>
    /// Makes one turn prompt with its lower left corner at the given fraction of the screen. The
    /// right one spans 0.56 to 0.84 across, short of the throttle at 0.9. The callers unpack the
    /// tuple by position, so its order must stay object, button, countdown.
    /// </summary>
    private static (GameObject, Button, Slider) TurnButton(Transform parent, string name, Vector2 corner, string caption)
    {
        var holder = ViewKit.Area(name, parent, corner, corner + new Vector2(0.28f, 0.16f));
        // The button takes the upper three quarters and the countdown the lowest fifth, leaving a
        // thin gap between them.
        var button = Said(ViewKit.Button("Button", holder.Transform, new(0, 0.25f), Vector2.One, caption, Accent), "metro.turn.tap");
        var countdown = ViewKit.Bar("Countdown", holder.Transform, Vector2.Zero, new(1, 0.2f), Panel, Warning);
        // Button and countdown both hang from the holder, so this one switch hides or shows them
        // together.
        holder.SetActive(false);
        return (holder, button, countdown);
    }

    /// <summary>
    /// Fills in the popup's fields and attaches no click handlers; what the buttons do is left to
    /// the component that holds them.
    /// </summary>
    private static TrainMinigameEndPopup EndPopup(Transform parent)
    {
        var view = ViewKit.Popup("End of the run", new Color(0.16f, 0.2f, 0.28f, 0.95f), out var panel);
        // Passing false keeps the view's local layout, so it is laid out against the canvas and
        // not held at its old world position.
        view.Transform.SetParent(parent, false);
        var popup = view.AddComponent<TrainMinigameEndPopup>();
        var p = panel.Transform;
        Say(ViewKit.Label("Title", p, new(0.05f, 0.8f), new(0.95f, 0.95f), "STATION REACHED", 44), "metro.end.title");
        Say(ViewKit.Label("Coins caption", p, new(0.05f, 0.62f), new(0.5f, 0.76f), "COINS", 32), "metro.end.coins");
        // The two amounts skip Say: they are numbers to be overwritten, and a translation
        // component would compete for the same text.
        popup.rewardCount = ViewKit.Label("Coins", p, new(0.5f, 0.62f), new(0.95f, 0.76f), "+0", 40, Accent);
        Say(ViewKit.Label("Bonus caption", p, new(0.05f, 0.46f), new(0.5f, 0.6f), "HAPPY BONUS", 32), "metro.end.bonus");
        popup.satisfactionBonusCount = ViewKit.Label("Bonus", p, new(0.5f, 0.46f), new(0.95f, 0.6f), "+0", 40, Go);
        popup.doubleRewardButton = Said(ViewKit.Button("Double", p, new(0.1f, 0.26f), new(0.9f, 0.4f), "DOUBLE (AD)", Accent), "metro.end.double");
        popup.exitButton = Said(ViewKit.Button("Exit", p, new(0.1f, 0.06f), new(0.45f, 0.2f), "EXIT", new Color(0.5f, 0.5f, 0.55f, 1f)), "metro.end.exit");
        popup.continueButton = Said(ViewKit.Button("Continue", p, new(0.55f, 0.06f), new(0.9f, 0.2f), "CONTINUE", Go), "metro.end.continue");
        return popup;
    }
}
