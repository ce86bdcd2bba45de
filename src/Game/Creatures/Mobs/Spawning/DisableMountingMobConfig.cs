namespace Gameplay;

/// Keeps the named creatures from being ridden.
public class DisableMountingMobConfig : AbstractMobConfig
{
    public override void Config(GameObject mob)
    {
        if (Applies(mob) && mob.GetComponent<Mountable>() is { } mountable) Destroy(mountable);
    }
}
