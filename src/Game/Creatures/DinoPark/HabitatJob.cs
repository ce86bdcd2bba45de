using Common.Utils;

namespace Gameplay;

/// Turns a built habitat blueprint on its building spot into a habitat, with its slots, entry marker and viewpoint.
public class HabitatJob : BlueprintJob
{
    public GameObject? cameraOffsetTemplate;
    public string nextBlueprintStage = "";
    public HabitatDwellerItem.DwellerType dwellerType;
    /// The blocks of the blueprint, in its own cells, that hold a dinosaur each.
    public List<Vector3> slotCells = [];
    public GameObject? slotTemplate;

    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        var habitat = place.GameObject.GetOrAddComponent<HabitatBlueprint>();
        habitat.PlaceSlots(place, slotCells, slotTemplate);
        habitat.Init(place, nextBlueprintStage, cameraOffsetTemplate, (int)dwellerType);
    }
}
