using Platform.Animation;

namespace Common.Behaviours;

/// Scales its object by a curve over the game's time.
public class ScalePulseAnimation : Behaviour
{
    public AnimationCurve animationCurve = AnimationCurve.Constant(0f, 1f, 1f);

    private float elapsed;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        Transform.LocalScale = Vector3.One * animationCurve.Evaluate(elapsed);
    }
}
