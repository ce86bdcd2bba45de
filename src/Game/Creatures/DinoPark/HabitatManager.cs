/*
 * Keeps two lookups for the park: slots by built blueprint, and dinosaurs by the cell of their
 * slot. A starting HabitatSlot raises HabitatSlotSpawnedEvent, and the handler registered in Init
 * files it under its blueprint. When that slot places a dinosaur, it first asks GetDwellerForSlot
 * and reports a newly made one through DwellerSpawned. Both lookups live in memory; the slot
 * itself saves which species it holds. A downloaded model can also replace the growth table held
 * here.
 */
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// The park's registry: the slots of every built habitat, the dinosaur standing at every slot, and the growth table.
public class HabitatManager : Manager
{
    public const string EARNINGS_BONUS_KEY = "dino.earnings.bonus.active";

    public GameObject? habitatBlueprintMarkerTemplate;
    public List<GrowthToActionsRequired> growthLevels = [new() { scale = 1, actionsRequired = 0 }];
    public readonly Dictionary<Vector3Int, HabitatDweller> slotPositionsToDwellers = [];
    public readonly Dictionary<PlacedBlueprintData, List<HabitatSlot>> slotsDictionary = [];

    public static bool EarningsBonusActive
    {
        // A missing key reads as 0, so the bonus is off until it is set.
        get => Prefs.GetInt(EARNINGS_BONUS_KEY, 0) == 1;
        set
        {
            Prefs.SetInt(EARNINGS_BONUS_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public override void Init()
    {
        UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(OnModelDownloaded, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<HabitatSlotSpawnedEvent>(OnSlotSpawned, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        if (!UniversalEventsMagistral.Exist) return;
        UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatSlotSpawnedEvent>(OnSlotSpawned);
        UniversalEventsMagistral.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnModelDownloaded);
    }

    /// Two records of one habitat: the same blueprint at the same place.
    public static bool SameBlueprint(PlacedBlueprintData a, PlacedBlueprintData b) =>
        a.dataName == b.dataName && a.position.ToVector3() == b.position.ToVector3();

    private List<HabitatSlot> SlotsOf(PlacedBlueprintData record)
    {
        // Matches by name and position, so two record objects of one habitat share one list. An
        // unknown habitat gets an empty list under the given record.
        var key = slotsDictionary.Keys.FirstOrDefault(k => SameBlueprint(k, record)) ?? record;
        if (!slotsDictionary.TryGetValue(key, out var slots) || slots == null) slotsDictionary[key] = slots = [];
        return slots;
    }

    public void OnSlotSpawned(EventContext context)
    {
        if (context?.EventObject is HabitatSlotSpawnedEvent spawned) SlotsOf(spawned.blueprint).Add(spawned.slot);
    }

    public List<HabitatSlot> GetSlots(PlacedBlueprintData blueprintData)
    {
        ArgumentNullException.ThrowIfNull(blueprintData);
        var slots = SlotsOf(blueprintData);
        // Slots that are gone are dropped from the stored list as well. The caller gets a copy, so
        // changing it leaves the registry alone.
        var live = slots.Where(s => s != null && s).ToList();
        slots.Clear();
        slots.AddRange(live);
        return [.. live];
    }

    public HabitatDweller? GetDwellerForSlot(HabitatSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        // The key is the slot's own position in whole cells, the same one DwellerSpawned writes.
        // An entry whose dinosaur is gone counts as none.
        return slotPositionsToDwellers.TryGetValue(slot.Transform.Position.ToVector3Int(), out var dweller) && dweller ? dweller : null;
    }

    public void DwellerSpawned(HabitatSlot slot, HabitatDweller spawned)
    {
        ArgumentNullException.ThrowIfNull(slot);
        slotPositionsToDwellers[slot.Transform.Position.ToVector3Int()] = spawned;
    }

    /// A remote table that does not parse, or parses empty, leaves the authored one.
    public void OnModelDownloaded(EventContext context)
    {
        var text = DinoModelModule.Current?.GrowthSettings;
        if (string.IsNullOrEmpty(text)) return;
        // A usable table replaces the whole list; its steps are not merged with the old ones.
        if (JSONHelper.TryDeserialize<List<GrowthToActionsRequired>>(text) is { Count: > 0 } table) growthLevels = table;
        else Log.Warning("The remote growth table is not a list of steps; the authored one stays.");
    }
}
