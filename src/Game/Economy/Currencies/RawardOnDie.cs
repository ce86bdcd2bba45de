using Common.Managers;
using States;

namespace Gameplay;

/// Sometimes hands out a pack item when its object dies.
public class RawardOnDie : Behaviour
{
    public float chance;
    public OfferPackItem? reward;

    protected override void OnDestroy()
    {
        if (reward == null || !AddCoinIfDestroyed.DestroyedByTheGame(GameObject) || GlobalRandom.Value >= chance) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<OneRewardState>(new OneRewardStateParameter { OfferPackItem = reward });
    }
}
