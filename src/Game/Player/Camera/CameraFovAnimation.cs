using Common.Utils;
using Platform.Rendering;

namespace Tessaly;

/// The field-of-view kick of a shot: out by the strength at once, then eased back.
public class CameraFovAnimation : Behaviour
{
    public float duration = 0.25f;
    public float strength = 5f;
    public float time;
    public float fov = 70f;
    public bool animating;

    private static Camera? MainCamera => CameraRig.Instance?.MainCamera ?? Camera.Main;

    public void StartAnimation(float recoil, float duration)
    {
        var camera = MainCamera;
        if (camera == null) return;
        strength = recoil;
        this.duration = duration;
        time = 0;
        // A kick during another keeps the first base value.
        if (!animating) fov = camera.FieldOfView;
        animating = true;
        camera.FieldOfView = fov + strength;
    }

    protected override void Update()
    {
        if (!animating) return;
        var camera = MainCamera;
        if (camera == null) return;
        var progress = duration > 0 ? time / duration : 1f;
        camera.FieldOfView = Easing.Ease(EaseType.OutSine, fov + strength, fov, progress);
        time = MathF.Min(time + Time.DeltaTime, duration);
        if (time < duration) return;
        animating = false;
        camera.FieldOfView = fov;
    }
}
