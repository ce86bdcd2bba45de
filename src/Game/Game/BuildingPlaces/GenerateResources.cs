namespace Gameplay;

/// Makes the built spot grow a pickup again and again.
public class GenerateResources : BlueprintJob
{
    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place) => place.GameObject.AddComponent<PickupGeneratingBlueprint>().Init(place);
}
