namespace TransportGame;

/// A cargo vehicle the player may own: the template it is made from, and the one copy of it in the world, if any.
/// The asset's name is the vehicle's key in the catalogue and in the unlock preference.
public class CargoVehicle : DataAsset
{
    public CargoVehicleTemplate? vehicle;
    public CargoVehicleTemplate? instance;
    public CargoOrder? Order;
}
