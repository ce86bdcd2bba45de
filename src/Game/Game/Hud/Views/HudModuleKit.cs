using Platform.UI;
using Tessaly;

namespace Scenes;

/// The pieces feature HUD modules are made of: a holder anchored on the screen and the buttons a module shows when
/// its offer holds.
public static class HudModuleKit
{
    public static RectTransform Holder(string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = new GameObject(name).UseTransform<RectTransform>();
        holder.AnchorMin = holder.AnchorMax = anchor;
        holder.SizeDelta = size;
        holder.AnchoredPosition = position;
        return holder;
    }

    /// A captioned button, hidden until its module shows it.
    public static Button HiddenButton(RectTransform parent, string caption, Vector2 position, Color color)
    {
        var rt = PlayHud.Rect(caption, parent, new Vector2(0.5f, 0.5f), position, new Vector2(150, 90));
        PlayHud.Paint(rt, color);
        PlayHud.Label(rt, caption);
        var button = rt.GameObject.AddComponent<Button>();
        rt.GameObject.AddComponent<Common.GameUI.CommonButtonController>();
        rt.GameObject.SetActive(false);
        return button;
    }
}
