/*
 * Hands the typed texts to the send callback and gives the state ways to hide the address row and
 * to signal a bad entry. The callbacks are looked up at click time, so the state may set them
 * after Awake. A missing field is passed on as an empty text.
 */
using Common.Managers.States.UI;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The support form's view: the e-mail and message fields and their send and return buttons.
public class SupportStateConnector : UIConnector
{
    public InputField? yourEmail;
    public InputField? yourMessage;
    public Button? returnButton;
    public Button? sendButton;
    public Action<string, string>? onSendButtonClicked;
    public Action? onReturnButtonClicked;

    protected override void Awake()
    {
        sendButton?.OnClick.AddListener(() => onSendButtonClicked?.Invoke(yourEmail?.Text ?? "", yourMessage?.Text ?? ""));
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
    }

    /// <summary>
    /// Hides the field's parent, so whatever shares that row disappears with it.
    /// </summary>
    public void SetNoEmailMode() => yourEmail?.Transform.Parent?.GameObject.SetActive(false);

    public void InvalidEmailAnimation() => InvalidAnimation(yourEmail, "InvalidMail");

    public void InvalidFeedbackAnimation() => InvalidAnimation(yourMessage, "InvalidMsg");

    /// <summary>
    /// The animator may sit on the field or on a parent above it; without a field or an animator
    /// the call does nothing.
    /// </summary>
    public static void InvalidAnimation(InputField? field, string trigger) => field?.GetComponentInParent<Animator>()?.SetTrigger(trigger);
}
