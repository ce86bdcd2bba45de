/*
 * Turns a failed ad request into a popup with a single button, or into a log warning when no popup
 * can be shown. Both public methods hand Push a translation key and an English fallback, and Push
 * asks the state machine for the generic popup state. Nothing is returned, so a caller cannot tell
 * which of the two happened.
 */
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The notices an ad request ends with when it could not show: no internet, or any other failure.
public static class AdErrorPopups
{
    public static void ShowInternetError() =>
        Push("internet.connection.error.body", "Please turn on the Internet connection or move to an area with good reception");

    public static void ShowGenericError() => Push("rewarded.ad.error", "Something went wrong with displaying your ad.");

    private static void Push(string messageKey, string message)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GenericPopupState>())
        {
            Platform.Diagnostics.Log.Warning(message);
            return;
        }
        machine.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t => Set(t, messageKey, message),
            configureLeftButton = (b, _) => b.GameObject.SetActive(false),
            configureRightButton = (b, t) =>
            {
                // Only the right button stays visible, and its click closes the popup by popping
                // the state machine.
                Set(t, "menu.ok", "OK :(");
                b.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
            },
        });
    }

    private static void Set(TranslateText text, string key, string fallback)
    {
        text.translationKey = key;
        text.defaultText = fallback;
    }
}
