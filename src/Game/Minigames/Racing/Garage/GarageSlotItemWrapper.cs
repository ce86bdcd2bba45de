using Platform.Rendering;

namespace Gameplay;

/// A garage slot in the catalogue: owning it gives room for one more drag car.
public class GarageSlotItemWrapper : ItemWrapper
{
    public override Sprite? GetSprite() => null;

    public override string GetName() => Name;
}
