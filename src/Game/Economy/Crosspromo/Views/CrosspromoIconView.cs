/*
 * Builds the object tree of one promotion icon in code, along with the animation sets it can play.
 * Build creates the root with its behaviours, then the touch area, the animated group and the
 * close button, while Animations and Scale supply the controllers and their clips. Child order and
 * parameter names matter, because CrosspromoIconDragger reads the first child as its touch area,
 * searches the children for the Animator and drives it through HOLD and OPEN.
 */
using Platform.Animation;
using Platform.UI;
using QorCommon.Crosspromo;

namespace Scenes;

/// The promotion icon: a touch area, the bubble with its background, the game's picture or animation, a bent header
/// and a close button; the bubble pictures come from the game server.
public static class CrosspromoIconView
{
    private const float Size = 200f;
    private static readonly Color Close = new(0.85f, 0.25f, 0.2f, 1f);

    public static GameObject Build()
    {
        var root = ViewKit.Area("CrosspromoIcon", null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        ((RectTransform)root.Transform).SizeDelta = new Vector2(Size, Size);
        var dragger = root.AddComponent<CrosspromoIconDragger>();
        // SetAnimator picks by position in this array, so reordering it changes what a configured
        // index plays.
        dragger.possibleAnimators = [Animations("Bounce", 1.15f), Animations("Pop", 1.3f), Animations("Nod", 1.05f)];
        root.AddComponent<CrosspromoContainerSetter>();
        root.AddComponent<SimpleIconSiblingAligner>();
        // First child: the area a press must hit.
        ViewKit.Picture("TouchArea", root.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), new Color(1, 1, 1, 0)).PreserveAspect = false;
        // The clips scale this group, so the pictures and header swell while the touch area and
        // close button keep their size.
        var animated = ViewKit.Area("Animator", root.Transform, Vector2.Zero, Vector2.One);
        animated.AddComponent<Animator>().RuntimeAnimatorController = dragger.possibleAnimators[0];
        Stretched(ViewKit.Picture("Background", animated.Transform, Vector2.Zero, Vector2.One, Color.White));
        Stretched(ViewKit.Picture("Bubble", animated.Transform, Vector2.Zero, Vector2.One, Color.White));
        ViewKit.Picture("Icon", animated.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), Color.White).RaycastTarget = false;
        var gif = ViewKit.Area("GifIcon", animated.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f));
        gif.AddComponent<RawImage>().RaycastTarget = false;
        // It fills the same rectangle as Icon, so it starts hidden to keep the two from
        // overlapping.
        gif.SetActive(false);
        // The header reaches past the icon on both sides: 1.4 times 200 gives a width of 280.
        var header = ViewKit.Label("Header", animated.Transform, new Vector2(-0.2f, 0.8f), new Vector2(1.2f, 1.05f), "", 18);
        header.GameObject.AddComponent<CurvedText>();
        header.GameObject.AddComponent<LetterSpacing>();
        var close = ViewKit.Button("XButton", root.Transform, new Vector2(0.8f, 0.8f), new Vector2(1f, 1f), "X", Close);
        close.GetComponentInChildren<Text>()!.FontSize = 24;
        return root;
    }

    /// <summary>
    /// Fills the rectangle even when the picture's shape differs, and lets presses through to the
    /// touch area.
    /// </summary>
    private static void Stretched(Image image)
    {
        image.PreserveAspect = false;
        image.RaycastTarget = false;
    }

    // Holding swells the icon; "open" gives it a last bump before the link opens.
    private static AnimatorController Animations(string name, float swell)
    {
        var controller = new AnimatorController(name);
        controller.AddParameter(CrosspromoIconDragger.HOLD, AnimatorControllerParameterType.Bool);
        controller.AddParameter(CrosspromoIconDragger.OPEN, AnimatorControllerParameterType.Trigger);
        var idle = controller.StateMachine.AddState("Idle", Scale("idle", 1f, 1f, 0.1f));
        var held = controller.StateMachine.AddState("Hold", Scale("hold", 1f, swell, 0.15f));
        // Starts at the size where the hold clip ends, so a tap held for at least 0.15 s does not
        // jump: Pop goes from 1 to 1.3 and back to 1.
        var open = controller.StateMachine.AddState("Open", Scale("open", swell, 1f, 0.3f));
        controller.StateMachine.DefaultState = idle;
        // A duration of zero switches at once, without blending, from whichever state is playing.
        controller.StateMachine.AddAnyStateTransition(held).AddCondition(AnimatorConditionMode.If, 0f, CrosspromoIconDragger.HOLD).Duration = 0f;
        controller.StateMachine.AddAnyStateTransition(open).AddCondition(AnimatorConditionMode.If, 0f, CrosspromoIconDragger.OPEN).Duration = 0f;
        return controller;
    }

    private static AnimationClip Scale(string name, float from, float to, float length)
    {
        var clip = new AnimationClip(name) { Length = length };
        // Both axes get the same curve, so the icon keeps its proportions.
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
            clip.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, from), new Keyframe(length, to)));
        return clip;
    }
}
