using Common.Behaviours.RotationEffects;

namespace App.Demos;

/// <summary>The demo camera's controller: a slight constant tilt and a shake started every two seconds, folded on its stack.</summary>
internal sealed class EffectsDemoShake : Behaviour
{
    private readonly RotationEffectsController stack = new(true);
    private readonly ShakeRotationModifier shake = new() { shakeDuration = 0.6f };
    private readonly ConstRotationModifier tilt = new() { constAngle = 4f };
    private float nextShake = 0.5f;

    protected override void Awake()
    {
        stack.AddModifier(0, tilt);
        stack.AddModifier(1, shake);
        tilt.Enable();
        shake.intensity = 0.08f;
    }

    protected override void LateUpdate()
    {
        if ((float)Time.CappedUnscaledElapsed > nextShake)
        {
            shake.StartShake();
            nextShake = (float)Time.CappedUnscaledElapsed + 2f;
        }
        Transform.LocalRotation = stack.CalculateCurrentRotation();
    }
}
