namespace Gameplay;

/// The placed object of a random event; it leaves its kind's list when it goes.
public class RandomEventTemplate : Behaviour
{
    public RandomEvent? randomEvent;

    protected override void OnDestroy() => randomEvent?.instances.Remove(this);
}
