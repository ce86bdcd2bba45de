using Platform.Animation;

namespace Common.GameUI;

/// <summary>A hold button that plays its "pressed" animation while held.</summary>
public class AnimatedRepeatButton : SimpleRepeatButton
{
    public Animator? animator;
    public bool wasLastPressed;

    protected override void Start() => animator = GetComponent<Animator>();

    // Takes the place of the hold button's own per-frame step, so no finger-stay event is raised.
    protected override void Update() => PressAnimation.Step(animator, pressed, ref wasLastPressed);
}
