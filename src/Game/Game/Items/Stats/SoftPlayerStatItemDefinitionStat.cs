using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A player stat counted in coins, shown with the coin's picture.
public class SoftPlayerStatItemDefinitionStat : PlayerStatItemDefinitionStat
{
    public override Sprite? GetSprite() => Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("soft")?.sprite;
}
