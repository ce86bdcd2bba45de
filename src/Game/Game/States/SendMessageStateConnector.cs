using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The message popup's view: one text field with its send and return buttons.
public class SendMessageStateConnector : UIConnector
{
    public InputField? message;
    public Button? sendButton;
    public Button? returnButton;
    public Action<string>? onSendButton;
    public Action? onReturnButton;

    protected override void Awake()
    {
        sendButton?.OnClick.AddListener(() => onSendButton?.Invoke(message?.Text ?? ""));
        returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());
    }
}
