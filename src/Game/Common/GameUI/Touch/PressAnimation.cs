using Platform.Animation;

namespace Common.GameUI;

/// <summary>Drives the animator's "pressed" flag from a hold button's state, on changes only.</summary>
internal static class PressAnimation
{
    private const string PressedParameter = "pressed";

    public static void Step(Animator? animator, bool pressed, ref bool wasLastPressed)
    {
        if (pressed != wasLastPressed && animator != null) animator.SetBool(PressedParameter, pressed);
        wasLastPressed = pressed;
    }
}
