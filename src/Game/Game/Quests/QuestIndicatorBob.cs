namespace Gameplay;

/// Moves a quest marker gently up and down about where it was put.
public class QuestIndicatorBob : Behaviour
{
    public float amplitude = 0.15f;
    public float period = 1.4f;
    private float phase;
    private float restY = float.NaN;

    protected override void OnEnable() => restY = float.NaN;

    protected override void Update()
    {
        if (float.IsNaN(restY)) restY = Transform.LocalPosition.Y;
        phase = (phase + Time.DeltaTime / period) % 1f;
        Transform.LocalPosition = Transform.LocalPosition with { Y = restY + MathF.Sin(phase * MathF.Tau) * amplitude };
    }
}
