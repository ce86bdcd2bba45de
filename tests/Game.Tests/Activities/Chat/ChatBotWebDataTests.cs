/*
 * Drives the chat client against a local service and checks the requests it sends, the callbacks
 * it runs and the strikes it counts. Each test makes its own ChatService, prepares an answer or
 * holds answers back, and then calls the client. Nothing can be asserted until the backend has
 * settled or its host has been stepped far enough, because answers and time-outs arrive only then.
 * Tests that need bots without asking for the list set the client's bots directly.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using static Game.Tests.Activities.Chat.ChatService;

namespace Game.Tests.Activities.Chat;

/// The chat service's client: what a line looks like on the wire, how answers and failures are taken, and which bot
/// a partner talks to.
public sealed class ChatBotWebDataTests
{
    [Fact]
    public void ALineGoesToTheBotsConversationAsPlainAsciiJsonWithItsHeaders()
    {
        using var chat = new ChatService();
        chat.Answer("{\"botsay\":\"Bonjour\"}");
        // The device model is static and outlives the test, so the finally block puts it back even
        // when an assertion fails.
        var model = DeviceInfo.DeviceModel;
        // A line break cannot stand in a header value. The test expects the CR and the LF to
        // become one space each, hence the two spaces in "Desk  top".
        DeviceInfo.DeviceModel = "Desk\r\ntop";
        try
        {
            string? said = null;
            chat.Client.SendRequest("Café \"noir\"\nplease", 7, answer => said = answer, null);
            chat.Backend.Settle();
            var request = Assert.Single(chat.Backend.Backend.Requests);
            Assert.Equal(("POST", "chatbotAlfa/chat/talk"), (request.Method, request.Path));
            Assert.Equal("bot_id=7&convo_id=" + Hash.CalculateMD5Hash(PlayerId.GetId()), request.Query);
            Assert.Equal("{\"say\":\"Caf\\u00e9 \\\"noir\\\"\\nplease\"}", request.Body);
            Assert.Equal("application/json", request.Headers["Content-Type"]);
            Assert.Equal("Desk  top", request.Headers["X-Device-Type"]);
            Assert.Equal("Bonjour", said);
        }
        finally
        {
            DeviceInfo.DeviceModel = model;
        }
    }

    /// <summary>
    /// The rows are an object with a line, an object without one, and text that is not JSON. The
    /// second runs neither callback with a text, yet still clears the strikes.
    /// </summary>
    [Theory]
    [InlineData("{\"botsay\":\"Hi\"}", "Hi", null, 0)]
    [InlineData("{}", null, null, 0)]
    [InlineData("<html>Server error</html>", null, "Could you repeat, please?", 1)]
    public void AnAnswerClearsTheStrikesAndOnlyANonObjectCountsAsAFailure(string body, string? said, string? strike, int strikesAfter)
    {
        using var chat = new ChatService();
        chat.Answer(body);
        // Starting from 2 tells a reset from a plain count: the HTML answer must end at 1 (2 to 0,
        // then one added), not at 3. The failure callback gets the count from before its own
        // strike, so 0.
        chat.Client.strikes = 2;
        string? answered = null;
        (string Text, int Count)? failed = null;
        chat.Client.SendRequest("hello", 1, a => answered = a, (text, count) => failed = (text, count));
        chat.Backend.Settle();
        Assert.Equal(said, answered);
        Assert.Equal(strike, failed?.Text);
        if (failed != null) Assert.Equal(0, failed.Value.Count);
        Assert.Equal(strikesAfter, chat.Client.strikes);
    }

    [Fact]
    public void ThreeTimeOutsWhilePausedStrikeInTurnAndStopSendingUntilAMinuteHasPassed()
    {
        using var chat = new ChatService(s => s.SetFloat(ChatBotSettingsModule.keyWebTimeout, 0.5f), answersAtOnce: false);
        chat.HoldAnswers();
        chat.Client.bots = [Bot(1, ChatBotWebData.WOMAN)];
        // With game time stopped, the time-outs below come only if they are measured in unscaled
        // time.
        TimeScaleHelper.value = 0f;
        var strikes = new List<(string, int)>();
        for (var i = 0; i < 3; i++)
        {
            // Checked before every send: one or two strikes must not block the client, only the
            // third does.
            Assert.True(chat.Client.canSend);
            chat.Client.SendRequest("hello?", 1, null, (text, count) => strikes.Add((text, count)));
            chat.Backend.Host.StepFrames(40);
        }
        Assert.Equal([("Could you repeat, please?", 0), ("Sorry, didn't hear that..", 1), ("Something is wrong, please could you wait a minute?", 2)], strikes);
        Assert.False(chat.Client.canSend);
        // 200 steps of 0.3 s make the 60 s after which sending is allowed again.
        for (var i = 0; i < 200; i++) chat.Backend.Host.Step(0.3f);
        Assert.True(chat.Client.canSend);
    }

    [Fact]
    public void ARequestWithoutATimeOutWaitsTheDefaultEightSeconds()
    {
        using var chat = new ChatService(answersAtOnce: false);
        chat.HoldAnswers();
        var outcome = "";
        WWWTimeOut.CreateWWW(0f, _ => outcome = "answer", error => outcome = error, chat.Backend.HomeUrl + "slow");
        // 25 steps of 0.3 s reach 7.5 s, short of the eight, so neither callback may have run.
        // Five more reach 9 s, past it.
        for (var i = 0; i < 25; i++) chat.Backend.Host.Step(0.3f);
        Assert.Equal("", outcome);
        for (var i = 0; i < 5; i++) chat.Backend.Host.Step(0.3f);
        Assert.Equal(WWWTimeOut.TIMEOUT, outcome);
    }

    [Fact]
    public void TheBotListIsReadInTheServicesOrder()
    {
        using var chat = new ChatService();
        chat.Answer("{\"bots\":{\"3\":{\"gender\":\"woman\",\"name\":\"Ann\"},\"5\":{\"gender\":\"man\",\"name\":\"Bo\"},\"9\":{\"gender\":\"woman\",\"name\":\"Cy\"}}}");
        var done = 0;
        chat.Client.Initialize(() => done++, null);
        chat.Backend.Settle();
        Assert.Equal(1, done);
        Assert.Equal("chatbotAlfa/chat/bots", Assert.Single(chat.Backend.Backend.Requests).Path);
        // The ids come from the keys of the "bots" object, and the list must keep the order in
        // which the keys were written.
        Assert.Equal([(3, "woman", "Ann"), (5, "man", "Bo"), (9, "woman", "Cy")], chat.Client.bots!.Select(b => (b.id, b.gender, b.name)));
    }

    /// <summary>
    /// The rows are text that is not JSON, an array where an object keyed by id is expected, and a
    /// key that is not a number. Each must run the failure callback once and leave the client
    /// unable to send.
    /// </summary>
    [Theory]
    [InlineData("not a list")]
    [InlineData("{\"bots\":[]}")]
    [InlineData("{\"bots\":{\"first\":{\"gender\":\"man\",\"name\":\"Bo\"}}}")]
    public void ABotListOfAnotherShapeIsAnError(string body)
    {
        using var chat = new ChatService();
        chat.Answer(body);
        var (done, failed) = (0, 0);
        chat.Client.Initialize(() => done++, () => failed++);
        chat.Backend.Settle();
        Assert.Equal((0, 1), (done, failed));
        Assert.False(chat.Client.canSend);
    }

    /// <summary>
    /// The index counts only bots of the wanted gender and wraps round. The women are [3, 9], so 5
    /// gives place 1 (bot 9), 4 gives place 0 (bot 3), and -1 must also land on bot 9, where a bare
    /// C# remainder would be negative. The only man is bot 5, so any index finds him.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 9)]
    [InlineData(false, -1, 9)]
    [InlineData(false, 4, 3)]
    [InlineData(true, 7, 5)]
    public void APartnerTalksToTheBotOfTheirGenderAtTheIndexRoundTheList(bool male, int index, int bot)
    {
        using var chat = new ChatService();
        chat.Client.bots = [Bot(3, ChatBotWebData.WOMAN), Bot(5, ChatBotWebData.MAN), Bot(9, ChatBotWebData.WOMAN)];
        Assert.Equal(bot, chat.Client.GetBotOfSomeIndex(male, index)!.id);
    }

    [Fact]
    public void NoBotOfTheGenderIsNoBot()
    {
        using var chat = new ChatService();
        chat.Client.bots = [Bot(3, ChatBotWebData.WOMAN)];
        // The list is not empty but has no man, so the lookup must return null rather than fall
        // back to a woman or fail on wrapping round zero entries.
        Assert.Null(chat.Client.GetBotOfSomeIndex(true, 4));
    }
}
