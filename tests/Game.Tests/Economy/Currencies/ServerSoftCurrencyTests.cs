/*
 * Tests coins whose total is kept by a server, against a local backend whose answers each test
 * chooses. A change is put in queueOfPurchases as a diff and sent; an answer that is a total
 * removes the diff and becomes the stored amount. Until then the balance is the last total plus
 * the queued diffs. Diffs that failed stay queued and go out together in a replay, started by
 * InitializeAtModelDownloaded. Sending is asynchronous, so the tests step the host until the
 * expected state is reached.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Economy.Currencies;

public sealed class ServerSoftCurrencyTests
{
    /// <summary>
    /// Called again after a restart, since the manager from before it belongs to the previous run.
    /// </summary>
    private static OrvaneSoftCurrencyManager Start(BackendTestHost env) =>
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(OrvaneSoftCurrencyManager))
            .GetComponentInChildren<OrvaneSoftCurrencyManager>()!;

    /// <summary>
    /// A diff leaves the queue only once a total has answered it, so an empty queue means that
    /// nothing is outstanding.
    /// </summary>
    private static bool Settled(OrvaneSoftCurrencyManager coins) => coins.queueOfPurchases.Count == 0;

    /// <summary>
    /// A total may come quoted or bare. A negative one is stored as 0.
    /// </summary>
    [Theory]
    [InlineData("\"1500\"", 1500)]
    [InlineData("1500", 1500)]
    [InlineData("-20", 0)]
    public void AChangeAnsweredWithATotalSettlesItsDiffAndStoresTheTotal(string answer, int stored)
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok(answer);
        var coins = Start(env);

        coins.OnCurrencyAmountChange(5);
        // The diff counts at once, before the server has answered.
        Assert.Equal(5, coins.GetCurrencyAmount());
        Assert.True(env.StepUntil(() => Settled(coins)));

        Assert.Equal(stored, coins.GetCurrencyAmount());
        Assert.Equal(stored, Prefs.GetInt(OrvaneSoftCurrencyManager.PREFS_KEY_SC));
        var request = Assert.Single(env.Backend.To(OrvaneSoftCurrencyManager.CHANGE_PATH));
        Assert.Contains("change=5", request.Query, StringComparison.Ordinal);
    }

    [Theory]
    // product id of the tile bought, the coins its tile shows, the coins credited: the catalogue's own size for a
    // pack it sells (also when it changed since the tile was shown), the tile's for the built-in packs it does not list
    [InlineData("coins.big", 6000, 7000)]
    [InlineData("coins.small", 500, 500)]
    [InlineData("iap.iap", 10000, 10000)]
    public void ABoughtPackCreditsTheCatalogueSizeOfItsProduct(string productId, int shown, int credited)
    {
        // With the server down the credit stays in the queue, where its size can be read.
        using var env = new BackendTestHost(serverDown: true);
        var coins = Start(env);
        // coins.big is listed at 7000, which beats the 6000 on its tile; iap.iap is not listed, so
        // its tile's 10000 stands.
        OrvanelModelDownloader.get.downloadedPackages = [new("pack", "title", 500, "coins.small", "", false), new("pack", "title", 7000, "coins.big", "", false)];

        coins.CreditBoughtPack(new PackageData("pack", "title", shown, productId, "", false));

        Assert.Equal(credited, Assert.Single(coins.queueOfPurchases).change);
        Assert.Equal(credited, coins.GetCurrencyAmount());
    }

    // An error page with a success status is no total: the diff waits for the replay.
    [Fact]
    public void AnAnswerThatIsNoTotalKeepsTheDiff()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok("<html>oops</html>");
        var coins = Start(env);

        coins.OnCurrencyAmountChange(7);
        // Waits for the log entry, because the queue never empties in this case.
        Assert.True(env.StepUntil(() => env.LoggedContaining(LogLevel.Error, "Error in SC: Cannot parse result")));

        Assert.Single(coins.queueOfPurchases);
        Assert.Equal(7, coins.GetCurrencyAmount());
    }

    [Fact]
    public void OfflineChangesAreKeptAcrossARestartAndReplayed()
    {
        using var env = new BackendTestHost(serverDown: true);
        var coins = Start(env);
        coins.OnCurrencyAmountChange(5);
        coins.OnCurrencyAmountChange(-2);
        // Two errors mean that both sends have failed; only then is the queue in its final state.
        Assert.True(env.StepUntil(() => env.Logged(LogLevel.Error).Count(m => m.StartsWith("Error in SC: ", StringComparison.Ordinal)) == 2));
        Assert.Equal(new[] { 0, 1 }, coins.queueOfPurchases.Select(d => d.id));

        env.Restart();
        coins = Start(env);
        // 5 - 2 = 3, restored from what was kept before the restart.
        Assert.Equal(3, coins.GetCurrencyAmount());
        coins.OnCurrencyAmountChange(1);
        // Numbering goes on after the restored ids 0 and 1. Starting again at 0 would give two
        // queued diffs the same id.
        Assert.Equal(2, coins.queueOfPurchases[^1].id);
    }

    [Fact]
    public void TheReplaySendsTheQueueAndDropsOnlyTheDiffsItCarried()
    {
        using var env = new BackendTestHost();
        // Single changes fail with 500, so the 10 stays queued; only the replay gets a total.
        env.Backend.Handler = r => r.Path == OrvaneSoftCurrencyManager.REPLAY_PATH ? Answer.Ok("1460") : new Answer(500, "");
        var coins = Start(env);
        coins.OnCurrencyAmountChange(10);
        // Lets the failed send finish before the replay starts, so the two do not overlap.
        env.Settle();

        coins.InitializeAtModelDownloaded();
        // Made while the replay is out: not in its total, so it must stay queued.
        coins.OnCurrencyAmountChange(4);
        // One diff left, not none: clearing the whole queue on the answer would lose the 4.
        Assert.True(env.StepUntil(() => coins.queueOfPurchases.Count == 1));

        var replay = Assert.Single(env.Backend.To(OrvaneSoftCurrencyManager.REPLAY_PATH));
        Assert.Equal("1450", replay.Field("value"));
        Assert.Contains("\"change\" : 10", replay.Field("data"), StringComparison.Ordinal);
        Assert.DoesNotContain("\"change\" : 4", replay.Field("data"), StringComparison.Ordinal);
        Assert.Equal(4, coins.queueOfPurchases[0].change);
        // The replay's total of 1460 already holds the 10; the queued 4 is added on top.
        Assert.Equal(1464, coins.GetCurrencyAmount());
    }

    [Fact]
    public void AnEmptyQueueReplaysAsAnEmptyArray()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok("\"1450\"");
        var coins = Start(env);

        coins.InitializeAtModelDownloaded();
        // With nothing queued, the balance is just the total from the answer, its quotes removed.
        Assert.True(env.StepUntil(() => coins.GetCurrencyAmount() == 1450));

        var data = Assert.Single(env.Backend.To(OrvaneSoftCurrencyManager.REPLAY_PATH)).Field("data")!;
        // Line breaks and tabs are layout and are stripped; what must remain is an empty array,
        // not a missing field.
        Assert.Equal("[]", data.Replace("\n", "", StringComparison.Ordinal).Replace("\t", "", StringComparison.Ordinal).Trim());
    }

    [Fact]
    public void QueryValuesAreEscaped()
    {
        using var env = new BackendTestHost();
        var coins = Start(env);
        // Unescaped, the & would end the value and start a parameter of its own. Escaped, &
        // becomes %26 and = becomes %3D.
        coins.gameName = "a&b=c";

        coins.OnCurrencyAmountChange(1);
        env.Settle();

        var request = Assert.Single(env.Backend.To(OrvaneSoftCurrencyManager.CHANGE_PATH));
        Assert.Contains("gameName=a%26b%3Dc", request.Query, StringComparison.Ordinal);
    }

    /// <summary>
    /// A balance equal to the price is enough: 10 against 10 leaves 0, while 9 is refused and stays
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(9, 10, false, 9)]
    public void BuyingByKeyChargesTheDefaultPriceWhenCovered(int balance, int price, bool bought, int left)
    {
        // No total can arrive while the server is down, so the balance comes from the queued diffs
        // alone.
        using var env = new BackendTestHost(serverDown: true);
        var coins = Start(env);
        coins.OnCurrencyAmountChange(balance);

        Assert.Equal(bought, coins.TryToBuySomething("world", price));
        Assert.Equal(left, coins.GetCurrencyAmount());
    }
}
