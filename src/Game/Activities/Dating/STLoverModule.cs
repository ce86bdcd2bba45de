/*
 * Saves and restores a partner by adding the relationship, as JSON under one key, to the record
 * the pet module makes.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;

namespace Gameplay;

/// Keeps the partner with its world: a pet's record plus the relationship.
public class STLoverModule : STPetModule
{
    public const string RELATIONSHIP_INFO_KEY = "relationship.info";

    public override GameObject? Spawn(Settings record)
    {
        if (record == null) return null;
        var spawned = base.Spawn(record);
        if (spawned == null) return null;
        // A record with a missing or unreadable relationship still spawns its partner, with a
        // fresh one.
        var info = JSONHelper.TryDeserialize<LovedOne.RelationshipInfo>(record.GetString(RELATIONSHIP_INFO_KEY, "")) ?? new LovedOne.RelationshipInfo();
        Manager.GetIfPresent<LoveManager>()?.LoadLover(spawned, info);
        return spawned;
    }

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        // A controller without a LovedOne is saved as a plain pet record.
        if (controller?.GetComponent<LovedOne>() is { } lover) record.SetString(RELATIONSHIP_INFO_KEY, JSONHelper.ToJSON(lover.info, 0, true));
        return record;
    }
}
