using Game.Tests.Common;
using QorCommon.Crosspromo;
using QorCommon.Crosspromo.Connection;

namespace Game.Tests.Economy.Crosspromo;

public class CrosspromoAnswerTests
{
    private static string Campaign(string enabled = "true", string href = "\"store.example/game\"", string duration = "30", string banner = "7",
        string image = "https://promo.example/icon.png") =>
        $"{{\"enabled\":{enabled},\"imageUrl\":\"{image}\",\"hrefUrl\":{href},\"campaignId\":\"c1\",\"bannerId\":{banner},\"duration\":{duration}}}";

    [Theory]
    [InlineData("true", "30", true, 30f)]
    [InlineData("\"yes\"", "\"30\"", true, 30f)]
    [InlineData("false", "2.5", true, 2.5f)]
    [InlineData("\"false\"", "30", false, 0f)]
    [InlineData("true", "\"soon\"", false, 0f)]
    public void OnlyTheTextFalseSwitchesACampaignOffAndDurationsReadAsWholeOrFractionalSeconds(string enabled, string duration, bool found,
        float seconds)
    {
        var parsed = CrosspromoDefinition.TryParseFromJSON($"{{\"result\":{Campaign(enabled, duration: duration)}}}", out var definition);
        Assert.Equal(found, parsed);
        if (!found) return;
        Assert.Equal(seconds, definition!.duration);
        Assert.Equal(("store.example/game", "7", "c1"), (definition.clickUrl, definition.bannerId, definition.campaignId));
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("{\"result\":{\"imageUrl\":\"x\"}}")]
    [InlineData("not json")]
    [InlineData("{\"result\":{\"enabled\":true,\"imageUrl\":\"x\",\"hrefUrl\":\"y\",\"campaignId\":\"c\",\"bannerId\":1}}")]
    public void AnswersThatAreNoCampaignGiveNone(string answer) => Assert.False(CrosspromoDefinition.TryParseFromJSON(answer, out _));

    [Fact]
    public void AnErrorAnswerFailsWithOneLinePerMemberOfTheError()
    {
        var error = Assert.Throws<FormatException>(() =>
            CrosspromoDefinition.ParseErrorAndThrow(System.Text.Json.Nodes.JsonNode.Parse("{\"code\":-32601,\"message\":\"no method\"}")));
        Assert.Equal("Crosspromo response error:\ncode --> -32601\nmessage --> no method\n", error.Message);
    }

    [Fact]
    public void ABatchDeliversItsEntriesUpToTheFirstItCannotReadAndSaysWhy()
    {
        var answer = $"{{\"result\":[{Campaign(banner: "\"1\"")},{Campaign("\"false\"")},{Campaign(banner: "3")}]}}";
        using var log = new LogCapture();
        Assert.True(MultiCrosspromoDefinition.TryParseFromJSON(answer, out var first, 0, true));
        Assert.Equal("1", first!.bannerId);
        // The switched-off entry is refused silently; a missing index is reported.
        Assert.False(MultiCrosspromoDefinition.TryParseFromJSON(answer, out _, 1, true));
        Assert.Empty(log.Warnings);
        Assert.False(MultiCrosspromoDefinition.TryParseFromJSON(answer, out _, 3, true));
        Assert.Contains(log.Warnings, w => w.StartsWith("Crosspromo parse exception: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://promo.example/a.gif?size=2", true)]
    [InlineData("https://promo.example/a.png", false)]
    public void AGifLinkNeedsNoPictureToBeValid(string image, bool valid)
    {
        CrosspromoDefinition.TryParseFromJSON($"{{\"result\":{Campaign(image: image)}}}", out var definition);
        definition!.isGif = image.Contains(".gif", StringComparison.Ordinal);
        Assert.Equal(valid, definition.IsValid());
        definition.clickUrl = "";
        Assert.False(definition.IsValid());
    }

    [Fact]
    public void TheSingleClickIsTheViewRequestWithAnotherMethodName()
    {
        var connection = new CrosspromoConnection("blockwright", "http://127.0.0.1/jsonrpc", "player \"1\"");
        var view = connection.SingleRequestText("view");
        Assert.Equal("{\"method\":\"view\",\"id\":\"foo\",\"params\":{\"app\":\"blockwright\",\"platform\":\"android\",\"playerId\":\"player \\u00221\\u0022\",\"allowGif\":true,\"withDuration\":true}}", view);
        Assert.Equal(view.Replace("\"view\"", "\"click\"", StringComparison.Ordinal), connection.SingleRequestText("click"));
    }

    [Fact]
    public void BatchRequestsAreCompactWithTheirMembersInOrder()
    {
        var connection = new MultiCrosspromoConnection("blockwright", "http://127.0.0.1/jsonrpc", "p1");
        Assert.Equal("{\"method\":\"viewBatch\",\"id\":\"foo\",\"params\":{\"app\":\"blockwright\",\"platform\":\"android\",\"playerId\":\"p1\",\"n\":2,"
            + "\"preloading\":true,\"neededTags\":[\"kids\"],\"withDuration\":true,\"allowGif\":true}}", connection.ViewRequestText("viewBatch", ["kids"], 2));
        Assert.Equal("{\"method\":\"show\",\"id\":\"foo\",\"params\":{\"app\":\"blockwright\",\"platform\":\"android\",\"playerId\":\"p1\",\"bannerId\":12}}",
            connection.ShowClickRequestText("show", 12));
    }

    [Theory]
    [InlineData("play.example/app", "https://play.example/app")]
    [InlineData("http://play.example/app", "https://play.example/app")]
    [InlineData("https://play.example/?from=http://x", "https://play.example/?from=http://x")]
    [InlineData("https://play.example/app", "https://play.example/app")]
    public void LinksAreOpenedOverHttps(string link, string opened) => Assert.Equal(opened, RunningCrosspromoInstance.SecureLink(link));

    [Theory]
    [InlineData("0.9;0.2", 0.9f, 0.2f)]
    [InlineData("left;0.2", 1f, 0.2f)]
    [InlineData("0.3", 0.3f, 0.5f)]
    [InlineData("0.3;up", 0.3f, 0.5f)]
    public void TheGameplayIconPlaceReadsXAndYWithDefaults(string text, float x, float y) =>
        Assert.Equal(new Vector2(x, y), global::Common.Managers.CrosspromoSetupModule.ParseLocation(text));
}
