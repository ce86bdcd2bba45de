namespace Minigames.Racing;

public partial class TournamentRaceStartStateCustomGraphics
{
    /// The objects of one stage of the bracket.
    [Serializable]
    public class SceneObjectList
    {
        public List<GameObject> sceneObjects = [];
    }
}
