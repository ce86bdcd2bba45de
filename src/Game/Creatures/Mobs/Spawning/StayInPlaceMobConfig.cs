namespace Gameplay;

/// Keeps the named animals where they were spawned.
public class StayInPlaceMobConfig : AbstractMobConfig
{
    public override void Config(GameObject mob)
    {
        if (!Applies(mob) || mob.GetComponent<AnimalMob>() is not { } animal) return;
        animal.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        animal.ReconstructBehaviourTree();
    }
}
