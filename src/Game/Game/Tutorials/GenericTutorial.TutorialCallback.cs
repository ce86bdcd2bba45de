using Platform.UI;

namespace Gameplay;

public partial class GenericTutorial
{
    /// What runs at one moment of a step: presses of buttons, an authored event and an action, in that order.
    public class TutorialCallback
    {
        public CallbackType type;
        public List<Button>? buttonsToActivate = [];
        public UiEvent? eventsToActivate;
        public Action? action;

        public TutorialCallback()
        {
        }

        public TutorialCallback(CallbackType type, Action action)
        {
            this.type = type;
            this.action = action;
        }

        public void DoIt()
        {
            if (buttonsToActivate != null)
                foreach (var button in buttonsToActivate) button.OnClick.Invoke();
            eventsToActivate?.Invoke();
            action?.Invoke();
        }
    }
}
