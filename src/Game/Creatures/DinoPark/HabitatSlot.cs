/*
 * Holds one dinosaur and saves its species name in Prefs under a key made from the parent's block.
 * Start announces the slot to HabitatManager by event, then puts a saved species back through
 * SetDweller. SetDweller empties the slot first and fills it one frame later in PutIn, so a swap
 * raises HabitatSlotDwellerChangedEvent twice. Removing and placing mirror each other in guest
 * count and owned count, and the two must stay in balance.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Physics;
using Platform.Storage;
using Tessaly;
using UEM;

namespace Gameplay;

/// A place for one dinosaur in a built habitat; it remembers, by its block position, which species stands in it.
public class HabitatSlot : Behaviour, Platform.UI.IPointerClickHandler
{
    public const string NAME_KEY = "habitat.slot.dweller.name";

    public GameObject? emptySlotGraphics;
    public HabitatDwellerItem? savedItem;
    public PlacedBlueprintData? blueprint;
    public bool hideGraphics;

    private HabitatDweller? spawnedDweller;
    private BoxCollider? box;

    public BoxCollider? boxCollider => box ??= GetComponent<BoxCollider>();

    public HabitatDweller? SpawnedDweller => spawnedDweller != null && spawnedDweller ? spawnedDweller : null;

    /// The slot's place: the block its parent stands on.
    public Vector3Int BlockPosition => (Transform.Parent ?? Transform).Position.ToVector3Int();

    /// The text hash of the block position written as "(x, y, z)".
    public string PositionHash
    {
        get
        {
            // The hash ends up in a saved key, so the text must be identical on every device and
            // run, hence the invariant culture. Changing this format would lose the dinosaurs
            // already saved.
            var p = BlockPosition;
            return WaitedInteractiveObject.StableHash(string.Create(CultureInfo.InvariantCulture, $"({p.X}, {p.Y}, {p.Z})")).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The block is the slot's only identity in the save, so slots whose parents share a block
    /// would share one name.
    /// </summary>
    public string nameKey => (NAME_KEY + PositionHash).Trim();

    public string savedDwellerName
    {
        get => Prefs.GetString(nameKey, "");
        set
        {
            Prefs.SetString(nameKey, value);
            Prefs.Save();
        }
    }

    private static ItemConfig.Item? CatalogueItem(string name) =>
        Manager.GetIfPresent<ItemConfig>()?.items.FirstOrDefault(i => i.item is HabitatDwellerItem d && d.GetName() == name);

    public HabitatDwellerItem? CurrentDwellerItem
    {
        get
        {
            var name = savedDwellerName;
            if (name.Length == 0) return null;
            // Only a found item is cached. A lookup made before the catalogue is present gives
            // null and is tried again on the next read.
            return savedItem ??= CatalogueItem(name)?.item as HabitatDwellerItem;
        }
    }

    protected override void Start()
    {
        var parent = Transform.Parent ?? Transform;
        if (Manager.GetIfPresent<BlueprintManager>()?.GetBuiltBlueprint(parent.Position) is { } built)
        {
            blueprint = built;
            // Raised before CheckDweller, so the slot is announced before its first dweller
            // change.
            UniversalEventsMagistral.Instance.RaiseEvent(new HabitatSlotSpawnedEvent(this, built), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        }
        CheckDweller();
    }

    public void CheckDweller()
    {
        if (CurrentDwellerItem is { } item) SetDweller(item);
    }

    public void SetDweller(HabitatDwellerItem newDweller)
    {
        ArgumentNullException.ThrowIfNull(newDweller);
        // A restored species passes through here too. If it is worth 5 guests, removal gives -5
        // guests and +1 owned, then PutIn gives +5 and -1, which leaves both counts unchanged.
        RemoveCurrentDweller();
        emptySlotGraphics?.SetActive(false);
        if (boxCollider != null) boxCollider.Enabled = false;
        // PutIn reuses a live dinosaur registered at this position, so it waits a frame after the
        // old one was destroyed.
        this.CallAfterFrame(() => PutIn(newDweller));
    }

    private void PutIn(HabitatDwellerItem newDweller)
    {
        savedDwellerName = newDweller.GetName();
        var habitats = Manager.GetIfPresent<HabitatManager>();
        spawnedDweller = habitats?.GetDwellerForSlot(this);
        if (spawnedDweller == null && newDweller.dwellerTemplate != null)
        {
            var copy = Instantiate(newDweller.dwellerTemplate, Transform.Position, newDweller.dwellerTemplate.Transform.LocalRotation);
            spawnedDweller = copy.GetComponent<HabitatDweller>();
            if (spawnedDweller != null) habitats?.DwellerSpawned(this, spawnedDweller);
        }
        if (spawnedDweller != null)
        {
            spawnedDweller.assignedSlot = this;
            // A dinosaur placed while graphics are hidden stays hidden until
            // SetGraphicsActive(true).
            spawnedDweller.GameObject.SetActive(!hideGraphics);
        }
        emptySlotGraphics?.SetActive(false);
        // The name saved above is resolved through the catalogue here; a species not found there
        // changes no counts.
        if (CurrentDwellerItem is { } item)
        {
            Manager.GetIfPresent<DinoHabitatIncomeManager>()?.ChangeGuestCount(item.DwellerGuestValue);
            CatalogueItem(item.GetName())?.ChangeOwnedCountBy(-1, float.NaN);
        }
        UniversalEventsMagistral.Instance.RaiseEvent(new HabitatSlotDwellerChangedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// The dinosaur goes back to the player, with its guests.
    public void RemoveCurrentDweller()
    {
        // Must come before the name and the cached item are cleared, because CurrentDwellerItem is
        // built from them.
        if (CurrentDwellerItem is { } item)
        {
            Manager.GetIfPresent<DinoHabitatIncomeManager>()?.ChangeGuestCount(-item.DwellerGuestValue);
            CatalogueItem(item.GetName())?.ChangeOwnedCountBy(1, float.NaN);
        }
        if (SpawnedDweller is { } dweller) Destroy(dweller.GameObject);
        spawnedDweller = null;
        savedDwellerName = "";
        // A cached item left here would be returned for the next species as well.
        savedItem = null;
        emptySlotGraphics?.SetActive(!hideGraphics);
        UniversalEventsMagistral.Instance.RaiseEvent(new HabitatSlotDwellerChangedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        if (boxCollider != null) boxCollider.Enabled = true;
    }

    public void SetGraphicsActive(bool active)
    {
        hideGraphics = !active;
        // The empty marker comes back only for a slot without a species.
        emptySlotGraphics?.SetActive(active && CurrentDwellerItem == null);
        SpawnedDweller?.GameObject.SetActive(active);
    }

    /// A tap on the slot in the world, while the habitat screen looks at it.
    public void OnPointerClick(Platform.UI.PointerEventData eventData) => OnClicked();

    public void OnClicked() => UniversalEventsMagistral.Instance.RaiseEvent(new HabitatSlotClickedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
}
