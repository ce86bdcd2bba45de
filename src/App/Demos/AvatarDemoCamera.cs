/*
 * Builds an invisible touch area over the whole screen and hands it to a follow camera that moves
 * this object's transform around a pivot. Follow must run first, and once, since each call adds
 * another canvas and event system; until then both update methods do nothing.
 */
using System.Numerics;
using Common.GameUI;
using GameUI;
using Platform.Core;
using Platform.Mathematics;
using Platform.UI;
using Tessaly;

namespace App.Demos;

/// <summary>Drags anywhere on the screen turn the avatar demo's camera around the player; it follows from there.</summary>
internal sealed class AvatarDemoCamera : Behaviour
{
    private FreeRotationFollowCamera? follow;

    public void Follow(Scene scene, Transform pivot)
    {
        var canvasObject = new GameObject("Drag canvas");
        scene.Add(canvasObject);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem");
        scene.Add(events);
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
        var areaObject = new GameObject("Drag area");
        var rect = areaObject.UseTransform<RectTransform>();
        rect.SetParent(canvasObject.Transform, false);
        // Anchors at opposite corners with no extra size stretch the area over its canvas at any
        // resolution.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        // Fully transparent, yet still a graphic for the raycaster to hit, so drags reach the
        // button.
        areaObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        var area = areaObject.AddComponent<SimpleRepeatButton>();
        area.style = HoldStyle.Hud;
        area.tint = false;
        // The distance of 6 keeps the camera outside the ring of avatars, whose radius is 2.5.
        follow = new FreeRotationFollowCamera(new FreeRotationFollowCamera.CameraConfig { distance = 6f }, pivot, Transform, _ => area);
    }

    protected override void Update() => follow?.Update();

    protected override void FixedUpdate() => follow?.FixedSmoothMove();
}
