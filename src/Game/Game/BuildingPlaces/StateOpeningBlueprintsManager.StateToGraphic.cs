namespace Gameplay;

public partial class StateOpeningBlueprintsManager
{
    /// The symbol shown over the marker of the buildings that open one screen.
    public class StateToGraphic
    {
        public GameObject? state;
        public GameObject? graphicTemplate;
    }
}
