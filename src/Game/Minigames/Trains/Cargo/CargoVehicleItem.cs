using Gameplay;
using Platform.Rendering;

namespace TransportGame;

/// A cargo vehicle's entry in the item catalogue, which holds its price; keyed by the vehicle's name.
public class CargoVehicleItem : ItemWrapper
{
    public override Sprite? GetSprite() => null;

    public override string GetName() => Name;
}
