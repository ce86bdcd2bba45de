using Platform.Physics;

namespace Common.Behaviours;

/// Switches objects on when anything enters its trigger.
public class ActivateOnTriggerEnter : Behaviour, ITriggerHandler
{
    public List<GameObject> toActivate = new();

    public void OnTriggerEnter(Collider other)
    {
        foreach (var target in toActivate) target.SetActive(true);
    }
}
