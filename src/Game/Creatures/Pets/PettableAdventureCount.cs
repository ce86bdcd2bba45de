namespace Gameplay;

/// A quest animal that lets go only once the player holds a number of its item.
public class PettableAdventureCount : PettableAdventure
{
    public int amount = 1;

    public override void ShowHideMob()
    {
        if (OwnedCount() >= amount) MarkQuestDone();
    }
}
