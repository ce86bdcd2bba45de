/*
 * Tests InboxManager against a RankingServer with canned replies, and RankingMessageParser on its
 * own with preferences. A recording parser stands at the end of the inbox, so a test sees exactly
 * which messages were handed on. Messages already handed are remembered in messagesAlreadyReceived
 * until the server accepts a clear, and that list is what prevents a repeat.
 */
using Gameplay;
using Inbox;
using Platform.Hosting;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.Rankings;

/// The inbox on a local backend: each message reaches the parsers once, even across a restart before the server
/// cleared it, and a won daily reward is kept for the ranking tab.
public sealed class InboxTests
{
    private const string Prefix = "ranking";

    /// Notes every message it is handed.
    private sealed class Recorder : InboxMessageParser
    {
        public readonly List<string> heard = [];

        public override void ReactOnMessage(string message) => heard.Add(message);
    }

    /// <summary>
    /// Belongs to the test and not to the server, so what it heard outlasts a restart and a repeat
    /// would show.
    /// </summary>
    private readonly Recorder recorder = DataAsset.Create<Recorder>();

    public InboxTests() => recorder.requiredMessagePrefix = Prefix;

    /// <summary>
    /// A clearStatus other than 200 plays a server that fails to clear and goes on returning the
    /// same messages.
    /// </summary>
    private RankingServer Start(string messages, int clearStatus = 200)
    {
        var server = new RankingServer("{}", root => root.GetComponentInChildren<InboxManager>()!.messageParsers = [recorder], typeof(InboxManager));
        server.Answers["Inbox/ReceiveMessages"] = _ => Answer.Ok(messages);
        server.Answers["Inbox/ClearInbox"] = _ => new Answer(clearStatus, "");
        return server;
    }

    [Fact]
    public void AMessageAlreadyHandedIsNotHandedAgainAndOneClearFollows()
    {
        using var server = Start("""["ranking;daily;1;0","ranking;daily;2;1","other"]""");
        var inbox = server.Get<InboxManager>();
        inbox.messagesAlreadyReceived = ["ranking;daily;1;0"];
        // Clears sent so far are taken as the base, so the test measures just what the call below
        // adds.
        var clears = server.To("Inbox/ClearInbox").Count;

        inbox.OnMessagesReceived("""["ranking;daily;1;0","ranking;daily;2;1","other"]""");

        Assert.True(server.StepUntil(() => server.To("Inbox/ClearInbox").Count == clears + 1));
        // Lets pending work finish, so that a second clear would be seen by the count below.
        server.Env.Settle();
        // Of the three messages, the first was already received and "other" lacks the prefix,
        // which leaves one to hand on.
        Assert.Equal(["ranking;daily;2;1"], recorder.heard);
        Assert.Equal(clears + 1, server.To("Inbox/ClearInbox").Count);
        // The clear succeeded, so the remembered messages are no longer needed.
        Assert.Empty(inbox.messagesAlreadyReceived);
    }

    [Fact]
    public void AMessageHandedBeforeARestartIsNotHandedAgainWhileTheServerStillHoldsIt()
    {
        const string messages = """["ranking;daily;5;2"]""";
        using var server = Start(messages, clearStatus: 500);
        server.Get<InboxManager>().ReceiveMessages();
        Assert.True(server.StepUntil(() => recorder.heard.Count == 1));
        // With status 500 the clear is sent again. The test waits for the fifth request before it
        // restarts.
        Assert.True(server.StepUntil(() => server.To("Inbox/ClearInbox").Count == 5));

        var polls = server.To("Inbox/ReceiveMessages").Count;
        server.Restart();
        var inbox = server.Get<InboxManager>();
        // The restarted inbox must have asked the server again, otherwise a single heard message
        // would prove nothing.
        Assert.True(server.StepUntil(() => server.To("Inbox/ReceiveMessages").Count > polls));
        server.Env.Settle();

        Assert.Single(recorder.heard);
        Assert.Equal(["ranking;daily;5;2"], inbox.messagesAlreadyReceived);
    }

    /// <summary>
    /// The last field is appended to the stored list with a semicolon, so "4" and a place of 1 give
    /// "4;1". The ranking name matches in any case and with a suffix, as Daily_7 does. A blank
    /// store counts as empty and an unreadable place is kept as 0. Another ranking or a message
    /// short of a field leaves the store as it was.
    /// </summary>
    [Theory]
    [InlineData("", "ranking;Daily_7;5;4", "4")]
    [InlineData("4", "ranking;DAILY;1;1", "4;1")]
    [InlineData(" ", "ranking;daily;1;x", "0")]
    [InlineData("4", "ranking;global;1;1", "4")]
    [InlineData("4", "ranking;daily;1", "4")]
    public void AWonDailyRewardIsAddedToTheRewardsToClaim(string stored, string message, string after)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        Prefs.SetString(RankingMessageParser.REWARDS_KEY, stored);
        var parser = DataAsset.Create<RankingMessageParser>();
        parser.requiredMessagePrefix = Prefix;

        parser.TryParseMessage(message);

        Assert.Equal(after, Prefs.GetString(RankingMessageParser.REWARDS_KEY, ""));
    }
}
