using Platform.Animation;

namespace Tessaly;

/// The launch pad's scene: the player is thrown up and ahead in an arc and lands a few blocks on.
public static class CutsceneLeap
{
    public const float Seconds = 2.5f;
    public const float Height = 7f;
    public const float Distance = 10f;

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var built = new AnimatorController("Leap");
        var arc = new AnimationClip("leap") { Length = Seconds };
        // Up first, the container's forward is +x (the camera looks along it), then down onto the blocks ahead.
        arc.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(Seconds * 0.45f, Height), new Keyframe(Seconds, 1f)));
        arc.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(Seconds, Distance)));
        built.StateMachine.DefaultState = built.StateMachine.AddState("Leap", arc);
        return built;
    }
}
