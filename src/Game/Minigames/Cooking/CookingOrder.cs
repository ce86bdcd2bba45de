using Platform.UI;

namespace GameUI;

/// One wanted dish of an order panel.
public class CookingOrder : Behaviour
{
    public Image? productImage;
    public string productKey = "";
}
