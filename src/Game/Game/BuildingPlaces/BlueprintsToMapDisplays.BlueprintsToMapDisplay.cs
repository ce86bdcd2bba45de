namespace Gameplay;

public partial class BlueprintsToMapDisplays
{
    /// The blueprints that share one map icon.
    public class BlueprintsToMapDisplay
    {
        public List<ItemWrapperBlueprint> blueprints = [];

        /// Makes the icon's map marker.
        public Func<DisplayOnMap>? displayOnMap;
    }
}
