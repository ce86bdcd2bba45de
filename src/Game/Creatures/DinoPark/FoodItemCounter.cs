/*
 * Shows one food's icon and owned count, both read from the tracked FoodItem. Start sets the
 * picture once and fills the count; after that, either event simply leads to another Refresh.
 * OnChanged doesn't check which food the event concerns, so a change to another food also causes a
 * harmless re-read.
 */
using System.Globalization;
using Platform.UI;
using UEM;

namespace Gameplay;

/// A food's picture and owned count placed in a scene; the count follows every change of the food or the catalogue.
public class FoodItemCounter : Behaviour
{
    public Image? itemIcon;
    public Text? itemCount;
    public FoodItem? tracked;

    protected override void Start()
    {
        if (itemIcon != null && tracked != null) itemIcon.Sprite = tracked.GetSprite();
        Refresh();
        UniversalEventsMagistral.Instance.RegisterForEvent<FoodItemValueChangedEvent>(OnChanged, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<ItemConfig.ItemStatusChangedEvent>(OnChanged, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        // Both registrations made in Start are undone here with the same handler, unless the event
        // hub is already gone.
        if (!UniversalEventsMagistral.Exist) return;
        UniversalEventsMagistral.Instance.UnregisterForEvent<FoodItemValueChangedEvent>(OnChanged);
        UniversalEventsMagistral.Instance.UnregisterForEvent<ItemConfig.ItemStatusChangedEvent>(OnChanged);
    }

    private void OnChanged(EventContext context) => Refresh();

    public void Refresh()
    {
        if (itemCount != null && tracked != null) itemCount.Value = tracked.GetOwnedCount().ToString(CultureInfo.InvariantCulture);
    }
}
