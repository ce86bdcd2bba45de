using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// The gems as data see them: every call goes to the hard currency manager.
public class CraftHardCurrency : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Manager.Get<HardCurrencyManager>();

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) =>
        Manager.Get<HardCurrencyManager>()?.TryToBuySomething(price, onSuccess, null, null, itemId);

    /// The shop's picture, else our painted gem: a scene without the shop still shows one.
    public override Sprite? GetSprite() => base.GetSprite() ?? CurrencyIcons.Gem;
}
