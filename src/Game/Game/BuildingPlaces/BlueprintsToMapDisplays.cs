using Common.Managers;

namespace Gameplay;

/// Which map icon a building spot shows for the blueprint standing on it; kept beside the map manager.
public partial class BlueprintsToMapDisplays : Behaviour
{
    public List<BlueprintsToMapDisplay> blueprintsToMapDisplays = [];

    /// Puts the map icon of the blueprint under the object; none when the map or the blueprint has no icon.
    public static DisplayOnMap? AddDisplay(Transform parent, string blueprintName)
    {
        var table = Manager.GetIfPresent<MapManager>()?.GetComponent<BlueprintsToMapDisplays>();
        var entry = table?.blueprintsToMapDisplays.Find(e => e.blueprints.Exists(b => string.Equals(b.Name, blueprintName, StringComparison.Ordinal)));
        if (entry?.displayOnMap == null) return null;
        var display = entry.displayOnMap();
        display.Transform.SetParent(parent, false);
        return display;
    }
}
