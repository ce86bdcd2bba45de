/*
 * Lets the player sit at a fixed gun and swing it left and right. VehicleActivate seats the
 * player, takes the main camera and stick and enables the component; Update then turns the gun
 * until StopUsing puts the player out and disables it again. OnVehicleDestroy handles a pickup: it
 * ends the use, returns the crafted item and disposes of the whole object.
 */
using Common.Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A mounted gun the player sits behind and turns with the stick. It stands under an object of its own in the world,
/// which goes with it.
public class Cannon : VehicleController
{
    public GameObject? playerPosition;
    public float rotationSpeed = 45f;
    public Rigidbody? rigidBody;
    public UniversalAnalogInput? analogInput;

    protected override void Start()
    {
        rigidBody = GetComponent<Rigidbody>();
        InitLayerMask();
    }

    protected override void Update()
    {
        if (!isInUse) return;
        var stick = VehicleInput.Read(ref analogInput);
        // The turn is scaled by frame time: at 45 degrees a second, half stick held for two
        // seconds turns the gun 45 degrees.
        Transform.Rotate(Vector3.UnitY, stick.X * rotationSpeed * Time.DeltaTime);
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        isInUse = true;
        Enabled = true;
        if (rigidBody != null)
        {
            rigidBody.UseGravity = false;
            rigidBody.IsKinematic = false;
        }
        EnablePlayerScripts(player, false);
        if (playerPosition != null) SetParent(playerPosition.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        analogInput = CameraEventsSender.MainInput;
        colliderStatic?.SetActive(false);
        if (GetComponentInParent<CarMob>() is { } traffic && spawnedByBlock < 0) traffic.HijackCar();
    }

    public override void StopUsing()
    {
        base.StopUsing();
        isInUse = false;
        Enabled = false;
        if (rigidBody != null) rigidBody.UseGravity = true;
        if (player != null) PutPlayerOut(player, playerPosition != null ? VehicleExits.BesideSeat(playerPosition.Transform) : VehicleExits.FallbackExit);
        colliderStatic?.SetActive(true);
    }

    public override void OnVehicleDestroy()
    {
        // The player has to be out before Dispose, because the seat is destroyed with the gun.
        if (isInUse) StopUsing();
        // A positive spawnedByBlock is the id given back as one craftable; a negative one makes
        // the traffic code below summon a human instead.
        if (spawnedByBlock > 0) PlayerData.get.playerItems.AddToCraftables(spawnedByBlock, 1);
        GetComponentInParent<CarMob>()?.OnCarPickup(spawnedByBlock < 0);
        Dispose();
    }

    /// The object that stands for the cannon in the world goes with it.
    public override void Dispose() => Destroy(Transform.Parent != null ? Transform.Parent.GameObject : GameObject);
}
