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

    private Routine? scheduledStop;

    public void Shake(float intensity, float duration)
    {
        shakeModifier.intensity = intensity;
        shakeModifier.shakeDuration = duration;
        Shake();
    }

    /// Only the stop of the last shake ends the shaking, so a longer shake started meanwhile runs its full length.
    public void Shake()
    {
        if (!initialized) Init();
        shakeModifier.StartShake();
        if (scheduledStop != null) StopRoutine(scheduledStop);
        scheduledStop = this.Invoke(StopUsing, shakeModifier.shakeDuration);
    }

    public void Init()
    {
        mainCamera ??= CameraRig.Instance?.MainCamera;
        if (anim == null && mainCamera != null) anim = mainCamera.GetComponent<Animator>();
        if (anim != null) anim.Enabled = false;
        rotationsController = new RotationEffectsController(false);
        rotationsController.AddModifier(0, shakeModifier);
        initialized = true;
    }

    public void StopUsing()
    {
        scheduledStop = null;
        if (anim != null) anim.Enabled = true;
        initialized = false;
    }

    protected override void Update()
    {
        if (initialized && mainCamera != null && rotationsController != null)
            mainCamera.Transform.LocalRotation = rotationsController.CalculateCurrentRotation();
    }
}
