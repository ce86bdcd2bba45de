/*
 * Fills garage slot cells through DragRaceGarageSlotCompleteWorker and checks what each one shows.
 * The constructor sets up the two managers, the catalogue of slots and cars and the registry of
 * item types, and then the worker. The helpers add catalogue entries and write the stored
 * progress, and Fill passes the slots to the worker one after another. The worker carries its
 * place in the list of cars from one call to the next, so the order of the slots decides which car
 * each gets, and Init has to come before each new pass.
 */
using Common.Managers;
using DragMinigame;
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Minigames.Racing.Garage;

/// The slot cells of the garage page: which slots take part, which car each shows and how a car still being
/// collected reads.
public sealed class DragGarageSlotCellTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly ItemConfig catalogue;
    private readonly ItemVInventory.ItemsManager gear;
    private readonly DragRaceGarageSlotCompleteWorker worker;
    /// <summary>
    /// Lets the test tell the empty slot's picture from a car's.
    /// </summary>
    private readonly Sprite emptyPicture = Sprite.Create(new Texture2D(2, 2));
    private readonly CarCategory street = DataAsset.Create<CarCategory>();

    public DragGarageSlotCellTests()
    {
        var managers = new GameObject("Managers");
        var child = new GameObject(nameof(ItemConfig));
        child.Transform.SetParent(managers.Transform, false);
        catalogue = child.AddComponent<ItemConfig>();
        var registry = new GameObject(nameof(ItemVInventory.ItemsManager));
        registry.Transform.SetParent(managers.Transform, false);
        gear = registry.AddComponent<ItemVInventory.ItemsManager>();
        // Added only once both managers are its children, and followed by a frame, so that they
        // are in place before the worker is made.
        managers.AddComponent<ManagersContainer>();
        host.Step();
        worker = new GameObject("Slots").AddComponent<DragRaceGarageSlotCompleteWorker>();
        // Only cars of this item type may take a slot, which is what keeps the racket car out.
        worker.assignedItemtype = global::Scenes.DragGarageContent.DragCarType;
        street.categorySprite = Sprite.Create(new Texture2D(2, 2));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes the collected count to Prefs under the collectible's own key, so the asset reads as
    /// partly collected without any pickup in a world.
    /// </summary>
    private static SinglePickupBehaviourCollectible Collectible(string name, int collected)
    {
        var collectible = DataAsset.Create<SinglePickupBehaviourCollectible>();
        collectible.Name = name;
        collectible.collectibleSprtie = Sprite.Create(new Texture2D(2, 2));
        Prefs.SetInt(SinglePickupBehaviourCollectible.collectibleKey + name, collected);
        return collectible;
    }

    /// <summary>
    /// The amount is the number to collect: 10 with 2 found reads as 2/10.
    /// </summary>
    private static RequirementWrapper Needs(SinglePickupBehaviourCollectible collectible, float amount)
    {
        var requirement = DataAsset.Create<CollectibleDoneRequirement>();
        requirement.collectible = collectible;
        return new RequirementWrapper { requirement = requirement, value = amount };
    }

    /// <summary>
    /// The price keeps the entry from counting as free, so only the stored flag makes it owned.
    /// That flag's key is built from the entry's own key, so the entry has to exist first. A
    /// requirement marks an entry that is earned by collecting.
    /// </summary>
    private ItemConfig.Item Add(ItemWrapper item, bool bought, RequirementWrapper? needs = null)
    {
        var entry = new ItemConfig.Item { item = item, prices = [new PriceWrapper { defaultAmount = 500 }] };
        if (needs != null) entry.requirements.Add(needs);
        catalogue.items.Add(entry);
        if (bought) Prefs.SetInt(entry.key + ".bought", 1);
        return entry;
    }

    private ItemConfig.Item Slot(string name, bool bought, RequirementWrapper? needs = null) =>
        Add(new GarageSlotItemWrapper { Name = name }, bought, needs);

    /// <summary>
    /// A car is registered twice under one name: as a template in the item registry, which carries
    /// its item type, and as a catalogue entry whose itemId points to that template. Without the
    /// first, the worker would have no type to compare with assignedItemtype.
    /// </summary>
    private ItemConfig.Item Car(string name, bool bought, RequirementWrapper? needs = null, ItemVInventory.ItemType? type = null)
    {
        var template = new GameObject(name);
        template.AddComponent<ItemVInventory.ItemDefinition>()._itemType = type ?? global::Scenes.DragGarageContent.DragCarType;
        gear.items.Add(new ItemVInventory.ItemsManager.Item { id = name, template = template });
        return Add(new DragRaceCarItemWrapper
        {
            itemId = name,
            dragRacingCarConfig = new DragRacingCarConfig { Name = name, carCategory = street, carSprite = Sprite.Create(new Texture2D(2, 2)) },
        }, bought, needs);
    }

    /// <summary>
    /// Builds a cell with its parts as loose objects, since the tests look only at each part's own
    /// active flag, picture and text.
    /// </summary>
    private DragRaceGarageSlotItemConnector Cell()
    {
        var cell = new GameObject("Cell").AddComponent<DragRaceGarageSlotItemConnector>();
        GameObject Part(string name) => new GameObject(name);
        T On<T>(string name) where T : Behaviour, new() => Part(name).AddComponent<T>();
        cell.mainButton = On<Button>("Button");
        cell.infoSceneObject = Part("Info");
        cell.itemName = On<Text>("Name");
        cell.itemImage = On<Image>("Car");
        cell.categoryImage = On<Image>("Category");
        cell.emptySlotSceneObject = Part("Empty");
        cell.emptySlotImage = On<Image>("EmptyPicture");
        cell.emptySlotImage.Sprite = emptyPicture;
        cell.collectibleSceneObject = Part("Collectible");
        cell.collectibleSliderImage = On<Image>("Fill");
        cell.collectibleBackgroundSliderImage = On<Image>("Track");
        cell.collectibleSlider = On<Slider>("Progress");
        cell.collectibleText = On<Text>("Count");
        cell.collectibleImage = On<Image>("Badge");
        return cell;
    }

    // The list fills its cells one by one in slot order.
    private List<(GarageSlotDataElement Element, DragRaceGarageSlotItemConnector Cell)> Fill(IEnumerable<ItemConfig.Item> slots)
    {
        var cells = new List<(GarageSlotDataElement, DragRaceGarageSlotItemConnector)>();
        // Starts the handing out of cars from the beginning; without it a second pass would go on
        // where the last one stopped.
        worker.Init();
        foreach (var slot in slots)
        {
            var cell = Cell();
            // The element needs its cell before Work, which writes the result into both: the car
            // into the element, the look into the cell.
            var element = new GarageSlotDataElement { garageItemConfigItem = slot, connector = cell };
            worker.Work(element);
            cells.Add((element, cell));
        }
        return cells;
    }

    /// <summary>
    /// The checks go from the outside in. A hidden cell's parts mean nothing, and an empty or
    /// collecting cell is told by the part that is switched on, so a plain car is what remains.
    /// </summary>
    private static string Layout(DragRaceGarageSlotItemConnector cell) => !cell.GameObject.ActiveSelf ? "hidden"
        : cell.emptySlotSceneObject!.ActiveSelf ? "empty"
        : cell.collectibleSceneObject!.ActiveSelf ? "collecting"
        : "car";

    /// Owned cars fill the usable slots first, the car being collected follows, and the rest stay empty; a slot
    /// neither bought nor being earned takes no place.
    [Fact]
    public void FiveSlotsShowTheOwnedCarThenTheCarBeingCollectedThenAnEmptySlot()
    {
        var owned = Car("Street", bought: true);
        // Owned as well, but of another item type. If the worker ignored the type, this car would
        // take the third slot and push the rally car to the fourth.
        Car("Racket", bought: true, type: ItemVInventory.ItemType.Register("Racket"));
        var wheels = Collectible("Wheels", 2);
        var rally = Car("Rally", bought: false, Needs(wheels, 10));
        // Slots 1 and 3 are bought, and slot 4 counts because its keys are being collected, 1 of
        // 5. That makes three usable slots for two cars, Street and Rally, so slot 4 stays empty.
        // Slots 2 and 5 have neither a purchase nor a requirement and are hidden.
        var slots = Fill([
            Slot("slot.1", bought: true),
            Slot("slot.2", bought: false),
            Slot("slot.3", bought: true),
            Slot("slot.4", bought: false, Needs(Collectible("Keys", 1), 5)),
            Slot("slot.5", bought: false),
        ]);

        Assert.Equal(["car", "hidden", "collecting", "empty", "hidden"], slots.Select(s => Layout(s.Cell)));
        Assert.Equal([owned, null, rally, null, null], slots.Select(s => s.Element.dragRaceCarItem));

        var first = slots[0].Cell;
        Assert.Equal("Street", first.itemName!.Value);
        Assert.Same(owned.item!.GetSprite(), first.itemImage!.Sprite);
        Assert.Same(street.categorySprite, first.categoryImage!.Sprite);

        var collecting = slots[2].Cell;
        Assert.True(collecting.infoSceneObject!.ActiveSelf);
        Assert.Equal("Rally", collecting.itemName!.Value);
        Assert.Same(street.categorySprite, collecting.categoryImage!.Sprite);
        Assert.Equal("2/10", collecting.collectibleText!.Value);
        // The slider takes the share found, 2 / 10 = 0.2, and not the count.
        Assert.Equal(0.2f, collecting.collectibleSlider!.Value, 0.0001f);
        var rallyPicture = rally.item!.GetSprite();
        Assert.Same(rallyPicture, collecting.collectibleSliderImage!.Sprite);
        Assert.Same(rallyPicture, collecting.collectibleBackgroundSliderImage!.Sprite);
        Assert.Same(wheels.collectibleSprtie, collecting.collectibleImage!.Sprite);

        // A second pass over the same slots, with new cells, must hand out the same cars. This
        // holds only if Init clears what the first pass left in the worker.
        Assert.Equal([owned, null, rally, null, null], Fill(slots.Select(s => s.Element.garageItemConfigItem!)).Select(s => s.Element.dragRaceCarItem));

        var empty = slots[3].Cell;
        Assert.False(empty.infoSceneObject!.ActiveSelf);
        Assert.False(empty.collectibleSceneObject!.ActiveSelf);
        // The cell's main picture is taken from its emptySlotImage, so no car's picture is left in
        // an empty slot.
        Assert.Same(emptyPicture, empty.itemImage!.Sprite);
    }
}
