using Common.Managers.States.UI;
using Platform.UI;

namespace TransportGame;

/// The order board: the offered orders, or the summary of the order just delivered.
public class CargoExpeditionStateConnector : UIConnector
{
    public GameObject? Expedition;
    public GameObject? Delivered;
    public Button? xButton;
    public Button? doubleButton;
    public Button? exitButton;
    public Button? nextOrdersButton;
    public Text? millageDeliveredInfo;
    public Text? timeDeliveredInfo;
    public Text? currencyDeliveredInfo;
    public List<OrderConnector> ordersConnectors = [];

    /// One offered order's row, on the row's own object.
    public class OrderConnector : Behaviour
    {
        public Text? destinationText;
        public Text? distanceText;
        public Text? priceText;
        public Image? cargoIcon;
        public Button? acceptButton;
    }

    public void ShowDelivered(bool delivered)
    {
        Expedition?.SetActive(!delivered);
        Delivered?.SetActive(delivered);
    }
}
