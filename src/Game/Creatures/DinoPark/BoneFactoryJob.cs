using Common.Utils;

namespace Gameplay;

/// Makes a built spot the park's bone building.
public class BoneFactoryJob : BlueprintJob
{
    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        place.GameObject.GetOrAddComponent<BoneGeneratingBlueprint>().Init(place);
        // The pickup over the building takes the spot's marker's place.
        place.hideMarkerAfterBuild = true;
    }
}
