/*
 * Binds one row of the garage list to a catalogue vehicle. Init fills in the picture and name,
 * hooks the button and subscribes Refresh to VehicleBoughtEvent, so the locked overlay is
 * rechecked after a purchase. A tap hands the vehicle's model and definition to SimpleGarageState,
 * and OnDestroy ends the subscription.
 */
using Common.Managers;
using Platform.UI;
using UEM;

namespace Gameplay;

/// One vehicle of the garage's list: its picture and name, dimmed until it is owned; a tap shows it.
public class SimpleGarageVehicleItem : Behaviour
{
    public Text? itemName;
    public Button? mainButton;
    public GameObject? lockedOverlay;
    public Image? itemImage;
    public Image? itemImageLocked;
    public ItemWrapperItemDefinition? itemDefinition;
    public ItemConfig.Item? item;

    private bool listening;

    /// <summary>
    /// Call it once per row, since each call adds a click listener. A null carItem throws before
    /// anything is set; a null catalogueItem leaves the row locked.
    /// </summary>
    public void Init(ItemWrapperItemDefinition carItem, ItemConfig.Item? catalogueItem)
    {
        ArgumentNullException.ThrowIfNull(carItem);
        itemDefinition = carItem;
        item = catalogueItem;
        mainButton?.OnClick.AddListener(OnMainButton);
        // A vehicle without a picture of its own is photographed.
        var model = carItem.graphicsOnlyTemplate ?? carItem.template;
        var sprite = carItem.GetSprite() ?? (model != null ? Tessaly.TemplatePicture.Of(model) : null);
        if (itemImage != null) itemImage.Sprite = sprite;
        if (itemImageLocked != null) itemImageLocked.Sprite = sprite;
        Refresh(null);
        if (itemName != null) itemName.Value = carItem.GetTranslatedName();
        UniversalEventsMagistral.Instance.RegisterForEvent<VehicleBoughtEvent>(Refresh, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        listening = true;
    }

    /// <summary>
    /// The context is ignored, so buying another vehicle rechecks this one too.
    /// </summary>
    public void Refresh(EventContext? context) => lockedOverlay?.SetActive(!(item?.IsOwnedOrFree() ?? false));

    public virtual void OnMainButton()
    {
        if (itemDefinition == null) return;
        var template = itemDefinition.graphicsOnlyTemplate ?? itemDefinition.template;
        if (template != null) Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<SimpleGarageState>()?.SetCar(template, itemDefinition);
    }

    protected override void OnDestroy()
    {
        // A row destroyed before Init has no subscription to end, and Instance is read only while
        // the event hub exists.
        if (listening && UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<VehicleBoughtEvent>(Refresh);
    }
}
