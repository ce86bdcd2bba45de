/*
 * Builds a fresh RotationEffectsController on each enable, restarts the one reused shakeModifier
 * in it, and writes the resulting rotation to the child camera every frame.
 */
using Common.Behaviours.RotationEffects;
using Platform.Rendering;

namespace Tessaly;

/// Shakes the camera below it each time its object is enabled.
public class ShakeCameraOnEnable : Behaviour
{
    public Camera? mainCamera;
    public readonly ShakeRotationModifier shakeModifier = new();
    public RotationEffectsController? rotationsController;

    protected override void Awake() => mainCamera = GetComponentInChildren<Camera>(true);

    protected override void OnEnable()
    {
        rotationsController = new RotationEffectsController(false);
        rotationsController.ClearModifiers();
        shakeModifier.StartShake();
        rotationsController.AddModifier(0, shakeModifier);
    }

    protected override void Update()
    {
        // Replaces the camera's local rotation instead of adding to it, so other local turns are
        // lost each frame.
        if (mainCamera != null && rotationsController != null) mainCamera.Transform.LocalRotation = rotationsController.CalculateCurrentRotation();
    }
}
