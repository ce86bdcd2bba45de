namespace Gameplay;

public partial class PetManager
{
    /// The tamed pets of one world, grouped by the chunk they were last seen in; ids are never reused.
    [Serializable]
    public class PetsData
    {
        public int lastId;
        /// None in a text that lacks the map, which then counts as unreadable.
        public Dictionary<string, Dictionary<string, PetIndividualData>>? pets;
    }
}
