/*
 * Builds the start parameter of a GenericPopupState from two flags and opens it. The gems flag
 * picks the message and is handed on to OnAdd, while useSet picks whether the popup goes through
 * SetState or PushState. Texts are given through Set as translation keys with English fallbacks,
 * in capitals.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// <summary>The notice that gems or coins are short, whose Ok opens the currency shop on that currency's tab.</summary>
public static class NotEnoughCurrencyPopup
{
    public static void Show(bool gems, bool useSet)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // With no state machine, or one that does not contain the popup state, the call does
        // nothing and the player sees no notice.
        if (machine == null || !machine.ContainsState<GenericPopupState>()) return;
        var parameter = new GenericPopupStateStartParameter
        {
            configureMessage = t => Set(t, gems ? "not.enough.gems" : "not.enough.coins",
                gems ? "Not enough gems. Do you want to buy more?" : "Not enough coins. Do you want to buy more?"),
            configureLeftButton = (b, t) =>
            {
                Set(t, "menu.cancel", "Cancel");
                b.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
            },
            configureRightButton = (b, t) =>
            {
                Set(t, "menu.ok", "Ok");
                b.OnClick.AddListener(() => ConfigCurrencyItemUIWithShopFragment.OnAdd(gems, true));
            },
        };
        if (useSet) machine.SetState<GenericPopupState>(parameter);
        else machine.PushState<GenericPopupState>(parameter);
    }

    private static void Set(TranslateText text, string key, string fallback)
    {
        text.translationKey = key;
        text.defaultText = fallback;
        text.transformation = TranslateText.TransformationMode.TO_UPPER;
    }
}
