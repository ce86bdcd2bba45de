namespace Common.Managers.States;

/// What the policy popup shows and what runs when it is closed.
public class PolicyPopupStateStartParameter : StartParameter
{
    public Queue<PolicyPopupData> popupDataQueue = new();
    public Action? onFinish;

    public static PolicyPopupStateStartParameter DefaultStartState(Queue<PolicyPopupData> setup, Action? onFinish) =>
        new() { popupDataQueue = setup, onFinish = onFinish };
}
