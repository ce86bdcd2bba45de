/*
 * Extends world-object saving with a pet's own state. Save lets the base class write its record,
 * then adds the pet's data, its id and, for a person drawn with the old graphics, the skin; Spawn
 * reads the same keys back after the base class has created the object. The three key constants
 * are thus the stored format, and renaming one cuts existing saves off from their data.
 */
using Common.Model;
using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// Keeps pet objects saved as placed world objects with their pet record.
public class STPetModule : STModule
{
    public const string INDIVIDUAL_DATA_KEY = "individual.data";
    public const string ID_KEY = "id";
    public const string SKIN_DATA_KEY = "skin.data";

    public override GameObject? Spawn(Settings record)
    {
        if (record == null) return null;
        var spawned = base.Spawn(record);
        if (spawned == null) return null;
        // A record that deserialises to null gets a fresh PetIndividualData, so LoadTamedPetData
        // and RestoreLook receive an object either way.
        var data = JSONHelper.Deserialize<PetManager.PetIndividualData>(record.GetString(INDIVIDUAL_DATA_KEY, "")) ?? new PetManager.PetIndividualData();
        var skin = record.HasString(SKIN_DATA_KEY) ? JSONHelper.Deserialize<OldPlayerGraphicController.SkinInfo>(record.GetString(SKIN_DATA_KEY)) : null;
        if (spawned.GetComponent<Pettable>() is not { } pettable) return spawned;
        pettable.LoadTamedPetData(record.GetInt(ID_KEY, 0), data);
        if (pettable.GetComponentInChildren<AnimalMob>(true) is { } animal && Manager.GetIfPresent<MobsManager>() is { } mobs)
        {
            // These factors multiply in place, so a second pass over the same mob would compound:
            // with a scale of 2, a speed of 3 becomes 6, then 12.
            animal.runSpeed *= mobs.scaleEveryMobBy;
            animal.wanderDistanceFrom *= mobs.scaleEveryMobBy;
            animal.wanderDistanceTo *= mobs.scaleEveryMobBy;
            animal.wanderSpeed *= mobs.scaleEveryMobBy;
        }
        pettable.GetComponentInChildren<HumanMob>(true)?.RestoreLook(data, skin);
        return spawned;
    }

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        if (controller?.GetComponentInChildren<Pettable>(true) is { } pettable)
        {
            // Set before the snapshot below, which is built from this pettable.
            pettable.templateName = record.GetString(NAME, pettable.templateName);
            record.SetString(INDIVIDUAL_DATA_KEY, JSONHelper.ToJSON(new PetManager.PetIndividualData(pettable), 0, true));
            record.SetInt(ID_KEY, pettable.id);
        }
        // A person dressed in a preset (a date, say) is saved in it; a rolled skin is in the pet record already.
        if (controller?.GetComponentInChildren<PlayerGraphic>(true) is { } graphic && graphic.IsOldPlayerGraphicController()
            && graphic.GetOldPlayerGraphicController()!.skinInfo is { } skin)
            record.SetString(SKIN_DATA_KEY, JSONHelper.ToJSON(skin, 0, true));
        return record;
    }
}
