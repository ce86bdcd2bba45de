namespace Gameplay;

/// A person quests are given by: stays when its chunk goes, unless it may leave like anyone.
public class QuestGiverMob : HumanMob
{
    public bool automaticDespawning;

    public override void Despawn()
    {
        if (automaticDespawning) base.Despawn();
    }
}
