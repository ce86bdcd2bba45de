using Platform.Animation;
using Tessaly;

namespace Gameplay;

/// A timed world object with a quick minigame: a win keeps it asleep for its cooldown, a loss wakes it at once.
public class WaitedMinigameInteractiveObject : WaitedInteractiveObject
{
    public MiniGameExe? minigame;
    public bool spawnCoinsOnSuccess = true;
    private Animator? _animator;

    private Animator? animator => _animator ??= GetComponentInChildren<Animator>();

    public override void OnUse()
    {
        base.OnUse();
        BecomeNonUsable(true);
        minigame?.Run(() =>
        {
            if (spawnCoinsOnSuccess) SpawnRewards();
        }, BecomeUsable, 1, false);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        animator?.SetTrigger("Usable");
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        animator?.SetTrigger("NonUsable");
    }
}
