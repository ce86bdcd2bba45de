using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// The coins as data see them: every call goes to the one registered soft-currency keeper.
public class CraftSoftCurrency : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Manager.Get<AbstractSoftCurrencyManager>();

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) =>
        Manager.Get<AbstractSoftCurrencyManager>()?.TryToBuySomething(price, onSuccess, null, null);

    /// The shop's picture, else our painted coin: a scene without the shop still shows one.
    public override Sprite? GetSprite() => base.GetSprite() ?? CurrencyIcons.Coin;
}
