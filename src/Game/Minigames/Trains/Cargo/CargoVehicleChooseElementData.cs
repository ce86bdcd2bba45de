namespace TransportGame;

/// One row of the vehicle choice: the vehicle, the length of the capacity bars, and where the vehicle goes.
public class CargoVehicleChooseElementData
{
    public CargoVehicle? CargoVehicle;
    public int maxCapacity;
    public Vector3 pos;
    public Quaternion rot;
}
