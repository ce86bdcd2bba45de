/*
 * Checks NicknamesManager against a local backend by starting a request, stepping frames until its
 * callback or the toast reports, and then reading the recorded requests. The first test builds its
 * managers by hand, while the next two use RankingServer, which answers by path. The check of
 * typed names is static and needs no host.
 */
using Common.Connection;
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Game.Tests.Live;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.Rankings;

public sealed class NicknamesManagerTests
{
    [Fact]
    public void TheNicknameIsAskedOfTheNicknameControllerForThisPlayer()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok("\"Builder\"");
        var nicknames = env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(WebRequestManager), typeof(NicknamesManager))
            .GetComponentInChildren<NicknamesManager>()!;
        string? answer = null;

        nicknames.GetNickname(text => answer = text);

        Assert.True(env.StepUntil(() => answer != null));
        // The callback gets the body as sent, JSON quotes included.
        Assert.Equal("\"Builder\"", answer);
        var request = Assert.Single(env.Backend.To("Nickname/GetNickname"));
        Assert.Contains("playerId=", request.Query, StringComparison.Ordinal);
        Assert.Contains("gamename=", request.Query, StringComparison.Ordinal);
    }

    [Fact]
    public void TheNamesOfARankingPageAreAskedForAsAJsonListOfIdsInOrder()
    {
        using var server = new RankingServer("{}", typeof(NicknamesManager));
        server.Answers["Nickname/GetNicknames"] = _ => Answer.Ok("""{"b":"Bee","a":"Ay"}""");
        string? answer = null;

        // The ids are out of alphabetical order on purpose: a sorted list would send a before b
        // and fail the check of the query.
        server.Get<NicknamesManager>().GetNicknames(["b", "a"], text => answer = text);

        Assert.True(server.StepUntil(() => answer != null));
        var request = Assert.Single(server.To("Nickname/GetNicknames"));
        Assert.EndsWith("&playerIds=" + Uri.EscapeDataString("""["b","a"]"""), request.Query, StringComparison.Ordinal);
    }

    [Fact]
    public void ANicknameWhoseEveryTryFailsIsToldOnceAtTheLastTry()
    {
        using var server = new RankingServer("{}", typeof(NicknamesManager));
        server.Answers["Nickname/SetNickname"] = _ => new Answer(500, "");
        var toast = TestToasts.Use();

        server.Get<NicknamesManager>().SetNickname("Builder");

        // Stopping at the fourth request catches the moment before the last try. The toast must
        // still be empty here, which shows that the earlier failures were silent; the text may
        // come only with the fifth.
        Assert.True(server.StepUntil(() => server.To("Nickname/SetNickname").Count == 4));
        Assert.Equal("", toast.Value);
        Assert.True(server.StepUntil(() => toast.Value.Length > 0));
        Assert.Equal(5, server.To("Nickname/SetNickname").Count);
        Assert.Equal("Builder", server.To("Nickname/SetNickname")[0].Field("nick"));
    }

    /// <summary>
    /// Length is counted after trimming: sixteen letters pass, seventeen and two are refused, and
    /// three spaces trim to nothing. A bell or a line break inside refuses the whole name, though
    /// its length would fit, while letters outside the Latin alphabet count as printable.
    /// </summary>
    [Theory]
    [InlineData("  Builder  ", "Builder")]
    [InlineData("Bob", "Bob")]
    [InlineData("Зодчий", "Зодчий")]
    [InlineData("建築家さん", "建築家さん")]
    [InlineData("abcdefghijklmnop", "abcdefghijklmnop")]
    [InlineData("abcdefghijklmnopq", null)]
    [InlineData("ab", null)]
    [InlineData("   ", null)]
    [InlineData("Bo\u0007b", null)]
    [InlineData("Bob\nBob", null)]
    public void ATypedNicknameIsTrimmedAndMustHoldThreeToSixteenPrintableCharacters(string typed, string? kept) =>
        Assert.Equal(kept, NicknamesManager.Check(typed));
}
