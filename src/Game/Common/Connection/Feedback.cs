using System.Collections;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>Posts the player's message to the makers as a signed form; fire and forget.</summary>
public class Feedback
{
    public readonly string gamename;
    public readonly string homeURL;

    public Feedback(string gamename, string homeURL)
    {
        this.gamename = gamename;
        this.homeURL = homeURL;
    }

    public IEnumerator SendFeedback(string feedback)
    {
        var form = FormFactory.CreateBasicForm();
        form.AddField("mail_content", feedback);
        yield return WebRequest.Post(homeURL + "feedback/sendFeedback", form, AnswerSizes.Acknowledgement).Send();
    }

    public IEnumerator SendFeedbackWithMail(string mail, string feedback)
    {
        var form = FormFactory.CreateBasicForm();
        form.AddField("mail", mail);
        form.AddField("mail_content", feedback);
        // The address and the message are the player's own: only their sizes go to the log.
        Log.Info("sending feedback with mail (" + mail.Length + " and " + feedback.Length + " characters)");
        yield return WebRequest.Post(homeURL + "feedback/sendFeedbackWithMail", form, AnswerSizes.Acknowledgement).Send();
    }
}
