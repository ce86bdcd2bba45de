using System.Collections;
using Common.Managers;
using Gameplay;
using Platform.Physics;

namespace TransportGame;

/// A cargo point in the world: walked into, it opens its order board under the vehicle choice; driven into, the
/// board alone, with the vehicle choice on top for a vehicle that carries no cargo. Orders name points by a key
/// made of their position.
public class CargoPoint : Behaviour, ISpawner, ITriggerHandler
{
    public const string NameKey = "cargo.point.name";
    /// A second entry within this time opens nothing: the player's and the vehicle's colliders come in together.
    public const float BlockTime = 1f;

    /// The name shown on order boards, not the object's name.
    public new string Name = "";
    public Transform? spawnPosition;
    public bool register = true;
    public bool canPlayerEnter = true;
    public bool canVehicleEnter = true;
    public bool block;
    private bool registered;

    public Transform SpawnPoint => spawnPosition ?? Transform;

    public int key => Key(Transform.Position);

    /// The position rounded to whole units, halves to the even one, and its three numbers mixed together.
    public static int Key(Vector3 position)
    {
        var x = (int)MathF.Round(position.X);
        var y = (int)MathF.Round(position.Y);
        var z = (int)MathF.Round(position.Z);
        return x ^ (y << 4) ^ (y >> 28) ^ (z >> 4) ^ (z << 28);
    }

    public static string NameKeyOf(int key) => NameKey + key.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    protected override void Start()
    {
        if (!register || Cargo is not { } cargo) return;
        registered = cargo.RegisterPoint(this);
        // A point never named in this world keeps the name it was made with.
        if (WorldPrefs.get.GetString(NameKeyOf(key), "") is { Length: > 0 } saved) Name = saved;
    }

    public void SaveName()
    {
        WorldPrefs.get.SetString(NameKeyOf(key), Name);
        WorldPrefs.Save();
    }

    protected override void OnDestroy()
    {
        if (registered) Cargo?.UnregisterPoint(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (block) return;
        block = true;
        Invoke(() => block = false, BlockTime);
        if (CargoTrigger.EntersOnFoot(other))
        {
            if (!canPlayerEnter) return;
            CargoTrigger.Push<CargoExpeditionState>(new CargoExpeditionStateParameter { CargoPoint = this });
            CargoTrigger.Push<CargoVehicleChooseState>(new CargoVehicleChooseStateParameter { CargoVehicleGarage = this });
            return;
        }
        if (canVehicleEnter && CargoTrigger.VehicleOf(other) is { } vehicle) StartRoutine(StartStates(vehicle));
    }

    private IEnumerator StartStates(VehicleController vehicle)
    {
        if (vehicle.isInUse) CargoTrigger.Push<CargoExpeditionState>(new CargoExpeditionStateParameter { CargoPoint = this });
        yield return null;
        if (vehicle && vehicle.GetComponentInParent<CargoVehicleTemplate>() == null && vehicle.GetComponentInChildren<CargoVehicleTemplate>() == null)
            CargoTrigger.Push<CargoVehicleChooseState>(new CargoVehicleChooseStateParameter { CargoVehicleGarage = this });
    }
}
