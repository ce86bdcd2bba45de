/*
 * Eases the camera's field of view between a normal and a narrower value, following the bow's
 * IsShooting flag. FixedUpdate polls that flag; a change calls one of the two start methods, which
 * record target, start time, duration and easing. FovUpdateZoom then works out the view from the
 * elapsed time until the target is reached.
 */
using Common.Utils;
using Gameplay;
using Platform.Rendering;

namespace Weapons;

/// Zooms the camera in by 20 degrees while the bow beside it is drawn, and back out when it is let go.
public class BowCamera : Behaviour
{
    public const float ZOOM_VALUE = 20f;

    public float cameraFovZoomInDuration = 0.4f;
    public EaseType cameraFovZoomInEaseType = EaseType.Lerp;
    public float cameraFovZoomOutDuration = 0.2f;
    public EaseType cameraFovZoomOutEaseType = EaseType.Lerp;
    public float cameraFovMain;
    public float cameraFovZoom;
    public BowController? weapon;
    public bool fovZooming;
    public float targetFov;
    public float zoomStartTime;
    public float zoomDuration;
    public EaseType easeType;
    private Camera? mainCamera;

    private Camera? view => mainCamera ??= CameraRig.Instance?.MainCamera ?? Camera.Main;

    protected override void Awake()
    {
        weapon = GetComponent<BowController>();
        cameraFovMain = view?.FieldOfView ?? 60f;
        cameraFovZoom = cameraFovMain - ZOOM_VALUE;
        // Gives targetFov a real value before the first FixedUpdate compares the camera with it.
        FovStartZoomOut();
    }

    protected override void FixedUpdate()
    {
        if (view is not { } camera) return;
        // The normal view is read back only while no zoom holds the camera away from it.
        if (!fovZooming && MathF.Abs(camera.FieldOfView - targetFov) < 0.01f) cameraFovMain = camera.FieldOfView;
        cameraFovZoom = cameraFovMain - ZOOM_VALUE;
        var drawn = weapon != null && weapon.IsShooting;
        if (drawn && !fovZooming) FovStartZoomIn();
        else if (!drawn && fovZooming) FovStartZoomOut();
        // At rest on the target nothing is written to the camera.
        if (MathF.Abs(camera.FieldOfView - targetFov) > 0.001f) FovUpdateZoom();
    }

    public void FovStartZoomIn()
    {
        fovZooming = true;
        targetFov = cameraFovZoom;
        zoomStartTime = Time.Elapsed;
        zoomDuration = cameraFovZoomInDuration;
        easeType = cameraFovZoomInEaseType;
    }

    public void FovStartZoomOut()
    {
        fovZooming = false;
        targetFov = cameraFovMain;
        zoomStartTime = Time.Elapsed;
        zoomDuration = cameraFovZoomOutDuration;
        easeType = cameraFovZoomOutEaseType;
    }

    public void FovUpdateZoom()
    {
        if (view is not { } camera) return;
        // A duration of zero or less counts as finished, which avoids the division and jumps
        // straight to the end.
        var t = zoomDuration > 0f ? Math.Clamp((Time.Elapsed - zoomStartTime) / zoomDuration, 0f, 1f) : 1f;
        // Both directions use the same span from zoomed to normal; zooming in runs it backwards.
        // With Lerp, 60 normal and 40 zoomed, a quarter of the way in gives 55, a quarter of the
        // way out 45.
        camera.FieldOfView = Easing.Ease(easeType, cameraFovZoom, cameraFovMain, fovZooming ? 1f - t : t);
    }

    protected override void OnDestroy()
    {
        // A bow removed while drawn would otherwise leave the camera zoomed in.
        if (view is { } camera) camera.FieldOfView = cameraFovMain;
    }
}
