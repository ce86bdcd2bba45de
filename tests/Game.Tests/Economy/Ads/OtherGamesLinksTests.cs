/*
 * Checks that a list of links is split at any run of whitespace and one is picked at random, a
 * blank list giving an empty string.
 */
using Common.Managers;

namespace Game.Tests.Economy.Ads;

public class OtherGamesLinksTests
{
    [Theory]
    [InlineData("https://a.example https://b.example\n  https://c.example", new[] { "https://a.example", "https://b.example", "https://c.example" })]
    [InlineData("https://a.example", new[] { "https://a.example" })]
    [InlineData(" \t\n", new[] { "" })]
    [InlineData("", new[] { "" })]
    public void APressOpensOneOfTheListedPages(string list, string[] links)
    {
        // With 200 picks, missing one of three links is practically impossible.
        var opened = Enumerable.Range(0, 200).Select(_ => SeeOtherGamesModule.ParseMultiURL(list)).ToHashSet();
        Assert.Equal(links.Order(), opened.Order());
    }
}
