/*
 * Builds the race's canvas and hands its widgets on in two ways. What DragRacingUIController
 * drives is written straight into the fields of the controller passed to Build; the rest comes
 * back in a Parts record, which the scene wires to the game manager, the keys and the player's
 * gauges. Areas are placed by fractions of their parent, except the dashboard's dial and panels,
 * which have fixed sizes around DialSize. Siblings are drawn in the order they are made, so moving
 * a block in Build also changes what covers what.
 */
using Common.Managers;
using DragMinigame;
using Platform.UI;

namespace Scenes;

/// The drag race's HUD over its scene: timer and countdown at the top, the rating pop-up, the dashboard with its
/// rev dial, speed, gear and nitro at the bottom, the pedal, gear and nitro buttons, the skip and exit buttons, the
/// intro's cinematic bars and fade, and the lesson's window.
public static class DragRacingHud
{
    /// <summary>
    /// Side of the dial's square in canvas units. The needle's length, the side panels and the
    /// nitro tank are worked out from it, so they follow when it changes.
    /// </summary>
    public const float DialSize = 320;
    /// Revs a completely filled ring covers: the dial's 236 degrees hold the tachometer's 8.
    public const float FullRingRevs = 8 * 360f / 236f;
    /// Revs at which a zone bar's turn is 0, so the bars start where the needle rests at 0 revs.
    public const float RevsAtTop = 117f * 8 / 236f;

    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.8f);
    private static readonly Color Gas = new(0.25f, 0.7f, 0.3f, 1f);
    /// <summary>
    /// Used for the gear button, the gear figure and the countdown alike; the nitro's blue likewise
    /// joins its button to its tank.
    /// </summary>
    private static readonly Color Gear = new(0.95f, 0.7f, 0.15f, 1f);
    private static readonly Color Nitro = new(0.2f, 0.6f, 0.95f, 1f);
    private static readonly Color Quiet = new(0.3f, 0.32f, 0.38f, 0.9f);

    /// The parts the race's controllers are given.
    public sealed record Parts(
        GameObject Root, StartButton Pedal, ShiftButton GearButton, BoostButton NitroButton, Button Skip, Button Exit,
        Image NeedleHub, Transform Needle, Text Revs, Text Speed, Image NitroMask, RectTransform[] Bars, TutorialController.TutorialStep[] Steps);

    /// <summary>
    /// Needs a controller that already exists and overwrites its widget fields. The canvas is
    /// returned without a parent, so the caller must add Root to a scene.
    /// </summary>
    public static Parts Build(DragRacingUIController ui)
    {
        var canvas = ViewKit.FullScreen("Drag HUD");
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        // Scales the fixed sizes with the screen, so the dial keeps its proportion to the areas
        // placed by fractions.
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        // Without it no click or touch reaches the pedal, the gear, the nitro, the skip or the way out.
        canvas.AddComponent<GraphicRaycaster>();
        var t = canvas.Transform;
        ui.uiParent = canvas;

        // Both bars hang under one object, so the controller can switch them together. Being made
        // first, they lie beneath the rest of the HUD.
        var bars = ViewKit.Area("Cinema bars", t, Vector2.Zero, Vector2.One);
        Plain(ViewKit.Picture("Top bar", bars.Transform, new(0, 0.88f), Vector2.One, Color.Black));
        Plain(ViewKit.Picture("Bottom bar", bars.Transform, Vector2.Zero, new(1, 0.12f), Color.Black));
        ui.aspectRatioChanger = bars;

        ui.timerText = ViewKit.Label("Timer", t, new(0.4f, 0.9f), new(0.6f, 0.98f), "0.00", 48);
        ui.countdownText = ViewKit.Label("Countdown", t, new(0.35f, 0.55f), new(0.65f, 0.8f), "3", 140, Gear);
        ui.countdownText.GameObject.SetActive(false);
        Pop(t, ui);

        var dash = ViewKit.Area("Dashboard", t, Vector2.Zero, Vector2.One);
        ui.dashboardGroup = dash.AddComponent<CanvasGroup>();
        // The dashboard starts invisible but active. The pedal, gear and nitro buttons are
        // children of the canvas and not of this group, so its alpha does not touch them.
        ui.dashboardGroup.Alpha = 0;
        // The offset is half the size plus 20: centred at 180, the dial runs from 20 to 340 above
        // the screen's foot.
        var dial = Fixed("Dial", dash.Transform, new(0.5f, 0), new(0, DialSize / 2 + 20), DialSize);
        var face = dial.AddComponent<Image>();
        face.Sprite = DragRaceIcons.Dial;
        face.RaycastTarget = false;
        // The order is a contract: the scene reads these as bars 0, 1 and 2 for yellow, green and
        // red.
        var ringBars = new[] { Ring(dial.Transform, "Early", UIController.Yellow), Ring(dial.Transform, "Perfect", UIController.Green), Ring(dial.Transform, "Late", UIController.Red) };
        var needle = Fixed("Needle", dial.Transform, new(0.5f, 0.5f), Vector2.Zero, 0);
        var needleRect = (RectTransform)needle.Transform;
        needleRect.SizeDelta = new Vector2(8, DialSize * 0.42f);
        // The pivot is at the needle's foot, which sits on the dial's centre, so a turn swings the
        // tip round the dial. Its length is 0.42 of the dial, about 134, which stays inside the
        // half width of 160.
        needleRect.Pivot = new Vector2(0.5f, 0);
        var needleImage = needle.AddComponent<Image>();
        needleImage.Color = new Color(1f, 0.35f, 0.2f, 1f);
        needleImage.RaycastTarget = false;
        // Made after the needle so that it covers the needle's foot.
        var hub = Fixed("Hub", dial.Transform, new(0.5f, 0.5f), Vector2.Zero, 34).AddComponent<Image>();
        hub.Sprite = DragRaceIcons.Disc;
        hub.Color = new Color(0.75f, 0.77f, 0.8f, 1f);
        var revs = ViewKit.Label("Revs", dial.Transform, new(0.25f, 0.18f), new(0.75f, 0.32f), "0000", 34);
        ViewKit.Label("Revs unit", dial.Transform, new(0.3f, 0.08f), new(0.7f, 0.18f), "RPM", 20, new Color(0.7f, 0.72f, 0.78f, 1f));

        // The centre is at 160 + 110 = 270 and the width is 180, so the panel starts at 180, 20
        // clear of the dial's edge at 160.
        var speedBox = Fixed("Speed panel", dash.Transform, new(0.5f, 0), new(DialSize / 2 + 110, 110), 0);
        ((RectTransform)speedBox.Transform).SizeDelta = new Vector2(180, 150);
        Plain(speedBox.AddComponent<Image>()).Color = Panel;
        var speed = ViewKit.Label("Speed", speedBox.Transform, new(0, 0.35f), new(1, 1), "0", 64);
        ViewKit.Translated(ViewKit.Label("Speed unit", speedBox.Transform, new(0, 0.05f), new(1, 0.35f), "SPEED", 22), "drag.speed");

        // Mirrors the speed panel on the dial's left, with the same size and gap.
        var gearBox = Fixed("Gear panel", dash.Transform, new(0.5f, 0), new(-DialSize / 2 - 110, 110), 0);
        ((RectTransform)gearBox.Transform).SizeDelta = new Vector2(180, 150);
        Plain(gearBox.AddComponent<Image>()).Color = Panel;
        ui.currentShiftText = ViewKit.Label("Gear", gearBox.Transform, new(0, 0.35f), new(1, 1), "1", 64, Gear);
        ViewKit.Translated(ViewKit.Label("Gear unit", gearBox.Transform, new(0, 0.05f), new(1, 0.35f), "GEAR", 22), "drag.gear");

        // Centred at 360 with a height of 20, so it lies from 350 to 370, just above the dial's
        // top at 340.
        var tank = Fixed("Nitro tank", dash.Transform, new(0.5f, 0), new(0, DialSize + 40), 0);
        ((RectTransform)tank.Transform).SizeDelta = new Vector2(DialSize, 20);
        Plain(tank.AddComponent<Image>()).Color = Quiet;
        var mask = Plain(ViewKit.Picture("Nitro", tank.Transform, Vector2.Zero, Vector2.One, Nitro));
        // A filled image is cut off by its fill amount instead of being squeezed, so the tank can
        // empty from one side. The scene gives it to the Nitrometer as its mask.
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Horizontal;
        mask.RaycastTarget = false;

        // The race's own component goes on the same object as the button it extends. The key in
        // brackets is only caption text, repeated in the lesson's sentences, so a changed key must
        // be changed in both.
        var pedal = ViewKit.Translated(ViewKit.Button("Pedal", t, new(0.02f, 0.04f), new(0.2f, 0.24f), "GAS [W]", Gas), "drag.gas").GameObject.AddComponent<StartButton>();
        var shift = ViewKit.Translated(ViewKit.Button("Shift", t, new(0.8f, 0.04f), new(0.98f, 0.24f), "SHIFT [Space]", Gear), "drag.shift").GameObject.AddComponent<ShiftButton>();
        // Hidden at first; the scene hands this object to the game manager as its gear button.
        shift.GameObject.SetActive(false);
        var boost = ViewKit.Translated(ViewKit.Button("Nitro", t, new(0.8f, 0.26f), new(0.98f, 0.38f), "NITRO [N]", Nitro), "drag.nitro").GameObject.AddComponent<BoostButton>();
        var skip = ViewKit.Translated(ViewKit.Button("Skip intro", t, new(0.82f, 0.9f), new(0.98f, 0.97f), "SKIP", Quiet), "drag.skip");
        // The pedal and the UI controller share this one skip button.
        pedal.skipButton = skip;
        ui.skipIntroButton = skip;
        var exit = ViewKit.Button("Exit", t, new(0.02f, 0.9f), new(0.08f, 0.97f), "X", Quiet);
        ui.exitButton = exit;

        // Made after the dashboard and buttons so that it covers them. It takes no raycasts, so
        // touches pass through even while it shows.
        var fade = Plain(ViewKit.Picture("Fade", t, Vector2.Zero, Vector2.One, Color.Black));
        fade.RaycastTarget = false;
        fade.GameObject.SetActive(false);
        ui.fadePanel = fade;

        // Comes after the buttons, because each step holds the button it teaches.
        var steps = Tutorial(t, ui, pedal.GameObject, shift.GameObject, boost.GameObject);
        // The bars handed over are the rings' anchors, which can be turned; the filled image is
        // the child of each.
        return new Parts(canvas, pedal, shift, boost, skip, exit, hub, needle.Transform, revs, speed, mask, [.. ringBars.Select(r => (RectTransform)r.Transform)], steps);
    }

    // The rating word under a title line, springing up for each launch and shift.
    private static void Pop(Transform parent, DragRacingUIController ui)
    {
        // Each translating component sits on its label's own object, so the controller can change
        // the title and the rating separately. The object is switched off last, once its parts are
        // joined.
        var pop = ViewKit.Area("Shift info", parent, new(0.3f, 0.62f), new(0.7f, 0.86f));
        var group = pop.AddComponent<CanvasGroup>();
        var title = ViewKit.Label("Title", pop.Transform, new(0, 0.6f), Vector2.One, "Shift", 40);
        var rating = ViewKit.Label("Rating", pop.Transform, Vector2.Zero, new(1, 0.62f), "Perfect!", 84);
        ui.shiftTitleTranslateText = title.GameObject.AddComponent<TranslateText>();
        ui.shiftRatingTranslateText = rating.GameObject.AddComponent<TranslateText>();
        var animation = pop.AddComponent<ShiftInfoAnimation>();
        animation.fade = group;
        var sound = pop.AddComponent<ShiftInfoSoundHook>();
        sound.clip = DragRaceSounds.Chime;
        ui.shiftfRatingAnimator = animation;
        pop.SetActive(false);
    }

    // The lesson: the pedal first, the gear when the revs reach the green, the nitro after the shift into third.
    private static TutorialController.TutorialStep[] Tutorial(Transform parent, DragRacingUIController ui, GameObject pedal, GameObject shift, GameObject nitro)
    {
        // One window and one text serve all the steps; a step brings its own words, anchor and
        // button. The order of the returned array is the order of the lesson.
        var window = ViewKit.Picture("Tutorial window", parent, new(0.3f, 0.42f), new(0.7f, 0.56f), new Color(0.1f, 0.12f, 0.18f, 0.92f));
        window.PreserveAspect = false;
        window.RaycastTarget = false;
        ui.tutorialWindowTransform = window.RectTransform;
        ui.tutorialText = ViewKit.Label("Tutorial text", window.Transform, new(0.04f, 0.05f), new(0.96f, 0.95f), "", 30);
        window.GameObject.SetActive(false);
        return
        [
            Step(parent, "drag.tutorial.gas", "Hold W, the gas pedal: the countdown starts. Launch with the needle in the green!", new(0.36f, 0.32f), pedal),
            Step(parent, "drag.tutorial.shift", "The needle is in the green: press Space to shift up now!", new(0.64f, 0.32f), shift),
            Step(parent, "drag.tutorial.nitro", "Press N to fire your nitro: one tank per race!", new(0.64f, 0.44f), nitro),
        ];
    }

    private static TutorialController.TutorialStep Step(Transform parent, string key, string text, Vector2 at, GameObject button)
    {
        // Both corners are the same point, so the anchor marks a place and has no size.
        var anchor = ViewKit.Area("Tutorial anchor", parent, at, at);
        return new TutorialController.TutorialStep { key = key, defaultText = text, anchor = anchor.Transform, buttonObj = button };
    }

    /// <summary>
    /// Makes one zone bar: an anchor to turn and, inside it, a ring to fill. A full ring stands for
    /// FullRingRevs, about 12.2 revs, so a zone one rev wide fills about 0.082 of it, or 29.5
    /// degrees. The fill's origin and direction belong with RevsAtTop; change them together.
    /// </summary>
    private static GameObject Ring(Transform dial, string name, Color colour)
    {
        var anchor = Fixed(name + " bar", dial, new(0.5f, 0.5f), Vector2.Zero, DialSize);
        var ring = ViewKit.Picture("Ring", anchor.Transform, Vector2.Zero, Vector2.One, colour);
        ring.Sprite = DragRaceIcons.Ring;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillClockwise = true;
        ring.RaycastTarget = false;
        return anchor;
    }

    // A square of a fixed size at an anchor point, so round pictures stay round on any screen.
    private static GameObject Fixed(string name, Transform parent, Vector2 anchor, Vector2 offset, float size)
    {
        // With both anchors at one point, SizeDelta is the size itself and not a difference from
        // the parent's. Callers that need an oblong pass 0 and set SizeDelta afterwards.
        var obj = ViewKit.Area(name, parent, anchor, anchor);
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = new Vector2(size, size);
        rect.AnchoredPosition = offset;
        return obj;
    }

    /// <summary>
    /// Lets the picture stretch to its whole rect, and returns the same image so the call can wrap
    /// its creation.
    /// </summary>
    private static Image Plain(Image image)
    {
        image.PreserveAspect = false;
        return image;
    }
}
