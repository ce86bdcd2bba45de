using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The "RewardPopup" of the universal popup: a picture, its count, a claim button and a return button.
public static class RewardPopup
{
    /// Shows what was granted; the button only closes.
    public static void Show(Sprite? icon, int count) => Show(icon, count, null);

    /// The claim button runs the claim, when one is given, and closes; the return button only closes.
    public static void Show(Sprite? icon, int count, Action? claim)
    {
        var machine = Manager.Get<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = RandomReward.POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                var image = popup.GetObject("RewardIcon")?.GetComponent<Image>();
                if (image != null) image.Sprite = icon;
                var text = popup.GetObject("CountText")?.GetComponent<Text>();
                if (text != null)
                {
                    text.Value = count > 1 ? "x" + count.ToString(CultureInfo.InvariantCulture) : "";
                    text.Enabled = count > 1;
                }
                popup.returnButton?.OnClick.AddListener(machine.PopState);
                popup.GetActionButton("ClaimButton")?.OnClick.AddListener(() =>
                {
                    claim?.Invoke();
                    machine.PopState();
                });
            },
        });
    }
}
