/*
 * Drives the end popup of a MetroLine, first alone through SetTexts and then through a whole ended
 * run with coin and advert managers present. The ended event pays the run and fills the popup, and
 * the double button asks RewardedAdsManager for an advert. Host steps between the actions let the
 * counters climb and the advert requests be answered.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Minigames.Trains;

namespace Game.Tests.Minigames.Trains;

/// The popup at the end of a metro run: the pay counting up, and the double that only a watched advert pays.
public sealed class MetroEndPopupTests
{
    private static MetroLine PaidLine() => new(managers: root =>
    {
        // With no advert network here every request fails, until the test plays the network's "watched" answer.
        Child<OfflineModelManager>(root).change = settings => settings.SetInt("rewarded.ad.fail.on.no.ad", 1);
        Child<CraftSoftCurrencyManager>(root);
        Child<RewardedAdsManager>(root);
    });

    private static T Child<T>(GameObject parent) where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<T>();
    }

    private static void StepFor(MetroLine line, float seconds)
    {
        // Adding 0.02 repeatedly gathers rounding error; the small margin keeps it from causing an
        // extra step, so 0.1 s is five steps.
        for (var t = 0f; t < seconds - 1e-4f; t += MetroLine.Step) line.Host.Step(MetroLine.Step);
    }

    private static (string Reward, string Bonus) Shown(TrainMinigameEndPopup popup) => (popup.rewardCount!.Value, popup.satisfactionBonusCount!.Value);

    [Fact]
    public void TheCountersClimbFromNoughtToThePayWithinTheirTime()
    {
        using var line = new MetroLine();
        var popup = line.Manager.ui!.endPopup!;
        popup.GameObject.SetActive(true);

        popup.SetTexts(1000, 4);
        var start = Shown(popup);
        StepFor(line, 0.5f);
        // The label carries a plus sign, which is stripped before parsing. The wide range around
        // 500 checks that the count is under way without fixing its exact curve.
        var half = int.Parse(popup.rewardCount!.Value.TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);
        // Brings the total to 1.05 s, by which time both counters must have reached their end
        // values.
        StepFor(line, 0.55f);

        Assert.Equal(("+0", "+0"), start);
        Assert.InRange(half, 400, 600);
        Assert.Equal(("+1000", "+4"), Shown(popup));
    }

    [Fact]
    public void OnlyAWatchedAdvertPaysTheRunAgainAndTakesTheDoubleAway()
    {
        using var line = PaidLine();
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        var hud = line.Manager.ui!;
        var popup = hud.endPopup!;
        var before = coins.GetCurrencyAmount();
        MetroEvents.Raise(new TrainMinigameEndedEvent(), this);
        StepFor(line, 1.1f);
        var (reward, bonus) = line.Manager.GetRewards(false);
        // With a reward of nought the later comparisons of coins could hold without anything being
        // paid.
        Assert.True(reward > 0);
        Assert.Equal(before + reward + bonus, coins.GetCurrencyAmount());
        Assert.True(popup.doubleRewardButton!.GameObject.ActiveSelf);

        // This request gets no advert, so the coins stay as they were and the button remains for
        // another try.
        popup.doubleRewardButton.OnClick.Invoke();
        StepFor(line, 0.1f);
        Assert.Equal(before + reward + bonus, coins.GetCurrencyAmount());
        Assert.True(popup.doubleRewardButton.GameObject.ActiveSelf);

        popup.doubleRewardButton.OnClick.Invoke();
        // Plays the network's answer straight after the click, with no host step between them.
        Manager.Get<RewardedAdsManager>()!.WatchedDesiredAd();
        StepFor(line, 1.1f);

        // The advert adds the same pay once more, not twice: a pay of 100 and 4 gives 208 in all,
        // and the popup shows that total as +200 and +8.
        Assert.Equal(before + 2 * (reward + bonus), coins.GetCurrencyAmount());
        Assert.False(popup.doubleRewardButton.GameObject.ActiveSelf);
        Assert.Equal(("+" + 2 * reward, "+" + 2 * bonus), Shown(popup));
    }
}
