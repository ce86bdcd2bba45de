using Common.Managers;
using Common.Utils;
using Platform.Physics;
using States;

namespace Gameplay;

/// A spot in the world that opens the wardrobe when the player walks in, then waits a moment before it can again.
public class DressupStateOpeningMarker : Behaviour, ITriggerHandler
{
    public float timeBetweenOpenings = 2;
    public bool canOpen = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!canOpen || !other.Transform.ContainsTag("Player")) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<DressupState>();
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
    }
}
