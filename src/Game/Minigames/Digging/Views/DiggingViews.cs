/*
 * Assembles what surrounds the board and ties it to the digging scene. Register makes the scene
 * and the dig site available by name, AddManager gives the digging manager its minigame and level,
 * and DiggingScene.Build calls Screen for the HUD. Screen only creates the views and stores them
 * in DiggingMinigameUI's fields; the clicks are attached later by that class's Init. Positions in
 * the HUD are pairs of anchors, given as fractions of the parent, so whatever sits in a bar or
 * panel follows its size.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Digging;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The dig site the palette places, the digging manager of the main scene, and the screen around the board.
public static class DiggingViews
{
    public const string SITE = "Blocks/Objects/Dig site";

    private static readonly Color Panel = new(0.16f, 0.11f, 0.07f, 0.92f);
    private static readonly Color Accent = new(0.95f, 0.75f, 0.2f);
    private static readonly Color Mound = new(0.5f, 0.34f, 0.2f);
    private static readonly Color Flag = new(0.9f, 0.2f, 0.15f);

    public static void Register()
    {
        DiggingScene.Register();
        Resources.RegisterTemplate(SITE, () => Templates.Build(Site));
    }

    /// The one level every dig site plays, in the digging scene.
    public static void AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        // The callback has to return an object that already carries a DiggingManager; otherwise
        // the assignments below fail on null.
        var digging = add(typeof(DiggingManager)).GetComponent<DiggingManager>()!;
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.Name = "DiggingMinigame";
        minigame.sceneToLoad = DiggingScene.NAME;
        digging.minigame = minigame;
        digging.defaultLevel = DataAsset.Create<MinigameLevel>();
        digging.defaultLevel.Name = "DiggingLevel";
        digging.defaultLevel.levelName = "digging";
    }

    // A mound of soil with a flag; walking into it opens the board.
    private static GameObject Site()
    {
        var root = new GameObject("Dig site");
        var trigger = root.AddComponent<BoxCollider>();
        // Half of the 1.2 height, so the trigger box stands on the ground instead of sinking into
        // it.
        trigger.Center = new Vector3(0, 0.6f, 0);
        trigger.Size = new Vector3(1.6f, 1.2f, 1.6f);
        // As a trigger the box reports whoever walks in and does not block the way.
        trigger.IsTrigger = true;
        // The visible parts hang under their own holder, apart from the trigger and the marker on
        // the root, and the marker is given this holder alone.
        var holder = new GameObject("Mound");
        holder.Transform.SetParent(root.Transform, false);
        MinigameModelPart.Add(holder.Transform, "Soil", new BoxMeshBuilder()
            .Box(new(-0.7f, 0, -0.7f), new(0.7f, 0.2f, 0.7f))
            .Box(new(-0.45f, 0.2f, -0.45f), new(0.45f, 0.38f, 0.45f)), Mound);
        // The pole starts at 0.2, inside the upper tier of soil that reaches 0.38, so no gap shows
        // at its foot. The flag begins at x 0.36, where the pole ends.
        MinigameModelPart.Add(holder.Transform, "Pole", new BoxMeshBuilder().Box(new(0.3f, 0.2f, 0.3f), new(0.36f, 1.3f, 0.36f)), new Color(0.85f, 0.85f, 0.8f));
        MinigameModelPart.Add(holder.Transform, "Flag", new BoxMeshBuilder().Box(new(0.36f, 1.0f, 0.32f), new(0.76f, 1.28f, 0.34f)), Flag);
        var marker = root.AddComponent<DiggingMinigameMarker>();
        marker.mainHolder = holder;
        marker.cooldownKey = "digsite";
        marker.cooldownInMinutesDefault = 10;
        return root;
    }


    /// The bars beside the board with the picks and the finds, the way out, the two popups and the first-visit hint.
    public static DiggingMinigameUI Screen(Camera camera, Renderer? frame)
    {
        var canvas = ViewKit.FullScreen("Digging HUD");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // Without it no click or touch reaches the way out or the popups' buttons.
        canvas.AddComponent<GraphicRaycaster>();
        var ui = canvas.AddComponent<DiggingMinigameUI>();
        ui.cam = camera;
        ui.frame = frame;
        var t = canvas.Transform;

        // The widths of 0.12 here and for the right bar are starting values:
        // DiggingMinigameUI.Start moves the inner edges to the frame when it has both a frame and
        // a camera.
        var left = ViewKit.Picture("LeftBar", t, Vector2.Zero, new Vector2(0.12f, 1), Panel);
        left.PreserveAspect = false;
        ui.leftBar = left.RectTransform;
        var right = ViewKit.Picture("RightBar", t, new Vector2(0.88f, 0), Vector2.One, Panel);
        right.PreserveAspect = false;
        ui.rightBar = right.RectTransform;

        // A child of the left bar, so the grid of picks widens or narrows with it.
        var holder = ViewKit.Area("Picks", left.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.8f));
        var grid = holder.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(64, 64);
        grid.Spacing = new Vector2(6, 6);
        ui.pickHolder = holder.Transform;
        // Only a template: SpawnPicks copies it under pickHolder for each icon it needs.
        ui.pickUITemplate = PickSlot();

        ViewKit.Translated(ViewKit.Label("BonesCaption", right.Transform, new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.78f), "BONES", 22), "digging.bones");
        ui.pickedBonesCount = ViewKit.Label("Bones", right.Transform, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.72f), "0", 40, Accent);
        ViewKit.Translated(ViewKit.Label("CoinsCaption", right.Transform, new Vector2(0.05f, 0.5f), new Vector2(0.95f, 0.56f), "COINS", 22), "digging.coins");
        ui.pickedCoinsCount = ViewKit.Label("Coins", right.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.5f), "0", 40, Accent);

        ui.exitButton = ViewKit.Button("ExitButton", left.Transform, new Vector2(0.1f, 0.88f), new Vector2(0.9f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        var hint = ViewKit.Translated(ViewKit.Label("Hint", t, new Vector2(0.2f, 0.02f), new Vector2(0.8f, 0.1f), "Drag to dig away the soil, then tap what you find!", 26), "digging.hint");
        // The hint lies across the lower part of the screen, and as a raycast target it would
        // catch touches meant for what is beneath it.
        hint.RaycastTarget = false;
        ui.tutorialObject = hint.GameObject;

        (ui.endPopup, ui.exitEndButton, ui.cancelEndButton, _) = Popup(t, "EndPopup", "digging.exit.question", "Leave the dig site?", "LEAVE", "STAY");
        (ui.watchAdForPickPopup, ui.watchPickAdButton, ui.cancelWatchPicks, var message) = Popup(t, "WatchAdForPickPopup", "digging.more.picks", "No picks left! Watch an ad for more?", "WATCH", "NO");
        // Popup returns the message but not its panel, so the panel is reached as the message's
        // parent. The span from 0.42 to 0.56 fits between the buttons, which end at 0.32, and the
        // message, which starts at 0.6. Init replaces the "3".
        ui.picksForAdCount = ViewKit.Label("PicksForAd", message.Transform.Parent!, new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.56f), "3", 40, Accent);
        return ui;
    }

    /// <summary>
    /// Both buttons have the same type, so the compiler will not notice if Yes and No are swapped
    /// here or where Screen takes the tuple apart.
    /// </summary>
    private static (GameObject Popup, Button Yes, Button No, Text Message) Popup(Transform parent, string name, string key, string fallback, string yes, string no)
    {
        var popup = ViewKit.Area(name, parent, Vector2.Zero, Vector2.One);
        // Added before the panel, so it is drawn behind it and dims the whole screen around it.
        ViewKit.Picture("Shade", popup.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.5f)).PreserveAspect = false;
        var panel = ViewKit.Picture("Panel", popup.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), Panel);
        panel.PreserveAspect = false;
        var message = ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.6f), new Vector2(0.95f, 0.92f), TranslationsManager.Translate(key, fallback), 30);
        var yesButton = ViewKit.Button("Yes", panel.Transform, new Vector2(0.55f, 0.08f), new Vector2(0.92f, 0.32f), yes, Accent);
        var noButton = ViewKit.Button("No", panel.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.45f, 0.32f), no, new Color(0.8f, 0.8f, 0.8f));
        // Starts hidden, because an active popup makes popupActive true and that stops both
        // digging and tapping.
        popup.SetActive(false);
        return (popup, yesButton, noButton, message);
    }


    private static DiggingMinigamePickSlot PickSlot() => Templates.Build(() =>
    {
        var icon = ViewKit.Area("Pick", null, Vector2.Zero, Vector2.One);
        var slot = icon.AddComponent<DiggingMinigamePickSlot>();
        slot.image = icon.AddComponent<Image>();
        slot.fullSprite = PickIcon();
        slot.emptySprite = PickPicture(new Color32(90, 90, 95, 255));
        return icon;
    }).GetComponent<DiggingMinigamePickSlot>()!;

    /// A pick ready to use: the screen's full pick and the picture of the reward of more picks.
    public static Sprite PickIcon() => PickPicture(new Color32(200, 200, 210, 255));

    // A pickaxe: a curved head over a handle leaning right.
    private static Sprite PickPicture(Color32 head) => CurrencyIcons.Paint((x, y) =>
    {
        // A band along the line x + y = 0, cut off at both ends. The point (0.2, -0.1) sums to 0.1
        // and is inside; (0.2, 0) sums to 0.2 and is not.
        var handle = MathF.Abs(x + y) < 0.14f && x > -0.7f && x < 0.6f;
        // Part of a ring around (-0.1, -0.9) with radius 1.45, kept only above y 0.2. The point
        // (-0.1, 0.5) is 1.4 from the centre, 0.05 off the radius, and so belongs to the head.
        var arc = MathF.Abs(MathF.Sqrt((x + 0.1f) * (x + 0.1f) + (y + 0.9f) * (y + 0.9f)) - 1.45f) < 0.12f && y > 0.2f;
        // Tested before the handle, so the head's colour wins where the two cross. Pixels in
        // neither shape get the default colour, which is fully transparent.
        if (arc) return head;
        return handle ? new Color32(140, 90, 50, 255) : default;
    });
}
