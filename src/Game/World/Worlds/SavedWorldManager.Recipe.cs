namespace Gameplay;

public partial class SavedWorldManager
{
    /// A recipe that belongs to a world, with the world quests it needs.
    [Serializable]
    public class Recipe
    {
        public int id;
        public int quest_needed;

        public Recipe()
        {
        }

        public Recipe(int id, int questNeeded)
        {
            this.id = id;
            quest_needed = questNeeded;
        }
    }
}
