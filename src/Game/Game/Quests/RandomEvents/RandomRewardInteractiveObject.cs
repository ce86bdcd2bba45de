using Common.Managers;
using Platform.Mathematics;
using States;
using Tessaly;

namespace Gameplay;

/// A world object used once: it draws one of its unclaimed rewards by weight and shows it on the one-reward screen.
public partial class RandomRewardInteractiveObject : OneTimeInteractiveObject
{
    public List<RandomRewardContainer> rewards = [];

    public override void OnUse()
    {
        base.OnUse();
        var chosen = Draw(rewards, GlobalRandom.Value);
        // Nothing left to give opens no screen.
        if (chosen == null) return;
        Manager.Get<StateMachineManager>()?.PushState<OneRewardState>(new OneRewardStateParameter { OfferPackItem = chosen });
    }

    /// The unclaimed reward the fraction of their weights falls on.
    public static OfferPackItem? Draw(IEnumerable<RandomRewardContainer> containers, float fraction)
    {
        var open = containers.Where(c => c.Reward != null && !c.Reward.Claimed()).ToList();
        var draw = fraction * open.Sum(c => c.chance);
        foreach (var container in open)
        {
            if (container.chance >= draw) return container.Reward;
            draw -= container.chance;
        }
        return null;
    }
}
