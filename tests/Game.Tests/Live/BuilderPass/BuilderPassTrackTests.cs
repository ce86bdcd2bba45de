/*
 * The arithmetic of the reward track, the claiming of a step and the placing of the speed-up
 * button are tested at three levels. BuilderPassTrack is computed from plain rewards without a
 * world, the claim runs on a hand-built step inside a PassWorld so that storing can be seen, and
 * the layout test starts the game and reads the real screen's template.
 */
using BuilderPass;
using Game.Tests.Game;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Live.BuilderPass;

/// The golden blocks spread over the steps at 100, 250 and 500, the speed-up priced on the blocks it adds and placed
/// between a step's cards, and claims that pay once and are kept at once.
public sealed class BuilderPassTrackTests
{
    /// <summary>
    /// Requirements are running totals, so the step sizes are their differences: 100, 150 and 250.
    /// </summary>
    private static List<BuilderPassReward> Steps() => [.. new[] { 100, 250, 500 }.Select(r => new BuilderPassReward { Requirement = r })];

    /// <summary>
    /// At 300 blocks the steps take 100, 150 and 50; 500 - 300 = 200 are missing and cost double,
    /// 400. The button goes to the step after the first unreached one, on its left, as at 120; when
    /// the last step is the unreached one, it stays there on the right. At exactly 250 the second
    /// step counts as reached. At 500 nothing is left, shown by -1 for both indexes and a price of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 100, 150, 50 }, 2, 200, 2, false, 400)]
    [InlineData(120, new[] { 100, 20, 0 }, 1, 130, 2, true, 260)]
    [InlineData(250, new[] { 100, 150, 0 }, 2, 250, 2, false, 500)]
    [InlineData(500, new[] { 100, 150, 250 }, -1, 0, -1, false, 0)]
    public void TheBlocksFillTheStepsInOrderAndTheFirstUnreachedGetsTheSpeedUp(int golden, int[] progress, int unreached, int missing,
        int buttonStep, bool left, int price)
    {
        var track = new BuilderPassTrack(Steps(), golden);

        Assert.Equal(progress, track.Steps.Select(s => s.Progress));
        Assert.Equal([100, 150, 250], track.Steps.Select(s => s.Size));
        Assert.Equal((unreached, missing, buttonStep, left, price), (track.FirstUnreached, track.Missing, track.ButtonStep, track.ButtonLeft, track.Price));
    }

    [Fact]
    public void AClaimPaysOnceAndIsStoredAtOnce()
    {
        using var world = new PassWorld();
        // This is the live manager's own step, so its claim ends up in the manager's stored
        // rewards.
        var step = PassWorld.Pass.CurrentRewards[0];
        var prize = DataAsset.Create<CountingReward>();
        step.PremiumReward = prize;

        var pair = new GameObject("Step").AddComponent<BuilderPassRewardPair>();
        pair.claimPremiumButton = new GameObject("Claim").AddComponent<Button>();
        // The step is set up as fully reached, 100 of 100, so that the premium claim is open.
        pair.Initialize(100, 100, 100, step, true, false);
        pair.SetValues(100, 100);

        // A second tap lands before the screen has caught up.
        pair.claimPremiumButton.OnClick.Invoke();
        pair.claimPremiumButton.OnClick.Invoke();

        Assert.Equal(1, prize.claims);
        // No save was called in this test, so the claim itself must have written the flag.
        Assert.Contains("\"PremiumClaimed\":true", Prefs.GetString(BuilderPassManager.RewardsKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Counts its claims, which tells a single payout from a double one where a flag could not.
    /// </summary>
    private sealed class CountingReward : global::Common.Gameplay.Reward
    {
        public int claims;

        public override void ClaimReward() => claims++;
    }

    [Fact]
    public void TheSpeedUpsPlacesLieBetweenTheCards()
    {
        using var boot = new GameBoot();
        boot.ToTitle();
        var screen = boot.Machine.GetStateInstance<BuilderPassMainState>()!;
        var pair = screen.contents[0].fragment!.GetComponent<BuilderPassRewardsFragment>()!.rewardPairTemplate!.GetComponent<BuilderPassRewardPair>()!;
        var free = (RectTransform)pair.freeReward!.Transform;
        var premium = (RectTransform)pair.premiumReward!.Transform;
        // Anchors are fractions of the parent's height, with the free card below and the premium
        // card above. A place must start at or over the free card's top and end at or under the
        // premium card's bottom; touching edges are allowed.
        foreach (var place in new[] { pair.hcButtonLeftTransform!, pair.hcButtonRightTransform! })
        {
            Assert.True(place.AnchorMin.Y >= free.AnchorMax.Y, $"The speed-up's place {place.GameObject.Name} comes down to {place.AnchorMin.Y}, over the free card up to {free.AnchorMax.Y}.");
            Assert.True(place.AnchorMax.Y <= premium.AnchorMin.Y, $"The speed-up's place {place.GameObject.Name} reaches up to {place.AnchorMax.Y}, over the premium card from {premium.AnchorMin.Y}.");
        }
    }
}
