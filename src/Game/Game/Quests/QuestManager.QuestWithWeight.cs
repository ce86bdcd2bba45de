namespace Gameplay;

public partial class QuestManager
{
    /// A quest type the worlds may draw, and how often.
    public class QuestWithWeight
    {
        public QuestType type;
        public float weight = 1;
    }
}
