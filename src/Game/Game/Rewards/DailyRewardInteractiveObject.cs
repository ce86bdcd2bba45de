/*
 * Asks the daily rewards manager once, in Start, whether a reward waits, and opens the rewards
 * screen on use. Both paths go through SetWaiting, which keeps usability and all indicators in
 * step.
 */
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A thing in the world that opens the daily rewards while today's is not yet claimed.
public class DailyRewardInteractiveObject : InteractiveObject
{
    public List<GameObject> additionalIndicators = [];

    private UsableIndicator? _usableIndicator;

    public UsableIndicator? UsableIndicator => _usableIndicator ??= GetComponent<UsableIndicator>();

    protected override void Start()
    {
        base.Start();
        var daily = Manager.GetIfPresent<DailyRewardsManager>();
        // A missing manager fails the pattern too, leaving the object unusable.
        SetWaiting(daily is { hasClaimedToday: false, isEnable: true });
    }

    public override void OnUse()
    {
        base.OnUse();
        Manager.Get<StateMachineManager>()?.PushState<DailyRewardsState>();
        SetWaiting(false);
    }

    private void SetWaiting(bool waiting)
    {
        isUsable = waiting;
        // UsableIndicator is optional; the extra indicators are switched either way.
        if (waiting) UsableIndicator?.SpawnIndicator();
        else UsableIndicator?.DestroyIndicator();
        foreach (var indicator in additionalIndicators) indicator.SetActive(waiting);
    }
}
