using Platform.Rendering;

namespace Gameplay;

public partial class ShopManager
{
    /// One currency the game knows: its id, icon, asset and the template of its shop row.
    public class CurrencyItem
    {
        public string id = "";
        public Sprite? sprite;
        public CurrencyAsset? currency;
        public GameObject? currencyTemplate;
    }
}
