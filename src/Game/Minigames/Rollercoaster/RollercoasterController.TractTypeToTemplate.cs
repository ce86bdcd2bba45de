namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// The piece built on a node of a type.
    [Serializable]
    public class TractTypeToTemplate
    {
        public TrackType type;
        public GameObject? template;
    }
}
