using Common.GameUI;
using Common.Facts;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Tessaly;

/// A touch HUD for playing: the walking stick, the jump and descend buttons, a crosshair and the desktop's hint; the
/// gameplay screen's modules add the rest. With the mouse as a touch it works on the desktop too once the cursor is freed.
public static class PlayHud
{
    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);
    private static readonly Color Knob = new(0.85f, 0.88f, 0.95f, 0.8f);

    /// The walking controls are small round buttons in the corner: the keys and the mouse do all they do, so they
    /// leave the view clear. A column's buttons stand one step apart.
    public const float ControlSize = 84;
    public const float ControlStep = 96;

    /// The centre of a control in the lower right corner: its column from the right edge and its row from the bottom.
    public static Vector2 CornerControl(int column, int row) => new(-(ControlStep / 2 + 14 + column * ControlStep), ControlStep / 2 + 14 + row * ControlStep);

    public sealed record Controls(Canvas Canvas, AnalogController Stick, SimpleRepeatButton StickArea,
        SimpleRepeatArea Jump, SimpleRepeatArea Descend, Image Crosshair);

    /// Builds the HUD of a world without a gameplay screen (a demo or a test world) and hands its stick and buttons to
    /// the dispatcher's published contexts; the gameplay screen loads the same pieces as its modules.
    public static Controls Build()
    {
        var canvas = BuildCanvas();
        var root = canvas.RectTransform;
        // Under every control, so the buttons stay visible while the screen darkens.
        var blackout = Attach<BlackoutModule>(BlackoutModule.View(), root);
        var classic = Attach<AnalogModule>(StickModule(), root);
        var vertical = Attach<VerticalMovementModule>(VerticalMovement(), root);
        MapHud.Build(root);
        var crosshair = Attach<Image>(Crosshair(), root);
        Attach<DesktopHintModule>(DesktopHint(), root);
        var movementOnly = Attach<MovementAnalogModule>(MovementStickModule(), root);
        TavoHud.Build(root);

        classic.jumpButton = vertical.jumpButton;
        classic.analog!.canvas = canvas;
        movementOnly.analog!.canvas = canvas;
        blackout.Init();
        vertical.Init();
        movementOnly.Init();
        classic.Init();
        return new Controls(canvas, classic.analog, classic.analogButton!, vertical.jumpButton!, vertical.fallButton!, crosshair);
    }

    /// The canvas under the screens' canvas, so a popup covers the controls; with the event system when none exists.
    public static Canvas BuildCanvas()
    {
        var canvasObject = new GameObject("HUD Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = -1;
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 1024);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        canvasObject.AddComponent<GraphicRaycaster>();
        if (EventSystem.Current == null)
        {
            var events = new GameObject("EventSystem");
            events.AddComponent<EventSystem>();
            events.AddComponent<StandaloneInputModule>();
        }
        return canvas;
    }

    /// A piece built as a module template, placed on a HUD that loads no modules.
    public static T Attach<T>(GameObject piece, RectTransform root) where T : Component
    {
        piece.Transform.SetParent(root, false);
        return piece.GetComponent<T>()!;
    }

    /// The jump and descend buttons: a module template.
    public static GameObject VerticalMovement()
    {
        var holder = new GameObject("VerticalMovement").UseTransform<RectTransform>();
        holder.AnchorMin = Vector2.Zero;
        holder.AnchorMax = Vector2.One;
        holder.SizeDelta = Vector2.Zero;
        var vertical = holder.GameObject.AddComponent<VerticalMovementModule>();
        vertical.jumpButton = HoldArea(holder, "Jump", "Jump", new Vector2(1, 0), CornerControl(0, 0), ControlIcons.Up);
        vertical.fallButton = HoldArea(holder, "Descend", "Down", new Vector2(1, 0), CornerControl(0, 1), ControlIcons.Down);
        return holder.GameObject;
    }

    /// The classic stick, shown without the alternative steering: a module template.
    public static GameObject StickModule()
    {
        var (stick, area) = BuildStick("Stick");
        var classic = stick.GameObject.AddComponent<AnalogModule>();
        classic.analog = stick;
        classic.analogButton = area;
        return stick.GameObject;
    }

    /// The movement-only stick of the alternative steering: a module template.
    public static GameObject MovementStickModule()
    {
        var (stick, area) = BuildStick("MovementStick");
        var movementOnly = stick.GameObject.AddComponent<MovementAnalogModule>();
        movementOnly.analog = stick;
        movementOnly.analogButton = area;
        return stick.GameObject;
    }

    /// The desktop's line at the foot of the screen on reaching the buttons with the mouse: a module template.
    public static GameObject DesktopHint()
    {
        var holder = Rect("DesktopHint", null, new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(760, 28));
        var label = holder.GameObject.AddComponent<Text>();
        label.FontSize = 20;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = new Color(1, 1, 1, 0.75f);
        label.RaycastTarget = false;
        holder.GameObject.AddComponent<DesktopHintModule>().text = label;
        return holder.GameObject;
    }

    /// Two thin bars where digging and placing aim: a module template.
    public static GameObject Crosshair()
    {
        var crosshair = Paint(Rect("Crosshair", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22, 3)), Color.White);
        crosshair.RaycastTarget = false;
        Paint(Rect("Upright", crosshair.RectTransform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3, 22)), Color.White).RaycastTarget = false;
        crosshair.GameObject.AddComponent<CrosshairModule>();
        return crosshair.GameObject;
    }

    /// A stick with its press area, low on the left unless placed elsewhere: a round base with its knob.
    public static (AnalogController Stick, SimpleRepeatButton Area) BuildStick(string name, Vector2? anchor = null, Vector2? position = null, Transform? parent = null)
    {
        var stickRect = Rect(name, parent, anchor ?? Vector2.Zero, position ?? new Vector2(110, 110), new Vector2(170, 170));
        stickRect.GameObject.SetActive(false);
        Paint(stickRect, Face).Sprite = ControlIcons.StickBase;
        var area = stickRect.GameObject.AddComponent<SimpleRepeatButton>();
        area.baseColor = Face;
        area.pressedColor = Face with { A = 0.8f };
        area.SetupColors();
        var knob = Rect("Knob", stickRect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(68, 68));
        var knobPicture = Paint(knob, Knob);
        knobPicture.Sprite = ControlIcons.Knob;
        knobPicture.RaycastTarget = false;
        var stick = stickRect.GameObject.AddComponent<AnalogController>();
        stick.gaugeTransform = knob;
        stickRect.GameObject.SetActive(true);
        return (stick, area);
    }

    /// The button that opens the block chooser, showing the block in hand: a module template.
    public static GameObject BlocksButton()
    {
        var rt = Rect("BlocksPopupButton", null, new Vector2(0, 1), new Vector2(90, -90), new Vector2(120, 120));
        var face = Paint(rt, Face);
        var picture = Paint(Rect("Held", rt, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84, 84)), Color.White);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        var module = rt.GameObject.AddComponent<BlocksPopupButtonModule>();
        module.blocksButton = rt.GameObject.AddComponent<Button>();
        module.blocksButton.TargetGraphic = face;
        module.blocksButtonImage = picture;
        return rt.GameObject;
    }

    public static RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name).UseTransform<RectTransform>();
        if (parent != null) rt.SetParent(parent, false);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    public static Image Paint(RectTransform rt, Color color)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// A holder over the whole HUD that catches no touches itself.
    public static RectTransform Stretched(string name, RectTransform root)
    {
        var rt = new GameObject(name).UseTransform<RectTransform>();
        rt.SetParent(root, false);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    /// The walk/fly button: its label is the mode a tap leads to. A module template.
    public static GameObject MoveModeButton()
    {
        var holder = Rect("MoveMode", null, new Vector2(1, 0), CornerControl(0, 2), new Vector2(ControlSize, ControlSize));
        var module = holder.GameObject.AddComponent<MoveModeModule>();
        module.go = holder.GameObject;
        var face = Rect("Button", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ControlSize, ControlSize));
        Paint(face, Face).Sprite = ControlIcons.Plate;
        face.GameObject.AddComponent<Button>();
        var fly = Stretched("Fly", face);
        Mark(fly, ControlIcons.Wing, "Fly");
        module.flyIcon = fly.GameObject;
        var walk = Stretched("Walk", face);
        Mark(walk, ControlIcons.Boot, "Walk");
        module.walkIcon = walk.GameObject;
        return holder.GameObject;
    }

    /// A control's mark with its caption under it, over a round plate.
    public static Image Mark(RectTransform face, Sprite? icon, string caption)
    {
        var mark = Paint(Rect("Icon", face, new Vector2(0.5f, 0.5f), new Vector2(0, 9), new Vector2(ControlSize * 0.46f, ControlSize * 0.46f)), Color.White);
        mark.Sprite = icon;
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        var box = Rect("Text", face, new Vector2(0.5f, 0), new Vector2(0, 17), new Vector2(ControlSize, 20));
        var label = box.GameObject.AddComponent<Text>();
        label.Value = caption;
        label.FontSize = 15;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return mark;
    }

    public static void Label(RectTransform parent, string text)
    {
        var box = new GameObject("Text").UseTransform<RectTransform>();
        box.SetParent(parent, false);
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.One;
        box.SizeDelta = Vector2.Zero;
        var label = box.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = 24;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
    }

    /// A button held down; with a mark, one of the walking HUD's small round controls.
    public static SimpleRepeatButton HoldButton(RectTransform root, string name, string text, Vector2 anchor, Vector2 position, Sprite? icon = null)
    {
        var rt = Rect(name, root, anchor, position, icon == null ? new Vector2(100, 100) : new Vector2(ControlSize, ControlSize));
        Dress(rt, text, icon);
        var button = rt.GameObject.AddComponent<SimpleRepeatButton>();
        button.style = HoldStyle.Hud;
        button.baseColor = Face;
        button.pressedColor = Face with { A = 0.8f };
        button.SetupColors();
        return button;
    }

    /// A hold area: pressed while a finger rests on it, also one that slid onto it; with a mark, a small round control.
    public static SimpleRepeatArea HoldArea(RectTransform root, string name, string text, Vector2 anchor, Vector2 position, Sprite? icon = null)
    {
        var rt = Rect(name, root, anchor, position, icon == null ? new Vector2(100, 100) : new Vector2(ControlSize, ControlSize));
        var face = Dress(rt, text, icon);
        var area = rt.GameObject.AddComponent<SimpleRepeatArea>();
        area.image = face;
        area.baseColor = Face;
        area.pressedColor = Face with { A = 0.8f };
        area.SetupColors();
        return area;
    }

    /// A button clicked; with a mark, one of the walking HUD's small round controls.
    public static Button ClickButton(RectTransform panel, string text, Vector2 position, Sprite? icon = null)
    {
        var rt = Rect(text, panel, new Vector2(0.5f, 0.5f), position, icon == null ? new Vector2(110, 100) : new Vector2(ControlSize, ControlSize));
        Dress(rt, text, icon);
        var button = rt.GameObject.AddComponent<Button>();
        rt.GameObject.AddComponent<CommonButtonController>();
        return button;
    }

    // A square face with its label, or a round plate with the mark and a caption.
    private static Image Dress(RectTransform rt, string text, Sprite? icon)
    {
        var face = Paint(rt, Face);
        if (icon == null)
        {
            Label(rt, text);
            return face;
        }
        face.Sprite = ControlIcons.Plate;
        Mark(rt, icon, text);
        return face;
    }
}
