using System.Globalization;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The universal popup that offers an upgrade of a building: its question, the price with its currency's picture, and
/// accept and cancel. Cancel closes it; what accept does is the caller's.
public static class UpgradeBlueprintPopup
{
    public const string Name = "UpgradeBlueprintPopup";
    public const string QuestionKey = "upgrade.question";
    public const string Question = "Are you sure you want to upgrade blueprint for {0} coins?";

    /// The universal popup state holds the popup's template.
    public static bool Available =>
        Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<UniversalPopupState>()
        && machine.GetStateInstance<UniversalPopupState>() is { } popups && popups.HasPopup(Name);

    public static void Push(PriceWrapper? price, Action accept)
    {
        ArgumentNullException.ThrowIfNull(accept);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = Name,
            configPopup = popup =>
            {
                if (popup == null) return;
                Bind(popup.GetActionButton("AcceptButton"), accept);
                Bind(popup.GetActionButton("CancelButton"), () => machine.PopState());
                // The price stands beside the question, so the question's own place for it stays empty.
                if (popup.GetObject("Text")?.GetComponentInChildren<Text>() is { } text) text.Value = TranslationsManager.Translate(QuestionKey, Question).Replace("{0}", "", StringComparison.Ordinal);
                if (popup.GetObject("Count")?.GetComponentInChildren<Text>() is { } count) count.Value = price?.defaultAmount.ToString(CultureInfo.InvariantCulture) ?? "";
                if (popup.GetObject("Icon")?.GetComponentInChildren<Image>() is { } icon && price?.currency?.GetSprite() is { } sprite) icon.Sprite = sprite;
            },
        });
    }

    private static void Bind(Button? button, Action press)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(press);
    }
}
