namespace QuestSystems.Adventure;

public partial class AdventureWorldObjects
{
    /// One object and where it stands from the world's start, facing the start.
    [Serializable]
    public class Placement
    {
        public GameObject? template;
        public Vector3 offset;
    }
}
