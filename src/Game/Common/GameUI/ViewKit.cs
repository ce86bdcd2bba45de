using Common.Managers;
using Platform.UI;

namespace Scenes;

/// Small builders for the start-up screens: rectangles placed by their anchors, pictures, labels and buttons.
public static class ViewKit
{
    /// How far a notch of the mouse wheel moves a scrolling list: about a row of its cells.
    public const float WheelStep = 120f;

    /// A state of the machine, on its own child object named after its type.
    public static T AddState<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    /// A child that covers the part of its parent between the two anchor corners (0..1 each).
    public static GameObject Area(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var obj = new GameObject(name);
        var rect = obj.UseTransform<RectTransform>();
        if (parent != null) rect.SetParent(parent, false);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }

    public static GameObject FullScreen(string name, Transform? parent = null) => Area(name, parent, Vector2.Zero, Vector2.One);

    public static Image Picture(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Color color)
    {
        var image = Area(name, parent, anchorMin, anchorMax).AddComponent<Image>();
        image.Color = color;
        image.PreserveAspect = true;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, string text, int size, Color? color = null)
    {
        var label = Area(name, parent, anchorMin, anchorMax).AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = color ?? Color.White;
        label.RaycastTarget = false;
        // A caption longer than its box is drawn smaller rather than broken mid-word or cut off.
        label.ShrinkToFit = true;
        return label;
    }

    public static Button Button(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, string caption, Color color)
    {
        var obj = Area(name, parent, anchorMin, anchorMax);
        obj.AddComponent<Image>().Color = color;
        var button = obj.AddComponent<Button>();
        // Every screen button answers a press: it grows while held and clicks.
        obj.AddComponent<Common.GameUI.CommonButtonController>();
        Label("Text", obj.Transform, Vector2.Zero, Vector2.One, caption, 40, CaptionOn(color));
        return button;
    }

    /// Makes a label translated under the key, its present text the fallback.
    public static Text Translated(Text label, string key)
    {
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = label.Value;
        return label;
    }

    public static Button Translated(Button button, string key)
    {
        if (button.GetComponentInChildren<Text>() is { } caption) Translated(caption, key);
        return button;
    }

    private static readonly Color DarkCaption = new(0.134f, 0.134f, 0.134f);

    /// Dark letters on a light face, white ones on a dark face: whichever stands out more.
    public static Color CaptionOn(Color face)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        var lit = Luminance(face);
        var againstDark = (lit + 0.05f) / (Luminance(DarkCaption) + 0.05f);
        var againstWhite = 1.05f / (lit + 0.05f);
        return againstDark >= againstWhite ? DarkCaption : Color.White;
    }

    /// A bar that shows a value: a track with its fill, which the player cannot drag.
    public static Slider Bar(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Color track, Color fill)
    {
        var back = Picture(name, parent, anchorMin, anchorMax, track);
        back.PreserveAspect = false;
        var front = Picture("Fill", back.Transform, Vector2.Zero, Vector2.One, fill);
        front.PreserveAspect = false;
        var slider = back.GameObject.AddComponent<Slider>();
        slider.FillRect = front.RectTransform;
        slider.Interactable = false;
        return slider;
    }

    /// A popup: the screen shaded, a panel in its middle.
    public static GameObject Popup(string name, Color panelColor, out Image panel)
    {
        var view = FullScreen(name);
        Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.5f)).PreserveAspect = false;
        panel = Picture("Panel", view.Transform, new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.8f), panelColor);
        panel.PreserveAspect = false;
        return view;
    }
}
