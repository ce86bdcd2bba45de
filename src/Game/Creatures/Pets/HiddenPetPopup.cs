/*
 * Pushes a generic popup whose texts and buttons are set by callbacks, and does nothing when there
 * is no state machine.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// The answer to choosing a pet that only taming in the world unlocks.
public static class HiddenPetPopup
{
    public static void Show()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t =>
            {
                t.translationKey = "pets.popup.hidden.message";
                t.defaultText = "You have to find and tame this pet in the game if you want to use him as your pet!";
            },
            configureLeftButton = (b, t) =>
            {
                t.translationKey = "pets.popup.button.back";
                t.defaultText = "back";
                // The left button is hidden, which leaves the right one as the only answer.
                b.GameObject.SetActive(false);
            },
            configureRightButton = (b, t) =>
            {
                t.translationKey = "pets.popup.button.ok";
                t.defaultText = "yes";
                // The machine cannot be null here, as the callbacks are only created when the push
                // goes ahead.
                b.OnClick.AddListener(() => machine.PopState());
            },
        });
    }
}
