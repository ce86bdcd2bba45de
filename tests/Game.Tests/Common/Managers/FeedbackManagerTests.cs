/*
 * Checks which feedback FeedbackManager posts, in what fields, and that its contents stay out of
 * the info log. Start brings up the connection and feedback managers, and the tests read the
 * requests that the test backend recorded.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Platform.Diagnostics;

namespace Game.Tests.Common.Managers;

public class FeedbackManagerTests
{
    private static FeedbackManager Start(BackendTestHost env) =>
        env.StartManagers(typeof(ConnectionInfoManager), typeof(FeedbackManager)).GetComponentInChildren<FeedbackManager>()!;

    [Theory]
    [InlineData(null, null)]
    [InlineData("a@b.example", "")]
    [InlineData("", null)]
    public void AnEmptyMessageSendsNothing(string? mail, string? content)
    {
        using var env = new BackendTestHost();
        var feedback = Start(env);
        // Null and empty content are both dropped, even when an address is given.
        feedback.SendFeedbackWithMail(mail, content);
        feedback.SendFeedback(content);
        // A request sent by mistake might arrive late, so the backend is looked at only after
        // settling.
        env.Settle();
        Assert.Empty(env.Backend.Requests);
    }

    [Fact]
    public void AMessageWithoutAnAddressIsSentWithASpaceAndNeitherIsLogged()
    {
        using var env = new BackendTestHost();
        var feedback = Start(env);
        feedback.SendFeedbackWithMail(null, "the bridge fell down");
        Assert.True(env.StepUntil(() => env.Backend.To("feedback/sendFeedbackWithMail").Count == 1));
        var post = env.Backend.To("feedback/sendFeedbackWithMail").Single();
        // A missing address travels as a single space, neither left out nor empty.
        Assert.Equal(" ", post.Field("mail"));
        Assert.Equal("the bridge fell down", post.Field("mail_content"));
        // Field order is part of what is checked: the message's own fields come last, after the
        // hash at index 5.
        Assert.Equal(["mail", "mail_content"], post.FieldNames.TakeLast(2));
        Assert.Equal("hash", post.FieldNames.ElementAt(5));

        feedback.SendFeedbackWithMail("me@mail.example", "secret text");
        feedback.SendFeedback("plain");
        Assert.True(env.StepUntil(() => env.Backend.To("feedback/sendFeedback").Count == 1));
        Assert.Equal(["mail_content"], env.Backend.To("feedback/sendFeedback").Single().FieldNames.TakeLast(1));
        Assert.DoesNotContain(env.Logged(LogLevel.Info), m => m.Contains("me@mail.example") || m.Contains("secret text"));
    }
}
