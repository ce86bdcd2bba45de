using Gameplay;

namespace States;

public partial class ShopFragment
{
    /// The container of one currency's row.
    [Serializable]
    public class CurrencySlot : Slot
    {
        public CurrencyAsset? currency;
    }
}
