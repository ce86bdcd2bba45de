/*
 * Builds what a touch needs to reach a hold button: a canvas with a raycaster, an event system
 * with its input module, and an image filling the screen that carries the button.
 */
using Common.GameUI;
using GameUI;
using Platform.UI;

namespace Game.Tests.Player.Camera;

/// A hold area over the whole screen, on its own canvas with the event system that presses it.
public static class DragArea
{
    public static SimpleRepeatButton Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
        var areaObject = new GameObject("DragArea");
        var rect = areaObject.UseTransform<RectTransform>();
        rect.SetParent(canvas.Transform, false);
        // Anchors in opposite corners with no extra size make the area match its canvas at any
        // resolution.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        // Gives the raycaster a graphic to hit; the button itself draws nothing here.
        areaObject.AddComponent<Image>();
        var area = areaObject.AddComponent<SimpleRepeatButton>();
        area.style = HoldStyle.Hud;
        return area;
    }
}
