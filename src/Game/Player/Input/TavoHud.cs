/*
 * Builds the touch area, the finger ring and the hotbar in code, each as an object without a
 * parent that carries its module. Build attaches the three to an existing HUD root and then
 * initialises them, while the separate methods return the same pieces for use as module templates.
 * Root lays out the outermost rectangles and Area the nested ones; the hotbar also carries a slot
 * template that its module receives.
 */
using Common.GameUI;
using Platform.UI;
using States;

namespace Tessaly;

/// The controls of the alternative steering: the touch area over the open screen, the ring under the finger and the
/// block hotbar. Each shows itself only while its steering is on.
public static class TavoHud
{
    /// <summary>
    /// Both the bar's size and the slot template derive from this, so they change together.
    /// </summary>
    public const float SlotSize = 100f;
    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);
    private static readonly Color Selected = new(0.98f, 0.78f, 0.25f, 0.9f);

    public sealed record Controls(TouchInputAreaModule TouchArea, TouchIndicatorModule Indicator, ToolkitModule Hotbar);

    /// The pieces on a HUD without a gameplay screen; the gameplay screen loads the same pieces as its modules.
    public static Controls Build(RectTransform root)
    {
        var touch = PlayHud.Attach<TouchInputAreaModule>(TouchArea(), root);
        // The first sibling is drawn first and lies under the rest, so controls over the
        // full-screen area get their touches before it does.
        touch.Transform.SetAsFirstSibling();
        var indicatorModule = PlayHud.Attach<TouchIndicatorModule>(TouchIndicator(), root);
        var hotbar = PlayHud.Attach<ToolkitModule>(Hotbar(), root);
        // Init runs only after all three pieces hang under the root.
        touch.Init();
        indicatorModule.Init();
        hotbar.Init();
        return new Controls(touch, indicatorModule, hotbar);
    }

    /// The touch area over the whole open screen, under every control: a module template.
    public static GameObject TouchArea()
    {
        var area = Root("TouchInputArea", Vector2.Zero, Vector2.One);
        var catcher = area.GameObject.AddComponent<Image>();
        // Untinted, so it stays see-through over the world it catches touches for.
        area.GameObject.AddComponent<SimpleRepeatButton>().tint = false;
        // Even fully clear, the image remains the graphic that raycasts hit; without it the area
        // would catch no touches.
        catcher.Color = Color.Clear;
        area.GameObject.AddComponent<TouchInputAreaModule>();
        return area.GameObject;
    }

    /// The ring under the finger: a module template.
    public static GameObject TouchIndicator()
    {
        var ring = Root("TouchIndicator", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        // Root leaves a point-anchored rectangle with no size, so it is set here; the ring and
        // fill stretch over these 90 units.
        ring.SizeDelta = new Vector2(90, 90);
        var indicatorModule = ring.GameObject.AddComponent<TouchIndicatorModule>();
        indicatorModule.indicator = Picture(ring, "Ring", new Color(1, 1, 1, 0.35f));
        indicatorModule.fill = Picture(ring, "Fill", new Color(1, 1, 1, 0.6f));
        return ring.GameObject;
    }

    /// The block hotbar along the bottom: a module template.
    public static GameObject Hotbar()
    {
        var bar = Root("Hotbar", new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        // Room for nine slots: 9 * 108 + 16 = 988 wide and 100 + 16 = 116 high. The 16 is the
        // row's padding of 8 on both sides, and the 8 added to each slot is the row's spacing, so
        // these numbers must change together.
        bar.SizeDelta = new Vector2(9 * (SlotSize + 8) + 16, SlotSize + 16);
        bar.AnchoredPosition = new Vector2(0, 70);
        var row = Area("Row", bar, Vector2.Zero, Vector2.One);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new RectOffset(8, 8, 8, 8);
        layout.Spacing = 8;
        layout.ChildForceExpandWidth = false;
        bar.GameObject.AddComponent<ToolkitModule>().slotTemplate = SlotTemplate();
        return bar.GameObject;
    }

    /// <summary>
    /// With equal anchors the rectangle has zero size until the caller sets one; with anchors from
    /// zero to one it fills whatever parent it is later given.
    /// </summary>
    private static RectTransform Root(string name, Vector2 min, Vector2 max)
    {
        var rt = new GameObject(name).UseTransform<RectTransform>();
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    private static GameObject SlotTemplate() => Templates.Build(() =>
    {
        var slot = new GameObject("Slot");
        slot.UseTransform<RectTransform>().SizeDelta = new Vector2(SlotSize, SlotSize);
        var element = slot.AddComponent<LayoutElement>();
        // The row does not force its children to expand in width, so the preferred size is what
        // asks for a full slot.
        element.PreferredWidth = SlotSize;
        element.PreferredHeight = SlotSize;
        var face = slot.AddComponent<Image>();
        face.Color = Face;
        var button = slot.AddComponent<SimpleRepeatButton>();
        button.baseColor = Face;
        button.pressedColor = Face with { A = 0.8f };
        // Added before the count and the icon, so it is drawn over the face but under both of
        // them.
        var highlight = Area("Selected", (RectTransform)slot.Transform, Vector2.Zero, Vector2.One);
        highlight.GameObject.AddComponent<Image>().Color = Selected;
        highlight.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        // Starts hidden; the slot's ActivableElement gets it in its list of objects to show while
        // enabled.
        highlight.GameObject.SetActive(false);
        slot.AddComponent<ModernUI.States.ActivableElement>().activeWhenEnabled.Add(highlight.GameObject);
        // The right half and lowest 35 percent of the slot, 50 by 35 units at the current size.
        var count = Area("Count", (RectTransform)slot.Transform, new Vector2(0.5f, 0), new Vector2(1, 0.35f));
        var text = count.GameObject.AddComponent<Text>();
        text.FontSize = 22;
        text.Alignment = TextAnchor.MiddleRight;
        text.RaycastTarget = false;
        // Inset by 12 percent on each side, which leaves 76 of 100 units for the picture and a rim
        // where the highlight shows.
        var icon = Area("Icon", (RectTransform)slot.Transform, new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.88f));
        var picture = icon.GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return slot;
    });

    /// <summary>
    /// The anchors are fractions of the parent and the size delta is zero, so the rectangle follows
    /// the parent's size.
    /// </summary>
    private static RectTransform Area(string name, RectTransform parent, Vector2 min, Vector2 max)
    {
        var rt = new GameObject(name).UseTransform<RectTransform>();
        rt.SetParent(parent, false);
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    private static Image Picture(RectTransform parent, string name, Color color)
    {
        var image = Area(name, parent, Vector2.Zero, Vector2.One).GameObject.AddComponent<Image>();
        image.Color = color;
        // The picture sits under the finger, so it must not catch the touch meant for the area
        // below.
        image.RaycastTarget = false;
        return image;
    }
}
