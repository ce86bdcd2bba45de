/*
 * Tests ModernDailyRewardsManager and its screen against a fixed clock. Boot puts the reward list
 * into the settings and starts the world at ClaimTime; the manager keeps the last claimed index
 * and the claim time, and derives from them the next index and whether a reward is due. Tests move
 * time with WallClock, which takes UTC, while the stored claim time is local text.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Rewards;

/// Modern daily rewards: due again 24 hours after the minute of a claim, the list wraps, tiles by state, one claim per tap.
public sealed class ModernDailyRewardsTests
{
    /// <summary>
    /// Four entries, but "Missing" matches no reward and is left out, so the usable list is coins,
    /// gems, experience.
    /// </summary>
    private const string List = "[{\"Key\":\"coins\",\"Value\":10},{\"Key\":\"Missing\",\"Value\":1},{\"Key\":\"Gems\",\"Value\":2},{\"Key\":\"Experience\",\"Value\":1}]";

    private static readonly DateTime ClaimTime = new(2026, 3, 5, 10, 30, 40, DateTimeKind.Local);

    private static RewardScreensWorld Boot() => new(s => s.SetString(ModernDailyRewardsModelModule.rewardsDictKey, List), now: ClaimTime.ToUniversalTime());

    /// <summary>
    /// This property hides the Manager class inside the test, which is why the lookup needs the
    /// full name.
    /// </summary>
    private static ModernDailyRewardsManager Manager => global::Common.Managers.Manager.Get<ModernDailyRewardsManager>()!;

    [Fact]
    public void ClaimsGoInOrderAtMostOnceADayToTheMinuteAndWrapAround()
    {
        using var world = Boot();
        Assert.Equal(3, Manager.rewardList!.Count);
        var claimed = new List<int>();
        // Four claims on a list of three, so the last one wraps back to index 0.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(Manager.ShouldGetRewardNow());
            claimed.Add(Manager.NextRewardIndex);
            Manager.ClaimCurrentReward();
            Assert.Equal("2026-03-0" + (5 + i) + " 10:30", Prefs.GetString(ModernDailyRewardsManager.lastDateKey));
            // The stored minute counts: a day after 10:30 is 10:30, not 10:30:40.
            var due = ClaimTime.Date.AddDays(i + 1).AddHours(10).AddMinutes(30);
            // One second early is refused. The clock then moves to the exact minute, and the next
            // round checks that the reward is due.
            WallClock.Set(due.AddSeconds(-1).ToUniversalTime());
            Assert.False(Manager.ShouldGetRewardNow());
            WallClock.Set(due.ToUniversalTime());
        }
        Assert.Equal([0, 1, 2, 0], claimed);
        // Coins are claimed at the first and fourth turn, 2 * 10 = 20, and gems once for 2.
        Assert.Equal((20, 2), (world.World.Coins, world.World.Gems));
    }

    [Fact]
    public void AnIndexPastAShortenedListStartsAgainAndAnUnreadableTimeCountsAsDue()
    {
        using var world = Boot();
        // The list has three entries, so a stored index of 7 points past its end and the next
        // index becomes 0.
        Manager.lastRewardReceivedIndex = 7;
        Prefs.SetString(ModernDailyRewardsManager.lastDateKey, "yesterday");
        Assert.Equal((0, true), (Manager.NextRewardIndex, Manager.ShouldGetRewardNow()));
    }

    [Fact]
    public void TheScreenMarksTilesAndATapClaimsOnceThroughThePopup()
    {
        using var world = Boot();
        // Index 0 is already received, so the first tile is marked done, the second highlighted
        // and the third neither.
        Manager.lastRewardReceivedIndex = 0;
        // The second visit shows that reopening the screen does not add tiles to those of the
        // first.
        for (var visit = 0; visit < 2; visit++)
        {
            world.Machine.PushState<ModernDailyRewardsState>();
            world.Step(2);
            var tiles = world.Current<ModernDailyRewardsState>()!.connector!.rows.SelectMany(r => r.GameObject.GetComponentsInChildren<ModernDailyRewardUIItem>()).ToList();
            Assert.Equal(3, tiles.Count);
            Assert.Equal([(true, false), (false, true), (false, false)], tiles.Select(t => (t.doneOverlay!.ActiveSelf, t.highlightFrame!.ActiveSelf)));
            world.Machine.PopState();
            world.Step(2);
        }
        world.Machine.PushState<ModernDailyRewardsState>();
        world.Step(2);
        var screen = world.Current<ModernDailyRewardsState>()!;
        screen.connector!.claimButton!.OnClick.Invoke();
        // A second tap before any frame has run must not claim again: gems end at 2, not 4, and
        // the index moves by one.
        screen.connector.claimButton.OnClick.Invoke();
        world.Step(3);
        var popup = world.Current<UniversalPopupState>()!.GetPopup()!;
        Assert.Equal("x2", popup.GetObject("CountText")!.GetComponent<Platform.UI.Text>()!.Value);
        popup.GetActionButton("ClaimButton")!.OnClick.Invoke();
        world.Step(2);
        Assert.Equal((2, 1), (world.World.Gems, Manager.lastRewardReceivedIndex));
    }
}
