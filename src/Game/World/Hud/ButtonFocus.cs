using System.Collections;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// A short swell of a HUD button that asks for the eye, in real time so it plays while a screen has stopped the game's
/// clock. The state machine runs it, so a module hidden meanwhile does not cut it short.
public static class ButtonFocus
{
    private const float Delay = 0.1f;
    private const float Seconds = 0.25f;
    private const float Swell = 0.2f;

    public static void Play(Behaviour owner, Button? button, Action? started = null)
    {
        var runner = (Behaviour?)ManagerLookup.Find<StateMachineManager>() ?? owner;
        runner.StartRoutine(AnimateButtonFocus(button, started));
    }

    private static IEnumerator AnimateButtonFocus(Button? button, Action? started)
    {
        yield return new WaitForSecondsRealtime(Delay);
        started?.Invoke();
        if (!button) yield break;
        var t = button!.Transform;
        for (var time = 0f; time < Seconds && t; time += Time.UnscaledDeltaTime)
        {
            t.LocalScale = Vector3.One * (1f + Swell * (1f - time / Seconds));
            yield return null;
        }
        if (t) t.LocalScale = Vector3.One;
    }
}
