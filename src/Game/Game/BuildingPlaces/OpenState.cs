namespace Gameplay;

/// A building that, once standing, opens a screen when the player walks onto its marker.
public class OpenState : BlueprintJob
{
    /// The template carrying the screen's state.
    public GameObject? stateOpeningBlueprint;

    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        var opener = place.GetComponent<StateOpeningBlueprint>() ?? place.GameObject.AddComponent<StateOpeningBlueprint>();
        opener.Init(place, stateOpeningBlueprint);
    }
}
