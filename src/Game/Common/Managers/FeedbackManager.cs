using Common.Connection;

namespace Common.Managers;

/// <summary>Accepts the player's message from the support screen and sends it.</summary>
public class FeedbackManager : Manager
{
    public Feedback? feedback;

    public override void Init()
    {
        var connection = Get<ConnectionInfoManager>();
        feedback = new Feedback(connection?.gameName ?? BackendConfig.Current.GameName, connection?.homeURL ?? "");
    }

    public void SendFeedback(string? content)
    {
        if (string.IsNullOrEmpty(content) || feedback == null) return;
        StartRoutine(feedback.SendFeedback(content));
    }

    /// <summary>Without an address the form carries a single space as "mail".</summary>
    public void SendFeedbackWithMail(string? mail, string? content)
    {
        if (string.IsNullOrEmpty(content) || feedback == null) return;
        StartRoutine(feedback.SendFeedbackWithMail(string.IsNullOrEmpty(mail) ? " " : mail, content));
    }
}
