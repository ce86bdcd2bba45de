/*
 * Gives AdForRespawnState one place to fill the popup's labels and attach the actions of its
 * buttons. SetOkButton and SetCancelButton go through SetButton, which labels the button by way of
 * the matching text setter and then adds the click action. Those text setters and SetMainText end
 * in Set, which insists on its label, while the second text is optional.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The respawn offer's view: its main and second texts and the accept and refuse buttons with their labels.
public class AdForRespawnStateConnector : UIConnector
{
    public Button? okButton;
    public Button? cancelButton;
    public TranslateText? okButtonText;
    public TranslateText? cancelButtonText;
    public TranslateText? mainText;
    public TranslateText? secondText;

    /// <summary>
    /// The button is checked before anything else, so an unassigned one throws with neither label
    /// nor listener touched.
    /// </summary>
    public void SetOkButton(string key, Action? action) => SetButton(
        okButton ?? throw new NullReferenceException("Attach a button object to the okButton field and THEN change it."), key, SetOkButtonText, action);

    public void SetCancelButton(string key, Action? action) => SetButton(
        cancelButton ?? throw new NullReferenceException("Attach a button to the cancelButton field and THEN change it."), key, SetCancelButtonText, action);

    public void SetOkButtonText(string key) => Set(okButtonText, key, "OK", "Attach a Text object from the ok button to the field and THEN change it.");

    public void SetCancelButtonText(string key) => Set(cancelButtonText, key, "CANCEL", "Attach a Text object from the cancel button to the field and THEN change it.");

    public void SetMainText(string key) => Set(mainText, key, "You died. Watch Ad to respawn.", "Attach a Text object to the mainText field and THEN change it.");

    /// <summary>
    /// An empty key keeps the present title, whereas SetMainText would apply it as given.
    /// </summary>
    public void SetCustomTitle(string key)
    {
        if (!string.IsNullOrEmpty(key)) SetMainText(key);
    }

    /// <summary>
    /// A view without a second text is allowed, so this returns quietly where Set would throw.
    /// </summary>
    public void SetSecondText(PopupTextConfig aditionalTexts)
    {
        if (secondText == null) return;
        secondText.defaultText = aditionalTexts.defaultText;
        secondText.translationKey = aditionalTexts.translationKey;
        secondText.RefreshNow();
    }

    /// <summary>
    /// With an empty key the button keeps its label but still gets its listener; a null action
    /// makes the click do nothing. Listeners add up, so each call attaches one more.
    /// </summary>
    private static void SetButton(Button button, string key, Action<string> setLabel, Action? action)
    {
        if (!string.IsNullOrEmpty(key)) setLabel(key);
        button.OnClick.AddListener(() => action?.Invoke());
    }

    /// <summary>
    /// Key and fallback are both in place before the refresh, so the label is never redrawn with
    /// the new key and the old fallback.
    /// </summary>
    private static void Set(TranslateText? text, string key, string fallback, string missing)
    {
        if (text == null) throw new NullReferenceException(missing);
        text.translationKey = key;
        text.defaultText = fallback;
        text.RefreshNow();
    }
}
