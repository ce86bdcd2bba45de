namespace Gameplay;

public partial class QuestNotification
{
    /// A banner about a finished quest, or, with a recipe's id, about an unlocked recipe.
    public class QuestUnlockInfo : ShowInformation
    {
        public bool isQuest;

        public QuestUnlockInfo() => id = -1;
    }
}
