/*
 * Fills the run's counters once from the manager and then on each onValuesChange until destroyed,
 * or switches its object off when no run is going as Start executes.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// Loads delivered and left, in green, and the coins made in this run.
public class DeliveryStats : Behaviour
{
    public Text? deliveredItemsText;
    public Text? moneyMadeText;

    private DeliveryManManager? manager;

    protected override void Start()
    {
        manager = Manager.GetIfPresent<DeliveryManManager>();
        var running = manager != null && DeliveryManManager.InGame;
        GameObject.SetActive(running);
        if (!running) return;
        // The event fires only after a point is reached, so the opening values are asked for here.
        manager!.AskForRefresh(Refresh);
        manager.onValuesChange += Refresh;
    }

    protected override void OnDestroy()
    {
        if (manager != null) manager.onValuesChange -= Refresh;
    }

    public void Refresh(int leftItems, int deliveredItems, int moneyMade)
    {
        // With a trunk of 10 and 3 points visited, Counts gives 6 left and 3 delivered, shown as
        // 3/6.
        if (deliveredItemsText != null)
            deliveredItemsText.Value = deliveredItems.ToString(CultureInfo.InvariantCulture) + "/<color=#8AFF00>" + leftItems.ToString(CultureInfo.InvariantCulture) + "</color>";
        if (moneyMadeText != null) moneyMadeText.Value = moneyMade.ToString(CultureInfo.InvariantCulture);
    }
}
