using Platform.Animation;

namespace Tessaly;

/// The placing animation of furnished blocks: the piece drops into its cell from a little above, grows past its size
/// and settles, then rests until the block takes its place.
public static class PlacingAnimation
{
    public static AnimatorController Build(float duration)
    {
        var clip = new AnimationClip("Place") { Length = duration };
        var grow = new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(0.3f, 1.15f), new Keyframe(0.45f, 1f), new Keyframe(duration, 1f));
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ }) clip.SetCurve("", axis, grow);
        clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(0.3f, 0f), new Keyframe(duration, 0f)));
        var controller = new AnimatorController("Placing");
        controller.StateMachine.DefaultState = controller.StateMachine.AddState("Place", clip);
        return controller;
    }
}
