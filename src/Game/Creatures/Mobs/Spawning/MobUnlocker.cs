namespace Gameplay;

/// Decides which creatures the player may meet yet.
public abstract class MobUnlocker : Behaviour
{
    public abstract bool IsUnlocked(GameObject? template, float random);

    public abstract void CheckNewUnlocks();
}
