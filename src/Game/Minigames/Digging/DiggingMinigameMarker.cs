using Common.Managers;
using Common.Utils;
using Platform.Physics;
using Tessaly;

namespace Gameplay.Digging;

/// A dig site in the world: walking into it opens the digging scene; then it rests for its cooldown.
public class DiggingMinigameMarker : WaitedInteractiveObject, ITriggerHandler
{
    public GameObject? mainHolder;
    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public bool openable;

    public void OnTriggerEnter(Collider other)
    {
        if (!openable || !canOpen || !other.Transform.ContainsTag("Player")) return;
        Open();
    }

    public void Open()
    {
        Manager.GetIfPresent<DiggingManager>()?.StartMinigame(OnDiggingMinigameFinished, OnDiggingMinigameFinished);
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
    }

    // Also called back once the world is loaded again, when this site of the unloaded world is gone.
    public void OnDiggingMinigameFinished()
    {
        if (this) BecomeNonUsable(true);
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        openable = false;
        canOpen = false;
        isUsable = false;
        mainHolder?.SetActive(false);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        openable = true;
        isUsable = false;
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
        mainHolder?.SetActive(true);
    }
}
