using Common.Managers.States.UI;
using Platform.Diagnostics;

namespace Common.Managers.States;

/// The privacy-policy popup: a queue of policies shown one after another, each accepted with AGREE.
public class PolicyPopupState : UIConnectedState<PolicyPopupStateConnector>
{
    public PolicyPopupStateStartParameter? startParameter;
    public bool initialized;
    public PolicyPopupData? popupData;

    public override bool showsPolicyPopup => false;

    public override void StartState(StartParameter? parameter)
    {
        initialized = false;
        base.StartState(parameter);
        startParameter = parameter as PolicyPopupStateStartParameter
                         ?? throw new InvalidOperationException("The policy popup needs a " + nameof(PolicyPopupStateStartParameter) + ".");
        popupData = startParameter.popupDataQueue.Count > 0 ? startParameter.popupDataQueue.Dequeue() : new PolicyPopupData();
        var view = connector!;
        var translations = Manager.Get<TranslationsManager>();
        string Text(string key, string fallback) => translations?.GetText(key, fallback) ?? fallback;
        if (view.message != null) view.message.Value = Text(popupData.messageKey, popupData.defaultText);
        if (view.rightButtonText != null) view.rightButtonText.Value = Text("policy.popup.apply", "AGREE");
        if (view.leftButtonText != null) view.leftButtonText.Value = Text("policy.popup.urlButton", "More info");
        if (view.rightButton != null)
        {
            view.rightButton.Interactable = !popupData.showCheckbox;
            view.rightButton.OnClick.AddListener(OnAcceptButton);
        }
        if (view.leftButton != null)
        {
            view.leftButton.GameObject.SetActive(!string.IsNullOrEmpty(popupData.url));
            var url = popupData.url;
            view.leftButton.OnClick.AddListener(() => Application.OpenURL(url));
        }
        StartRoutine(ScrollToTop());
    }

    // Presses in the first two frames would accept a policy the player never saw.
    private IEnumerator ScrollToTop()
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        initialized = true;
    }

    public void OnAcceptButton()
    {
        if (!initialized || popupData == null || startParameter == null) return;
        PolicyPopupModule.SetPolicyShown(popupData.popupId, popupData.context);
        Log.Info("Policy accepted: " + popupData.context);
        var machine = Manager.Get<StateMachineManager>()!;
        var parameter = startParameter;
        if (parameter.popupDataQueue.Count > 0)
        {
            machine.SetState<PolicyPopupState>(PolicyPopupStateStartParameter.DefaultStartState(parameter.popupDataQueue, parameter.onFinish));
            return;
        }
        machine.PopState();
        parameter.onFinish?.Invoke();
    }
}
