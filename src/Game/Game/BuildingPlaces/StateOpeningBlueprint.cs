using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// A building that opens a screen: its own marker beside the plot's, and its symbol on the map.
public class StateOpeningBlueprint : Behaviour
{
    public StateOpeningMarker? marker;
    public BlueprintStaticPlace? staticPlace;

    public void Init(BlueprintStaticPlace blueprintPlace, GameObject? state)
    {
        ArgumentNullException.ThrowIfNull(blueprintPlace);
        var manager = Manager.GetIfPresent<StateOpeningBlueprintsManager>();
        if (manager?.MarkerTemplate == null)
        {
            Log.Error("State Opening blueprints manager missing!");
            return;
        }
        staticPlace = blueprintPlace;
        // Set up again when the plot comes back with its chunk: one marker, one map symbol.
        if (marker != null && marker) Destroy(marker.GameObject);
        var spot = blueprintPlace.Marker?.Transform.Position ?? blueprintPlace.Transform.Position;
        var made = manager.MarkerTemplate();
        made.Transform.Position = spot + manager.markerOffset;
        marker = made.GetComponent<StateOpeningMarker>() ?? made.AddComponent<StateOpeningMarker>();
        marker.Init(state);
        if (GetComponentInChildren<DisplayOnMap>() == null && blueprintPlace.GetBlueprint()?.dataName is { } standing) BlueprintsToMapDisplays.AddDisplay(Transform, standing);
    }

    // The marker stands outside the plot's object, so it goes with the building.
    protected override void OnDestroy()
    {
        if (marker != null && marker) Destroy(marker.GameObject);
    }
}
