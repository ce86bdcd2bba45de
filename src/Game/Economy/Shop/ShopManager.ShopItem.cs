using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

public partial class ShopManager
{
    /// One product sold for a currency; its id is also its translation and price key.
    public class ShopItem
    {
        public string productId = "";
        public string currencyId = "";
        public string shopCategory = "";
        public int defaultPrice;
        /// What the player gets once paid; the inventory's answer does not undo the payment.
        public Action? give;
        public Sprite? sprite;
        public GameObject? shopItemTemplate;

        public ICurrency? GetCurrency() => Manager.Get<ShopManager>()?.GetCurrency(currencyId);

        public bool Buy()
        {
            var currency = GetCurrency();
            if (currency == null || !currency.TryToBuySomething(productId, defaultPrice)) return false;
            give?.Invoke();
            return true;
        }

        public bool Unlocked() => GetCurrency()?.CanIBuyThis(productId, defaultPrice) ?? false;
    }
}
