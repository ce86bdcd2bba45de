namespace Gameplay;

/// Tells the player a new creature can now be met.
public abstract class MobsQueueAnnouncer : Behaviour
{
    public abstract void Announce(GameObject template, string translationKey, string defaultName);
}
