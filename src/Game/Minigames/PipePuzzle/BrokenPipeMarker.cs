using Common.Managers;
using Common.Utils;
using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay.PipePuzzle;

/// A broken piece of track in the world: touching it (on foot, or driving where allowed) opens the repair puzzle for
/// energy; taking a repair's reward sends it away for its cooldown.
public class BrokenPipeMarker : WaitedInteractiveObject, ITriggerHandler, ICollisionHandler
{
    public GameObject? markerHolder;
    public Collider? c;
    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public bool canBeTriggerFromVehicle;

    private Collider? ownCollider => c ??= GetComponent<Collider>();

    public void OnTriggerEnter(Collider other) => Touched(other);

    public void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        Touched(collision.Collider);
    }

    private void Touched(Collider other)
    {
        if (canOpen && other.Transform.ContainsTag("Player"))
        {
            Open();
            return;
        }
        if (canBeTriggerFromVehicle && canOpen && other.GetComponentInParent<VehicleController>() is { isInUse: true }) Open();
    }

    public void Open()
    {
        if (!PipeMasterState.TryPayEnergy(Manager.GetIfPresent<ModelManager>()?.GetModule<PipeMasterModelModule>()?.energyPrice ?? 10)) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<PipeMasterState>(new PipeMasterStartParameter { onVictory = () => BecomeNonUsable(true) });
        canOpen = false;
        // Game time, which the puzzle stops: the wait runs once it is closed.
        this.Invoke(() => canOpen = true, timeBetweenOpenings, false);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        markerHolder?.SetActive(true);
        if (ownCollider != null) ownCollider.Enabled = true;
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        markerHolder?.SetActive(false);
        if (ownCollider != null) ownCollider.Enabled = false;
    }
}
