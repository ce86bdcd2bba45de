namespace Gameplay;

public partial class QuestManager
{
    /// A quest type the worlds may draw, and how often.
    public class QuestWithWeight
    {
        public QuestType questType;
        public float questWeight = 1;
    }
}
