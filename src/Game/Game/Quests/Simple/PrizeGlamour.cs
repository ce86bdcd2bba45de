/*
 * Turns the amount into experience if a ProgressManager is present, and only then tells the
 * caller.
 */
using Common.Managers;

namespace Gameplay;

/// Glamour: the player's experience.
public class PrizeGlamour : PrizeBase
{
    public override void Grant(Action? onGrant, int amount)
    {
        Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(amount);
        base.Grant(onGrant, amount);
    }
}
