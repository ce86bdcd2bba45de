using Common.Gameplay;
using Platform.Rendering;

namespace Gameplay;

/// Something sold for a reward, keyed by its asset name in lower case.
public class ShopItem : ItemWrapper
{
    public Reward? reward;
    public Sprite? sprite;

    public override Sprite? GetSprite() => reward?.baseSprite;

    public override string GetName() => Name.ToLowerInvariant();
}
