using Common.Utils;

namespace Gameplay;

/// Makes a built spot the park's cash register or coin factory.
public class SoftFactoryJob : BlueprintJob
{
    public bool isFactory;

    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        place.GameObject.GetOrAddComponent<ScGeneratingBlueprint>().Init(place, isFactory);
        // The pickup over the building takes the spot's marker's place.
        place.hideMarkerAfterBuild = true;
    }
}
