namespace Gameplay;

public partial class Leaderboard
{
    /// A rank reached at a number of finished quests; the name is shown as it stands.
    public class Rank
    {
        public int questRequired;
        public string defaultName = "";
        public string translationKey = "";
    }
}
