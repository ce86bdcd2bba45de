using Common.Managers.States;

namespace States;

/// A plain text entry whose text goes back to the feature that opened it.
public class SendMessageState : ButtonPopupState<SendMessageStateConnector>
{
    public SendMessageStartParameter? startParameter;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        startParameter = parameter as SendMessageStartParameter;
        connector!.onSendButton = OnSend;
        connector.onReturnButton = OnReturn;
    }

    /// An empty text is handed on too; the feature decides what it means.
    public void OnSend(string message)
    {
        Close();
        startParameter?.onMessageReceived?.Invoke(message);
    }

    public void OnReturn() => Close();
}
