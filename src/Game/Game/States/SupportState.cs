/*
 * Checks what the player typed, hands it to the feedback manager and closes the form. The start
 * parameter decides whether an address is required and what the return button does. A failed check
 * plays an animation on the field concerned and leaves the form open.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The support form: a message, with a reply address unless it came from the rate-us popup, sent as feedback.
public class SupportState : BrindleUIState<SupportStateConnector>
{
    public SupportStateStartParameter? startParameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    private bool noEmailMode => startParameter?.noEmailMode ?? false;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        startParameter = parameter as SupportStateStartParameter;
        // Set after base.StartState, because the connector is used here without a null check and
        // must exist by then.
        connector!.onSendButtonClicked = OnSend;
        connector.onReturnButtonClicked = OnReturn;
        if (noEmailMode) connector.SetNoEmailMode();
    }

    public bool CanSend(string mail, string feedback)
    {
        if (noEmailMode && CheckFeedback(feedback)) return true;
        // The address is checked before the message, so when both are missing only the address
        // field is animated.
        if (!CheckEmail(mail))
        {
            NoEmailAnimation();
            return false;
        }
        if (CheckFeedback(feedback)) return true;
        NoFeedbackAnimation();
        return false;
    }

    /// <summary>
    /// Asks only for an "@" somewhere: "a@b" passes, "ab" and an empty text don't.
    /// </summary>
    public static bool CheckEmail(string mail) => mail.Length > 0 && mail.Contains('@', StringComparison.Ordinal);

    public static bool CheckFeedback(string feedback) => feedback.Length > 0;

    public void OnSend(string mail, string feedback)
    {
        if (!CanSend(mail, feedback)) return;
        Manager.Get<FeedbackManager>()?.SendFeedbackWithMail(mail, feedback);
        Manager.Get<StateMachineManager>()?.PopState();
        // Feedback sent from the form without an address counts as an answer to the rating
        // request, so the reminder is told the same as after a five-star choice.
        if (noEmailMode) Manager.Get<ModelManager>()?.GetModule<TimeBasedRateUsReminderModule>()?.RatedAlready();
    }

    /// <summary>
    /// The form doesn't close itself here; the opener's callback has to pop or replace the state.
    /// </summary>
    public void OnReturn() => startParameter?.onReturn?.Invoke();

    public void NoEmailAnimation() => connector?.InvalidEmailAnimation();

    public void NoFeedbackAnimation() => connector?.InvalidFeedbackAnimation();
}
