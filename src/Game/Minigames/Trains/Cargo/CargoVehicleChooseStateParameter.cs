using Common.Managers.States;

namespace TransportGame;

public class CargoVehicleChooseStateParameter : StartParameter
{
    /// Where the chosen vehicle is put: a garage or a cargo point.
    public ISpawner? CargoVehicleGarage;
}
