/*
 * Shows two popups in turn and remembers in Prefs, under the given key, whether they are still
 * due. Show clears that mark and opens the first page; its OK button swaps it for the second,
 * whose OK button closes it.
 */
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay.Volleyball;

/// The two pages a volleyball screen explains itself with on its first visit: one text, two pictures.
public sealed class VolleyTutorial(string key, string textKey, string text)
{
    public const string POPUP = "VolleyTutorialPopup";

    /// Still to be shown (1, the default) under the screen's own key.
    public bool Due
    {
        get => Prefs.GetInt(key, 1) == 1;
        set
        {
            Prefs.SetInt(key, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public void Show(Sprite? first, Sprite? second)
    {
        // Cleared before the first page opens, so leaving halfway still counts as shown.
        Due = false;
        Page(first, () =>
        {
            // The first page is popped before the second is pushed; otherwise it would remain
            // beneath it on the state stack.
            Machine?.PopState();
            Page(second, () => Machine?.PopState());
        });
    }

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    /// <summary>
    /// Without a state machine no page opens.
    /// </summary>
    private void Page(Sprite? picture, Action ok) => Machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
    {
        templateToSpawn = POPUP,
        configPopup = popup =>
        {
            if (popup == null) return;
            if (popup.GetObject("TutorialText")?.GetComponentInChildren<Text>() is { } words) words.Value = TranslationsManager.Translate(textKey, text);
            if (popup.GetObject("TutorialImage")?.GetComponentInChildren<Image>() is { } image) image.Sprite = picture;
            VolleyScreens.Bind(popup.GetActionButton("OkButton"), ok);
        },
    });
}
