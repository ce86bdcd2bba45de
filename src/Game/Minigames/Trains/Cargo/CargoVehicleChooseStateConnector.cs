using Common.Managers.States.UI;
using Common.UIWidgets;
using Platform.UI;

namespace TransportGame;

/// The vehicle choice: a row per cargo vehicle, the coins, more coins and the way out.
public class CargoVehicleChooseStateConnector : UIConnector
{
    public CargoVehicleChooseElement? cargoVehicleElement;
    public ListViewer? ListViewer;
    public Text? currency;
    public Button? addCurrency;
    public Button? exit;
}
