using Common.Managers;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A world pickup of a currency: drawn with the currency's own picture; gems fly to the gem counter, while coins are
/// credited on the spot and the "+N" counter shows them.
public class SinglePickupSpriteCurrencyData : SinglePickupSpriteData
{
    public CurrencyAsset? currency;

    public override GameObject? GetUiSceneObject()
    {
        if (currency is CraftSoftCurrency) return null;
        return GameplayModuleObject<ModernUI.States.HardCurrencyModule>();
    }

    public override Sprite? GetSprtie()
    {
        var shop = Manager.GetIfPresent<ShopManager>();
        return (currency != null ? shop?.GetCurrencyItem(currency)?.sprite : null) ?? pickupSprite;
    }
}
