/*
 * Counts claimed quests one by one through Increment and reads each new rank from the toast it
 * raises. InitForWorld picks the world whose stored count is used, and Ladder sets the thresholds
 * before any counting. ToastsUpTo clears the banner and the toast on screen at every step, so each
 * message can be tied to the quest that caused it.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Game.Quests;

/// The rank ladder: a count of claimed quests per world and the ranks it reaches.
public sealed class QuestRankLadderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Text banner;
    private readonly VantorLeaderboardManager ranks;

    public QuestRankLadderTests()
    {
        banner = new GameObject("Banner").AddComponent<Text>();
        global::Game.Tests.Live.TestToasts.Use(banner);
        ranks = new GameObject("Ranks").AddComponent<VantorLeaderboardManager>();
        ranks.InitForWorld("w1");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rank names carry their own threshold, so R5 in a toast tells which step was reached.
    /// </summary>
    private void Ladder(params int[] thresholds)
    {
        ranks.leaderboard = DataAsset.Create<Leaderboard>();
        ranks.leaderboard.ranks = thresholds.Select(t => new Leaderboard.Rank { questRequired = t, defaultName = "R" + t }).ToArray();
    }

    private List<string> ToastsUpTo(int quests)
    {
        var byQuest = new List<string>();
        for (var n = 1; n <= quests; n++)
        {
            // Emptied first, so any text found after the increment was raised by this quest.
            banner.Value = "";
            ranks.Increment();
            if (banner.Value.Length > 0) byQuest.Add(n + ": " + banner.Value);
            // A second toast of the same quest waits behind the first: it counts too.
            if (GameObject.FindFirstObjectByType<Toast>()!.waiting is var queued and > 0) byQuest.Add(n + ": and " + queued + " more");
            // A toast waits for the one on screen: each rank is read from its own.
            ToastManager.HideNotificationImmediately();
        }
        return byQuest;
    }

    [Fact]
    public void EachThresholdShowsItsRankOnce()
    {
        Ladder(1, 5, 20);
        Assert.Equal(["1: Your new rank: R1", "5: Your new rank: R5", "20: Your new rank: R20", "100: Your new rank: R20 1"], ToastsUpTo(100));
    }

    /// <summary>
    /// The level counts the hundreds from the last rank on. For 250 these are 300 and 400, levels 1
    /// and 2. For 200 the 200 itself is the first, but its toast shows the plain rank, so 300 reads
    /// 2 and 400 reads 3.
    /// </summary>
    [Theory]
    [InlineData(250, new[] { "250: Your new rank: R250", "300: Your new rank: R250 1", "400: Your new rank: R250 2" })]
    [InlineData(200, new[] { "200: Your new rank: R200", "300: Your new rank: R200 2", "400: Your new rank: R200 3" })]
    public void PastTheLastRankEveryHundredIsALevel(int last, string[] expected)
    {
        Ladder(last);
        Assert.Equal(expected, ToastsUpTo(400));
    }

    [Fact]
    public void EachWorldCountsForItselfAndARestartClearsOnlyTheCurrentOne()
    {
        Ladder(1);
        ranks.Increment();
        ranks.Increment();
        ranks.InitForWorld("w2");
        ranks.Increment();
        ranks.ReInitForCurrentWorld();
        // The default of -1 tells a count reset to zero from a key that is missing.
        Assert.Equal(0, Prefs.GetInt("world.w2.quests.finished", -1));
        Assert.Equal(2, Prefs.GetInt("world.w1.quests.finished", -1));
    }
}
