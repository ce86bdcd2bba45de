using Common.Utils;
using Common.Managers;
using Common.Managers.States;
using Platform.Physics;

namespace Common.Behaviours;

/// Opens a screen when the player walks (or drives) into it, then rests for a while.
public class OpenStateTrigger : Behaviour, ITriggerHandler, ICollisionHandler
{
    public Type? stateToOpen;
    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public bool canBeTriggerFromVehicle;

    private StartParameter startParameter = new();

    /// Kept for authored triggers; opening does not pass it on.
    public virtual StartParameter StartParameter
    {
        get => startParameter;
        set => startParameter = value;
    }

    public void OnTriggerEnter(Collider other) => Touched(other.GameObject);

    public void OnCollisionEnter(Collision collision) => Touched(collision.GameObject);

    private void Touched(GameObject other)
    {
        if (canOpen && PlayerContacts.IsPlayer(other)) Open();
        if (canBeTriggerFromVehicle && canOpen && PlayerContacts.IsDrivenVehicle(other)) Open();
    }

    public virtual void Open()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (stateToOpen != null && machine != null) machine.PushState(stateToOpen);
        canOpen = false;
        ComponentExtensions.Invoke(this, () => canOpen = true, timeBetweenOpenings, false);
    }
}
