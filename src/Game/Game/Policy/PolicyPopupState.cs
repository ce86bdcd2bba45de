/*
 * Shows the next policy from a queue, fills the view with its texts and waits for the player to
 * accept. StartState blocks acceptance until ScrollToTop has let two frames pass. OnAcceptButton
 * then stores the acceptance, reports it, and either starts this state again with the rest of the
 * queue or pops it and calls onFinish.
 */
using Common.Managers.States.UI;
using Common.Connection;
using Common.Utils;
using Platform.Diagnostics;
using Platform.UI;
using Platform.Web;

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
        // Cleared before anything else, so a state object that is started again does not accept
        // presses on the strength of its previous run.
        initialized = false;
        base.StartState(parameter);
        startParameter = parameter as PolicyPopupStateStartParameter
                         ?? throw new InvalidOperationException("The policy popup needs a " + nameof(PolicyPopupStateStartParameter) + ".");
        // Dequeue takes the policy out of the caller's own queue, and OnAcceptButton reads what is
        // left: with three policies, two remain while the first is shown. An empty queue gives a
        // default popup instead of an exception.
        popupData = startParameter.popupDataQueue.Count > 0 ? startParameter.popupDataQueue.Dequeue() : new PolicyPopupData();
        var view = connector!;
        var translations = Manager.Get<TranslationsManager>();
        string Text(string key, string fallback) => translations?.GetText(key, fallback) ?? fallback;
        if (view.message != null) view.message.Value = Text(popupData.messageKey, popupData.defaultText);
        if (view.rightButtonText != null) view.rightButtonText.Value = Text("policy.popup.apply", "AGREE");
        if (view.leftButtonText != null) view.leftButtonText.Value = Text("policy.popup.urlButton", "More info");
        if (view.checkboxText != null) view.checkboxText.Value = Text("policy.popup.checkbox", "I accept");
        if (view.rightButton != null)
        {
            // A popup with a checkbox starts with AGREE disabled, and the listener added below
            // enables it on ticking.
            SetAgreeEnabled(!popupData.showCheckbox);
            view.rightButton.OnClick.AddListener(OnAcceptButton);
        }
        if (view.leftButton != null)
        {
            view.leftButton.GameObject.SetActive(!string.IsNullOrEmpty(popupData.url));
            // Copied to a local so that the button opens this popup's address even if popupData
            // changes later.
            var url = popupData.url;
            view.leftButton.OnClick.AddListener(() => Application.OpenURL(url));
            if (view.leftButton.GetComponent<Image>() is { } moreInfo && Module is { } module) moreInfo.Color = module.GetMoreInfoColor();
        }
        view.checkboxGroup?.SetActive(popupData.showCheckbox);
        if (popupData.showCheckbox && view.checkbox != null)
        {
            // Unticked silently, before the listener is attached; AGREE was already set to match
            // above.
            view.checkbox.SetIsOnWithoutNotify(false);
            view.checkbox.OnValueChanged.AddListener(SetAgreeEnabled);
        }
        StartRoutine(ScrollToTop());
    }

    /// <summary>
    /// Null without a model manager or module; GetButtonColor then uses its built-in green and
    /// grey.
    /// </summary>
    private static PolicyPopupModule? Module => Manager.GetIfPresent<AbstractModelManager>()?.GetModule<PolicyPopupModule>();

    /// The accept colour while AGREE works, the disabled colour while the checkbox waits to be ticked.
    public Color GetButtonColor(bool enabled)
    {
        var module = Module;
        if (module == null) return enabled ? new Color(0.25f, 0.84f, 0.45f) : new Color(0.67f, 0.67f, 0.67f);
        return enabled ? module.GetAcceptColor() : module.GetDisabledColor();
    }

    private void SetAgreeEnabled(bool enabled)
    {
        if (connector?.rightButton is not { } agree) return;
        agree.Interactable = enabled;
        if (agree.GetComponent<Image>() is { } face) face.Color = GetButtonColor(enabled);
    }

    /// Tells the backend which popup this player accepted; the answer does not matter.
    private static IEnumerator RegisterClick(int popupId)
    {
        var request = WebRequest.Post(AcceptReportUrl(popupId), FormFactory.CreateBasicForm(), AnswerSizes.Acknowledgement);
        yield return request.Send();
    }

    public static string AcceptReportUrl(int popupId)
    {
        var game = Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
        // Escaping turns the slash inside the action name into %2F, so it travels as a single path
        // segment. The popup id is formatted independently of the device's language.
        return PolicyPopupModule.PolicyServerUrl + "/" + Uri.EscapeDataString("policypopup/registerWindowAccept") + "?playerid=" + Uri.EscapeDataString(PlayerId.GetId())
               + "&platform=android&gamename=" + Uri.EscapeDataString(game) + "&popupid="
               + Uri.EscapeDataString(popupId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    // Presses in the first two frames would accept a policy the player never saw.
    private IEnumerator ScrollToTop()
    {
        // Nothing is scrolled here; the routine only counts two frames before it opens the guard
        // in OnAcceptButton.
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        initialized = true;
    }

    public void OnAcceptButton()
    {
        if (!initialized || popupData == null || startParameter == null) return;
        // Checked again because this method is public and can be called without the button, whose
        // disabled state would otherwise stop it.
        if (popupData.showCheckbox && connector?.checkbox is { IsOn: false }) return;
        PolicyPopupModule.SetPolicyShown(popupData.popupId, popupData.context);
        Log.Info("Policy accepted: " + popupData.context);
        // The report outlives this popup, which the next one or the screen below replaces at once.
        Manager.GetIfPresent<ConnectionInfoManager>()?.StartRoutine(RegisterClick(popupData.popupId));
        var machine = Manager.Get<StateMachineManager>()!;
        // Kept in a local because changing state can start this class again and replace the field.
        var parameter = startParameter;
        if (parameter.popupDataQueue.Count > 0)
        {
            // The callback travels along with the shortened queue, so it runs once, after the last
            // policy.
            machine.SetState<PolicyPopupState>(PolicyPopupStateStartParameter.DefaultStartState(parameter.popupDataQueue, parameter.onFinish));
            return;
        }
        // The popup is popped first; if onFinish opened another state before that, the pop would
        // remove that state instead.
        machine.PopState();
        parameter.onFinish?.Invoke();
    }
}
