namespace Gameplay;

public partial class PlayerQuests
{
    /// The stored progress of one global quest.
    public class QuestProgress
    {
        public int id;
        public int steps;
    }
}
