/*
 * Asks for the player's age and closes by popping the state machine. StartState takes the
 * prefilled text and the rules for wrong entries from the item settings, then dresses the
 * background. Each OK press either hands a valid age to PolicyPopupModule and pops, or shows a
 * toast and counts the miss.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Waterfall;
using Gameplay;
using GameUI;
using Platform.Rendering;

namespace States;

/// The age gate: the player enters an age from 1 to 105; enough wrong entries may mark the player and close it.
public class SetAgeState : BrindleUIState<SetAgeStateConnector>
{
    public const int MinAge = 1;
    public const int MaxAge = 105;
    public const float WrongToastTime = 2f;

    public int age = 10;
    public List<char> allowedChars = ['0', '1', '2', '3', '4', '5', '6', '7', '8', '9'];
    public int wrongInputs;
    public bool disableAdsOnWrongInputs;
    public int wrongInputsThreshold = 3;

    public static bool shownToday;

    /// <summary>
    /// A static flag can outlive one engine run in the same process, so it is cleared at shutdown.
    /// </summary>
    static SetAgeState() => EngineLoop.ShuttingDown += () => shownToday = false;

    public override bool hasBackground => false;

    public override bool canShowBanner => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        shownToday = true;
        var view = connector!;
        // Clearing first keeps a repeated start from running OnOkButton twice per press.
        view.okButton?.OnClick.RemoveAllListeners();
        view.okButton?.OnClick.AddListener(OnOkButton);
        wrongInputs = 0;
        var items = Manager.Get<ModelManager>()?.GetModule<ItemConfigModelModule>();
        var prefill = items?.GetString("age.window.default.text", "10") ?? "10";
        // The setting's text is both the translation key and the fallback, so "10" without a
        // translation shows as "10".
        view.ageInput?.SetTextWithoutNotify(Manager.Get<TranslationsManager>()?.GetText(prefill, prefill) ?? prefill);
        disableAdsOnWrongInputs = (items?.GetInt("age.window.disable.ads.on.errors", 0) ?? 0) > 0;
        wrongInputsThreshold = items?.GetInt("age.window.errors.threshold", 3) ?? 3;
        if (view.background == null) return;
        var picture = Resources.Load<Sprite>(LoadingState.TITLE_PICTURE);
        if (picture != null) view.background.Sprite = picture;
        else view.background.Color = Manager.Get<ColorManager>()?.GetColorForCategory(ColorManager.ColorCategory.MAIN_COLOR) ?? Color.Gray;
    }

    public void OnOkButton()
    {
        // Each press drops an earlier mark, so a valid age leaves the player unmarked.
        AdWaterfall.MarkedAsBot = false;
        var text = connector?.ageInput?.Text ?? "";
        var parsed = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var entered);
        if (parsed) age = entered;
        if (parsed && age is >= MinAge and <= MaxAge)
        {
            PolicyPopupModule.AgeSet = true;
            PolicyPopupModule.PlayerAge = age;
            Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        var wrong = Manager.Get<TranslationsManager>()?.GetText("age.input.wrong", "Please enter correct age!") ?? "Please enter correct age!";
        ToastManager.ShowToast(wrong.ToUpperInvariant(), WrongToastTime);
        wrongInputs++;
        // With the setting on and a threshold of 3, two misses return here and the third marks the
        // player and closes without storing an age; with it off, retries are unlimited.
        if (!disableAdsOnWrongInputs || wrongInputs < wrongInputsThreshold) return;
        AdWaterfall.MarkedAsBot = true;
        Manager.Get<StateMachineManager>()?.PopState();
    }

    /// The character when it may be typed, else the null character.
    public char ValidateInput(char c) => allowedChars.Contains(c) ? c : '\0';
}
