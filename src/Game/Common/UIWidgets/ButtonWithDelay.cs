using Common.Managers;
using Platform.Diagnostics;
using Platform.UI;

namespace Common.UIWidgets;

/// An answer button of the adventure dialogue: the answer is registered at once and the button presses itself two seconds later.
public class ButtonWithDelay : Behaviour, IPointerClickHandler
{
    public const float PRESS_DELAY = 2f;

    /// The adventure dialogue's answer registration; the quests area sets it.
    public static Action<int>? answerChosen;

    public Button? button;
    public int index;
    public float delay = 1f;

    private Routine? countdown;

    public void OnPointerClick(PointerEventData eventData)
    {
        // A second click while the countdown runs would register and press the answer twice.
        if (countdown != null) return;
        Log.Info("Clicked!");
        GameAreas.Join();
        answerChosen?.Invoke(index);
        countdown = StartRoutine(PressLater());
    }

    private IEnumerator PressLater()
    {
        var rest = PRESS_DELAY;
        while (rest > 0f)
        {
            rest -= Time.UnscaledDeltaTime;
            yield return null;
        }
        countdown = null;
        button?.OnClick.Invoke();
    }
}
