using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// Which pickup each producing building grows and in how long: the remote table when the settings bring one, else
/// the authored rows.
public partial class PickupGeneratingBlueprintsManager : Manager
{
    public const int DefaultSpawnSeconds = 3600;

    /// Makes the marker over a producing building; it carries a <see cref="PickupGenerationMarker"/>.
    public Func<GameObject>? pickupGeneratingMarkerTemplate;

    public List<BlueprintWithPickup> generatingBlueprints = [];

    /// Blueprint name, pickup name, growing seconds; none until the settings arrive.
    public List<(string, string, int)>? blueprintInfos;

    public override void Init()
    {
    }

    public void InitBlueprintInfo(List<(string, string, int)> list)
    {
        if (GetIfPresent<SinglePickupManager>() == null)
        {
            Log.Error("Single pickup manager missing!");
            return;
        }
        blueprintInfos = list;
    }

    public SinglePickupData? GetPickupData(string blueprintName)
    {
        if (blueprintInfos?.Find(r => string.Equals(r.Item1, blueprintName, StringComparison.Ordinal)) is { Item2.Length: > 0 } row)
        {
            var data = GetIfPresent<SinglePickupManager>()?.pickupsList.GetDataByName(row.Item2);
            if (data != null) return data;
            Log.Error("Pickup data with name: " + row.Item2 + " not found in single pickup manager!");
        }
        var authored = generatingBlueprints.Find(b => string.Equals(b.blueprint, blueprintName, StringComparison.Ordinal));
        if (authored?.pickup != null) return authored.pickup;
        Log.Error("Pickup data for blueprint " + blueprintName + " missing!");
        return null;
    }

    public int GetPickupSpawningDuration(string blueprintName)
    {
        if (blueprintInfos != null && blueprintInfos.FindIndex(r => string.Equals(r.Item1, blueprintName, StringComparison.Ordinal)) is var i and >= 0)
            return blueprintInfos[i].Item3;
        var authored = generatingBlueprints.Find(b => string.Equals(b.blueprint, blueprintName, StringComparison.Ordinal));
        if (authored != null) return authored.spawnDuration;
        Log.Error("Spawn duration for blueprint " + blueprintName + " missing! Returning default value!");
        return DefaultSpawnSeconds;
    }
}
