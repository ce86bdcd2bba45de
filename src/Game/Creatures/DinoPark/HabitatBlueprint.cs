/*
 * Ties a built habitat to its building spot and its slots. PlaceSlots hands over the cells and the
 * slot template, Init binds the spot, its record and the marker, and Update makes the slots once
 * BlueprintManager lists the record as built. Spawned slots join the shared list through an event,
 * and HabitatSlots cleans that list on each read. TryToUpgrade leads through a popup to Upgrade,
 * which deletes the record and builds the next stage on the same spot. A destroy event at the
 * record's position removes this behaviour.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using States;
using UEM;

namespace Gameplay;

/// A built habitat on its building spot: its slots, the marker that opens its screen, the viewpoint of that screen,
/// and the upgrade to its next stage.
public class HabitatBlueprint : Behaviour
{
    public BlueprintStaticPlace? staticPlace;
    public PlacedBlueprintData? trackedBlueprint;
    public string nextBlueprintStage = "";
    public HabitatDwellerItem.DwellerType dwellerType;
    public HabitatBlueprintMarker? marker;
    public GameObject? cameraOffsetObject;
    public List<HabitatSlot> slots = [];
    public bool initialized;

    /// <summary>
    /// Blocks made by Update; a living one also means the slots are already placed.
    /// </summary>
    private readonly List<GameObject> slotBlocks = [];
    private List<Vector3> slotCells = [];
    private GameObject? slotTemplate;

    public string BlueprintName => trackedBlueprint?.dataName ?? "";

    /// Our habitats make their slots themselves, one on each listed block, once the blueprint stands built.
    public void PlaceSlots(BlueprintStaticPlace place, List<Vector3> cells, GameObject? slotTemplate)
    {
        ArgumentNullException.ThrowIfNull(place);
        slotCells = cells ?? [];
        this.slotTemplate = slotTemplate;
    }

    protected override void Update()
    {
        // Destroyed blocks drop out first, so the slots are made again only after the last block
        // is gone.
        slotBlocks.RemoveAll(b => b == null || !b);
        if (slotBlocks.Count > 0 || slotTemplate == null || staticPlace?.GetBlueprint() is not { } record) return;
        if (Manager.GetIfPresent<BlueprintManager>() is not { } registry || !registry.builtBlueprints.Exists(b => HabitatManager.SameBlueprint(b, record))) return;
        foreach (var cell in slotCells)
        {
            var block = new GameObject("SlotBlock");
            // The cell is snapped to whole world coordinates before parenting, and
            // worldPositionStays keeps it there. HabitatSlots later tells slots apart by that same
            // whole position.
            block.Transform.Position = (Vector3)record.GetWorldPosition(cell).ToVector3Int();
            block.Transform.SetParent(Transform, worldPositionStays: true);
            var slot = Instantiate(slotTemplate);
            slot.Transform.SetParent(block.Transform, worldPositionStays: false);
            slot.SetActive(true);
            slotBlocks.Add(block);
        }
    }

    public void Init(BlueprintStaticPlace blueprintPlace, string nextBlueprintStage, GameObject? cameraOffsetObject, int dwellerType)
    {
        ArgumentNullException.ThrowIfNull(blueprintPlace);
        var bus = UniversalEventsMagistral.Instance;
        // Dropping both listeners first lets Init run again without handling one event twice.
        bus.UnregisterForEvent<HabitatSlotSpawnedEvent>(OnHabitatSlotSpawned);
        bus.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        this.dwellerType = (HabitatDwellerItem.DwellerType)dwellerType;
        staticPlace = blueprintPlace;
        this.nextBlueprintStage = nextBlueprintStage ?? "";
        trackedBlueprint = blueprintPlace.GetBlueprint();
        // Listening starts before the existing slots are fetched: earlier ones come from
        // HabitatManager, later ones from the event. A slot that arrives both ways is reduced to
        // one by HabitatSlots.
        bus.RegisterForEvent<HabitatSlotSpawnedEvent>(OnHabitatSlotSpawned, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (trackedBlueprint != null && Manager.GetIfPresent<HabitatManager>() is { } habitats) slots.AddRange(habitats.GetSlots(trackedBlueprint));
        // A spot without its own marker uses its own transform. The template's local position then
        // serves as an offset from that point, and a marker that already exists is kept.
        var placeMarker = blueprintPlace.Marker?.Transform ?? blueprintPlace.Transform;
        if (marker == null && Manager.GetIfPresent<HabitatManager>()?.habitatBlueprintMarkerTemplate is { } template)
            marker = Instantiate(template, placeMarker.Position + template.Transform.LocalPosition, template.Transform.LocalRotation).GetComponent<HabitatBlueprintMarker>();
        marker?.Init(this, this.dwellerType);
        PlaceViewpoint(blueprintPlace, cameraOffsetObject);
        bus.RegisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        initialized = true;
    }

    // The viewpoint is authored in a frame that looks from the spot towards its entrance.
    private void PlaceViewpoint(BlueprintStaticPlace place, GameObject? template)
    {
        if (template == null) return;
        if (cameraOffsetObject != null && cameraOffsetObject) Destroy(cameraOffsetObject);
        // Our spots keep their own height while the building settles on the ground: the frame stands on the building.
        var origin = trackedBlueprint?.position.ToVector3() ?? place.Transform.Position;
        // Needs the marker that Init has just placed. Height is dropped so the view turns only
        // around the vertical axis: origin (10, 2, 5) and marker (10, 3, 9) give (0, 0, 4), a look
        // along +Z. A zero offset has no direction and can't be normalized, so the spot's rotation
        // is used then.
        var toEntrance = ((marker?.Transform.Position ?? origin) - origin) with { Y = 0 };
        var pivot = new GameObject("camoffest temp").Transform;
        pivot.SetParent(place.Transform, false);
        pivot.Position = origin;
        pivot.Rotation = toEntrance.LengthSquared() > 0 ? Quaternion.LookRotation(Vector3.Normalize(toEntrance), Vector3.UnitY) : place.Transform.Rotation;
        cameraOffsetObject = Instantiate(template);
        cameraOffsetObject.Transform.SetParent(pivot, worldPositionStays: false);
    }

    public void OnHabitatSlotSpawned(EventContext context)
    {
        // Other habitats' slots raise this event too, so the slot is taken only if its blueprint
        // matches this record.
        if (context?.EventObject is not HabitatSlotSpawnedEvent spawned || trackedBlueprint == null) return;
        if (HabitatManager.SameBlueprint(spawned.blueprint, trackedBlueprint)) slots.Add(spawned.slot);
        slots.RemoveAll(s => s == null || !s);
    }

    /// The live slots, one for each block.
    public List<HabitatSlot> HabitatSlots
    {
        get
        {
            // Reading the property rewrites the field: dead slots go, and the first slot at each
            // whole position stays.
            slots.RemoveAll(s => s == null || !s);
            slots = [.. slots.GroupBy(s => s.Transform.Position.ToVector3Int()).Select(g => g.First())];
            return slots;
        }
    }

    public bool CanUpgrade() => !string.IsNullOrEmpty(nextBlueprintStage);

    /// A next stage the catalogue does not sell is no upgrade.
    public ItemConfig.Item? NextStageItem => CanUpgrade() ? Manager.GetIfPresent<ItemConfig>()?.GetItem(nextBlueprintStage, false) : null;

    public void TryToUpgrade()
    {
        // With no next stage on sale, or no price for it, this is null; the popup still opens, but
        // Upgrade returns at its first check.
        var price = NextStageItem?.prices.FirstOrDefault();
        UpgradeBlueprintPopup.Push(price, () => Upgrade(price));
    }

    /// Charged only when the next stage can be built; every dinosaur goes back to the player first.
    private void Upgrade(PriceWrapper? price)
    {
        if (price?.currency is not { } currency || staticPlace == null || trackedBlueprint == null) return;
        // A stage unknown to BlueprintManager stops here, before money is taken.
        if (Manager.GetIfPresent<BlueprintManager>()?.GetBlueprintData(nextBlueprintStage) == null) return;
        if (currency.GetCurrencyAmount() < price.defaultAmount)
        {
            currency.GetMoreCurrency();
            return;
        }
        // Deleting the record can take this behaviour down before InstantBuild runs, so the
        // callback works with locals taken now.
        var place = staticPlace;
        var record = trackedBlueprint;
        var next = nextBlueprintStage;
        currency.TryToBuySomething(price.defaultAmount, () =>
        {
            // The slots are emptied while the record still exists; then the old building is
            // deleted, which frees the spot for the new one.
            foreach (var slot in HabitatSlots) slot.RemoveCurrentDweller();
            Manager.GetIfPresent<BlueprintManager>()?.DeleteBlueprint(record, true);
            place.InstantBuild(next);
            var machine = Manager.GetIfPresent<StateMachineManager>();
            machine?.PopState();
            machine?.PopState();
        }, "");
    }

    public void SetSlotsAndDwellersActive(bool active)
    {
        foreach (var slot in HabitatSlots) slot.SetGraphicsActive(active);
    }

    public void OnBlueprintDestroyed(EventContext context)
    {
        // The spot must still return its record when the event arrives, otherwise nothing is taken
        // down. The match is by position alone.
        if (context?.EventObject is not BlueprintDestroyEvent destroyed || staticPlace?.GetBlueprint() is not { } current) return;
        if (destroyed.destroyed.position.ToVector3() != current.position.ToVector3()) return;
        foreach (var slot in slots.Where(s => s != null && s)) slot.RemoveCurrentDweller();
        // Gone at once: an upgrade builds the next stage in this same frame, and its job must find no habitat here.
        DestroyImmediate(this);
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist)
        {
            UniversalEventsMagistral.Instance.UnregisterForEvent<HabitatSlotSpawnedEvent>(OnHabitatSlotSpawned);
            UniversalEventsMagistral.Instance.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        }
        // The marker was created without a parent, and OnBlueprintDestroyed removes only this
        // behaviour, not its object. Marker and blocks would therefore stay in the world if they
        // weren't destroyed here.
        if (marker != null && marker) Destroy(marker.GameObject);
        foreach (var block in slotBlocks)
            if (block) Destroy(block);
    }
}
