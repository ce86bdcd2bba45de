using Common.Model;

namespace Gameplay;

/// Keeps the pony with its world, with the name the player gave it; a restored pony binds to its stats again.
public class STPetModuleNew : STModule
{
    public const string PET_NAME_KEY = "petName";

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        if (controller.GetComponentInChildren<Pet>(true) is { } pet) record.SetString(PET_NAME_KEY, pet.petName);
        return record;
    }

    public override GameObject? Spawn(Settings record)
    {
        var spawned = base.Spawn(record);
        if (spawned == null || record == null) return spawned;
        spawned.GetComponentInChildren<Pet>(true)?.Init(record.GetString(PET_NAME_KEY, ""), false);
        return spawned;
    }
}
