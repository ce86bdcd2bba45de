using System.Collections;
using Common.Behaviours.RotationEffects;
using Platform.Animation;
using Platform.Rendering;

namespace Tessaly;

/// Shakes the rig's camera for a moment, keeping its animator off meanwhile so the shake is not overwritten.
public class CameraShaker : Behaviour
{
    public Camera? mainCamera;
    public readonly ShakeRotationModifier shakeModifier = new();
    public RotationEffectsController? rotationsController;
    public Animator? anim;
    public bool initialized;

    // The shake laid over the camera at the end of the last frame, taken off again before anything places it anew.
    private Quaternion laid = Quaternion.Identity;
    private Routine? laying;

    public void Shake(float intensity, float duration)
    {
        shakeModifier.intensity = intensity;
        shakeModifier.shakeDuration = duration;
        Shake();
    }

    /// Every shake schedules its own stop, and the first stop due ends the shaking.
    public void Shake()
    {
        if (!initialized) Init();
        shakeModifier.StartShake();
        this.Invoke(StopUsing, shakeModifier.shakeDuration);
    }

    public void Init()
    {
        mainCamera ??= CameraRig.Instance?.MainCamera;
        if (anim == null && mainCamera != null) anim = mainCamera.GetComponent<Animator>();
        if (anim != null) anim.Enabled = false;
        rotationsController = new RotationEffectsController(false);
        rotationsController.AddModifier(0, shakeModifier);
        initialized = true;
        laying ??= StartRoutine(LayShake());
    }

    public void StopUsing()
    {
        if (anim != null) anim.Enabled = true;
        initialized = false;
        TakeOffShake();
    }

    protected override void Update() => TakeOffShake();

    protected override void OnDisable()
    {
        TakeOffShake();
        laying = null;
    }

    // The rig places its camera late in the frame: the shake goes on top of that, at the frame's very end.
    private IEnumerator LayShake()
    {
        while (initialized)
        {
            yield return new WaitForEndOfFrame();
            if (!initialized || mainCamera == null || rotationsController == null) continue;
            TakeOffShake();
            laid = rotationsController.CalculateCurrentRotation();
            mainCamera.Transform.LocalRotation *= laid;
        }
        laying = null;
    }

    private void TakeOffShake()
    {
        if (laid == Quaternion.Identity) return;
        if (mainCamera != null) mainCamera.Transform.LocalRotation *= Quaternion.Inverse(laid);
        laid = Quaternion.Identity;
    }
}
