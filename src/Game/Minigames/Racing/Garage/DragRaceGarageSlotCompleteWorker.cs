using System.Globalization;
using Common.Managers;
using GameUI;
using ItemVInventory;
using ModernUI.States;

namespace Gameplay;

/// Places the drag cars in the slots: the slots owned or earned by collecting take the owned cars, then the
/// collectible cars, in catalogue order; the other slots are not shown. The list works its slots in order after
/// each Init, so the count of usable slots so far is each slot's place.
public class DragRaceGarageSlotCompleteWorker : ScrollableItemWorker
{
    public const string FindCollectiblesKey = "find.collectibles";

    public ItemType? assignedItemtype;
    public List<ItemConfig.Item> ownedCars = [];
    public List<ItemConfig.Item> collectibleCars = [];
    public int ownedOrCollectibleSlotIndex = -1;

    public override void Init()
    {
        ownedOrCollectibleSlotIndex = -1;
        var cars = (Manager.GetIfPresent<ItemConfig>()?.items ?? [])
            .Where(i => i.item is ItemWrapperItemDefinition car && car.itemDefinition?.itemType == assignedItemtype).ToList();
        ownedCars = [.. cars.Where(i => i.IsOwnedOrFree())];
        collectibleCars = [.. cars.Where(i => !i.IsOwnedOrFree() && IsCollectible(i))];
    }

    public override void Work(ScrollableListElement element)
    {
        if (element is not GarageSlotDataElement { garageItemConfigItem: { } slot } garageSlot || element.connector is not DragRaceGarageSlotItemConnector cell) return;
        cell.GameObject.SetActive(HoldsCar(slot));
        if (!HoldsCar(slot)) return;
        var n = ++ownedOrCollectibleSlotIndex;
        var m = n - ownedCars.Count;
        garageSlot.dragRaceCarItem = n < ownedCars.Count ? ownedCars[n] : m < collectibleCars.Count ? collectibleCars[m] : null;
        Fill(cell, garageSlot);
    }

    private static bool HoldsCar(ItemConfig.Item slot) => slot.IsOwnedOrFree() || IsCollectible(slot);

    // Only once collecting has begun: an unfound car or slot takes no place.
    private static bool IsCollectible(ItemConfig.Item item) =>
        item.requirements.Any(r => r.requirement?.GetType() == typeof(CollectibleDoneRequirement) && ((CollectibleDoneRequirement)r.requirement).collectible is { collectedAmount: > 0 });

    private static void Fill(DragRaceGarageSlotItemConnector cell, GarageSlotDataElement element)
    {
        var car = element.dragRaceCarItemWrapper;
        var needed = element.dragRaceCarItem is { } item && !item.IsOwnedOrFree()
            ? item.requirements.FirstOrDefault(r => r.requirement?.GetType() == typeof(CollectibleDoneRequirement))
            : null;
        cell.emptySlotSceneObject?.SetActive(car == null);
        cell.infoSceneObject?.SetActive(car != null);
        cell.collectibleSceneObject?.SetActive(needed != null);
        if (car != null) FillInfo(cell, element.dragRaceCarItem!, car);
        else if (cell.itemImage != null) cell.itemImage.Sprite = cell.emptySlotImage?.Sprite;
        if (needed != null) FillCollectible(cell, needed, car!);
        if (cell.mainButton == null) return;
        cell.mainButton.OnClick.RemoveAllListeners();
        // A car still being collected is not the player's to show or drive: the tap says how to earn it.
        if (needed != null) cell.mainButton.OnClick.AddListener(FindCollectibles);
        else if (car != null) cell.mainButton.OnClick.AddListener(() => (GarageState.Shown?.GetCurrentFragemnt() as GarageScrollableFragment)?.SetCar(car));
        else cell.mainButton.OnClick.AddListener(OpenShop);
    }

    private static void FillInfo(DragRaceGarageSlotItemConnector cell, ItemConfig.Item entry, DragRaceCarItemWrapper car)
    {
        if (cell.itemImage != null) cell.itemImage.Sprite = car.GetSprite();
        if (cell.itemName != null) cell.itemName.Value = TranslationsManager.Translate(entry.key, car.GetName());
        if (cell.categoryImage != null) cell.categoryImage.Sprite = car.dragRacingCarConfig?.carCategory?.categorySprite;
    }

    private static void FillCollectible(DragRaceGarageSlotItemConnector cell, RequirementWrapper needed, DragRaceCarItemWrapper car)
    {
        var found = (needed.requirement as CollectibleDoneRequirement)?.collectible;
        var collected = found?.collectedAmount ?? 0;
        if (cell.collectibleImage != null) cell.collectibleImage.Sprite = found?.collectibleSprtie;
        if (cell.collectibleText != null) cell.collectibleText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", collected, needed.value);
        if (cell.collectibleBackgroundSliderImage != null) cell.collectibleBackgroundSliderImage.Sprite = car.GetSprite();
        if (cell.collectibleSliderImage != null) cell.collectibleSliderImage.Sprite = car.GetSprite();
        if (cell.collectibleSlider != null) cell.collectibleSlider.Value = collected / needed.value;
    }

    private static void FindCollectibles() =>
        ToastManager.ShowToast(TranslationsManager.Translate(FindCollectiblesKey, "Find Collectibles in the world to unlock this car"));

    // The shop's return leads back to the slots, not out of the garage.
    private static void OpenShop()
    {
        if (GarageState.Shown is not { } garage) return;
        garage.SwitchFragment(GarageState.CarShopPage, false);
        garage.connector?.SetReturnButtonCallback(() => garage.SwitchFragment(GarageState.GaragePage, false));
    }
}
