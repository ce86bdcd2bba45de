/*
 * Every control starts from Rect, which makes a parented rectangle; Fill and Row specialise it for
 * stretched children and for rows of a vertical layout. The control builders add a Row to the
 * given parent, put plain images and labels inside, then attach the component and point it at
 * those parts. Starting values and built-in listeners are set here, and callers add their own
 * listeners to what is returned.
 */
using Platform.UI;

namespace App.Demos;

/// <summary>Builds the plain-coloured controls of the interface demo.</summary>
internal static class UiDemoWidgets
{
    public static readonly Color Panel = new(0.12f, 0.14f, 0.18f, 0.92f);
    public static readonly Color Face = new(0.26f, 0.45f, 0.75f);
    public static readonly Color Field = new(0.06f, 0.07f, 0.09f);

    /// <summary>
    /// The size is relative to the anchors: where they coincide it is the actual size, where they
    /// are apart it is added to the span between them. A height of -80 on a full-height rectangle
    /// is thus the parent's height less 80.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name).UseTransform<RectTransform>();
        rt.SetParent(parent, false);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A child filling its parent, inset by a margin.</summary>
    public static RectTransform Fill(string name, Transform parent, float inset = 0)
    {
        var rt = Rect(name, parent, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        rt.OffsetMin = new Vector2(inset, inset);
        rt.OffsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    /// <summary>A row of a vertical layout: a fixed height, the group sets the rest.</summary>
    public static RectTransform Row(string name, Transform parent, float height)
    {
        // The width of 100 is only a start, as the group controls it; the height is repeated as
        // the preferred height because the group reads that one.
        var rt = Rect(name, parent, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, height));
        rt.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return rt;
    }

    public static Image Image(RectTransform rt, Color color)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    // Inset only at the sides: a text box lower than one line shows nothing.
    public static Text Label(Transform parent, string text, int size, TextAnchor alignment = TextAnchor.MiddleLeft, float inset = 8)
    {
        var box = Fill("Text", parent);
        box.OffsetMin = new Vector2(inset, 0);
        box.OffsetMax = new Vector2(-inset, 0);
        var label = box.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = alignment;
        return label;
    }

    public static Button Button(Transform parent, string text, Action onClick)
    {
        var row = Row("Button", parent, 56);
        Image(row, Face);
        var button = row.GameObject.AddComponent<Button>();
        var label = Label(row, text, 24, TextAnchor.MiddleCenter);
        button.OnClick.AddPersistentListener(onClick);
        // Built from the captured text and not from the label's current value, so repeated clicks
        // still read "Press me again" and do not pile up.
        button.OnClick.AddListener(() => label.Value = text + " again");
        return button;
    }

    public static Toggle Toggle(Transform parent, string text)
    {
        var row = Row("Toggle", parent, 44);
        var box = Rect("Box", row, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(36, 36));
        Image(box, Field);
        var check = Image(Fill("Checkmark", box, 7), Face);
        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box.GetComponent<Image>();
        toggle.Graphic = check;
        // The text starts at 52, clear of the box, which ends at 4 + 36 = 40.
        var label = Label(row, text, 22);
        ((RectTransform)label.Transform).OffsetMin = new Vector2(52, 0);
        // Set before the toggle is returned, so a listener the caller adds does not hear of this
        // first change.
        toggle.IsOn = true;
        return toggle;
    }

    public static Slider Slider(Transform parent, Text valueLabel)
    {
        var row = Row("Slider", parent, 40);
        // An inset of 14 in a row 40 high leaves a track 12 high.
        var track = Fill("Track", row, 14);
        Image(track, Field);
        var fill = Fill("Fill", track);
        Image(fill, Face);
        var handleArea = Fill("Handle Area", track);
        // Stretched over the track's height, so its 24 is added to the track's 12 and the handle
        // stands 36 high and 24 wide.
        var handle = Rect("Handle", handleArea, Vector2.Zero, new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(24, 24));
        Image(handle, Color.White);
        var slider = row.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle.GetComponent<Image>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        // Attached before the first value is set below, so that change already writes "Volume 40"
        // into the caller's empty label.
        slider.OnValueChanged.AddListener(v => valueLabel.Value = $"Volume {v:0}");
        slider.Value = 40;
        return slider;
    }

    public static InputField InputField(Transform parent, string placeholder)
    {
        var row = Row("InputField", parent, 48);
        Image(row, Field);
        var field = row.GameObject.AddComponent<InputField>();
        field.TextComponent = Label(row, "", 22);
        // Laid out exactly like the typed text, so the hint sits where typing will begin.
        var hint = Label(row, placeholder, 22);
        hint.Color = new Color(1, 1, 1, 0.4f);
        field.Placeholder = hint;
        field.CharacterLimit = 16;
        // Only letters and digits can be typed; the hint is a separate label, so its spaces and
        // dots are not affected.
        field.ContentType = ContentType.Alphanumeric;
        return field;
    }
}
