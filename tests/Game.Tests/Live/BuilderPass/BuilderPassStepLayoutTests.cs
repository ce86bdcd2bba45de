using Game.Tests.Game;
using ModernUI.States;
using Platform.UI;
using States;

namespace Game.Tests.Live.BuilderPass;

/// A step of the pass's reward track: the gem speed-up, in either of its places, keeps between the step's free card
/// and its premium card, so it covers neither theirs nor the neighbour's.
public sealed class BuilderPassStepLayoutTests
{
    [Fact]
    public void TheSpeedUpsPlacesLieBetweenTheCards()
    {
        using var boot = new GameBoot();
        boot.ToTitle();
        var screen = boot.Machine.GetStateInstance<BuilderPassMainState>()!;
        var pair = screen.contents[0].fragment!.GetComponent<BuilderPassRewardsFragment>()!.rewardPairTemplate!.GetComponent<global::BuilderPass.BuilderPassRewardPair>()!;
        var free = (RectTransform)pair.freeReward!.Transform;
        var premium = (RectTransform)pair.premiumReward!.Transform;
        foreach (var place in new[] { pair.hcButtonLeftTransform!, pair.hcButtonRightTransform! })
        {
            Assert.True(place.AnchorMin.Y >= free.AnchorMax.Y, $"The speed-up's place {place.GameObject.Name} comes down to {place.AnchorMin.Y}, over the free card up to {free.AnchorMax.Y}.");
            Assert.True(place.AnchorMax.Y <= premium.AnchorMin.Y, $"The speed-up's place {place.GameObject.Name} reaches up to {place.AnchorMax.Y}, over the premium card from {premium.AnchorMin.Y}.");
        }
    }
}
