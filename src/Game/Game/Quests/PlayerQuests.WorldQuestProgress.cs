namespace Gameplay;

public partial class PlayerQuests
{
    /// The progress of one world quest, keyed by its world quest id.
    public class WorldQuestProgress
    {
        public string id = "";
        public int steps;
        public int stepsNeeded;
        public bool passed;

        public bool CanBePassed() => steps > stepsNeeded;
    }
}
