using Gameplay;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: parks a row of cars, a hover car and a hover bike, a plane and a helicopter behind them,
/// a tank, a field cannon and a skateboard to the left, a delivery van before the row, digs a pond with a boat, a ship and a surfboard on it, lays a long road with traffic on it, puts the player into the first parked car and
/// holds its gas, up to a steady pace, and its right arrow; then puts the player onto the surfboard and holds the stick forward.</summary>
public sealed class VehiclesDemoDriver : Behaviour
{
    public const string PARKED = "vehicles parked in view";
    public const string SURFING = "surfboard throwing spray";

    public PlayerMovement? player;
    public int enterAfterParkingFrames = 20;
    public int roadLength = 60;
    public int roadWidth = 5;

    private const string Overhead = "Vehicles demo overhead";
    private const string PondSide = "Vehicles demo pond side";
    private const float DrivePace = 9f;
    private static readonly Vector3 OverheadEye = new(-4, 16, 23);
    private static readonly Vector3 OverheadAim = new(-4, 0, -3);

    private readonly List<VehicleController> parked = [];
    private Surfboard? surfboard;
    private bool surfing;
    private int roundAtFrame = -1;
    private Vector3 pondCorner;
    private int parkedAtFrame = -1;
    private bool driving;
    private Vector3 startForward;

    protected override void Update()
    {
        if (player == null) return;
        if (parked.Count == 0)
        {
            TryToBuild(player.Transform.Position);
            return;
        }
        // The whole lot seen from the road's end before the player walks over to the first car.
        if (!driving && Time.FrameCount - parkedAtFrame >= enterAfterParkingFrames / 2) DemoCheckpoints.Reach(PARKED);
        if (!driving && Time.FrameCount - parkedAtFrame >= enterAfterParkingFrames)
        {
            CameraRig.Instance?.StopShots();
            player.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.ForceEnterVehicle(parked[0].GameObject);
            startForward = parked[0].Transform.Forward;
            driving = true;
        }
        if (driving && !surfing && PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerController>()?.usedVehicle != null)
        {
            DemoCheckpoints.Reach("car entered");
            // Round the curve, away from where it started.
            if (Vector3.Dot(parked[0].Transform.Forward, startForward) < 0)
            {
                DemoCheckpoints.Reach("car driven round");
                roundAtFrame = roundAtFrame < 0 ? Time.FrameCount : roundAtFrame;
            }
            // The round is pictured first.
            if (roundAtFrame >= 0 && !surfing && Time.FrameCount - roundAtFrame > DemoPicture.Settle + 2) StartSurfing();
        }
        if (surfing) KeepPondFilled();
        if (surfing && surfboard != null && surfboard.backEffects.Any(spray => spray.ActiveSelf)) DemoCheckpoints.Reach(SURFING);
        if (surfing && GameObject.FindFirstObjectByType<DrivingArrowsModule>() is { gasPedal: { } gas }) gas.pressed = true;
        if (driving && !surfing && GameObject.FindFirstObjectByType<DrivingArrowsModule>() is { } arrows)
        {
            // Round at a town's pace: at its top speed the car leans far over on its springs in so tight a curve.
            if (arrows.gasPedal != null) arrows.gasPedal.pressed = parked[0].GetComponent<Rigidbody>()?.Velocity.Length() < DrivePace;
            if (arrows.rightArrow != null) arrows.rightArrow.pressed = Time.FrameCount % 3 == 0;
        }
    }

    private void TryToBuild(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        string[] kinds = [CreatureTemplates.Car, CreatureTemplates.Car, CreatureTemplates.HoverCar, CreatureTemplates.Car, CreatureTemplates.HoverBike];
        // Parked side by side at one angle: turned each its own way, the neighbours' corners would meet.
        for (var i = 0; i < kinds.Length; i++)
        {
            var at = ground.Point + new Vector3(-6 + 4 * i, 0.05f, 0);
            parked.Add(EngineObject.Instantiate(Resources.Load<GameObject>(kinds[i])!, at, Quaternion.Euler(0, 20, 0)).GetComponent<VehicleController>()!);
        }
        // Each well clear of the next: the plane's wings, the helicopter's rotor and the tank take room.
        Park(CreatureTemplates.Plane, ground.Point + new Vector3(-7, 0.05f, -11.5f), 30);
        Park(CreatureTemplates.Helicopter, ground.Point + new Vector3(5, 0.05f, -10), -20);
        Park(CreatureTemplates.WarTank, ground.Point + new Vector3(-10.5f, 0.05f, -4), 40);
        Park(CreatureTemplates.FieldCannon, ground.Point + new Vector3(-12, 0.05f, 5), 150);
        Park(CreatureTemplates.Skateboard, ground.Point + new Vector3(-9, 0.05f, 2), 70);
        // In front of the row, side on, away from the way the driven car turns.
        Park(CreatureTemplates.DeliveryVan, ground.Point + new Vector3(6, 0.05f, 6), 90);
        DigPond(ground.Point + new Vector3(12, -0.5f, -14));
        LayRoad(ground.Point + new Vector3(-roadWidth / 2, -0.5f, 14));
        LookOver(ground.Point);
        parkedAtFrame = Time.FrameCount;
    }

    // Off the car and onto the surfboard on the pond, the gas held: it runs along the pond with spray at its tail.
    private void StartSurfing()
    {
        if (surfboard == null) return;
        surfing = true;
        player!.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.ForceEnterVehicle(surfboard.GameObject);
        // Seen from the pond's side, where the follow camera behind the rider would hide the tail's spray below the picture.
        if (CameraRig.Instance is not { } rig) return;
        if (rig.FindShot(PondSide) == null)
        {
            var shot = new GameObject(PondSide);
            shot.Transform.SetParent(rig.Transform, false);
            shot.Transform.Position = pondCorner + new Vector3(-5, 4, 9);
            shot.Transform.LookAt(pondCorner + new Vector3(1.5f, 0, 9));
            shot.AddComponent<CameraShot>();
        }
        rig.ActivateShot(PondSide);
    }

    private static void Park(string template, Vector3 at, float yaw) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quaternion.Euler(0, yaw, 0));

    // From the road's near end, facing across the lot from its front: the pond with its boats on the left, beside the
    // cars rather than before them where the nearer view would cut it off at the picture's edge; the cars in
    // their row across the middle with the aircraft behind them and the van before them, the tank and the cannon on
    // the right.
    // The lot is first seen from above the player's head, so the rows lie apart down the screen, under the HUD's
    // top row and left of its buttons, rather than bunched along the horizon behind them; turned a little towards the
    // tank's side, which otherwise lies under the offer button.
    private void LookOver(Vector3 lot)
    {
        var stand = lot + new Vector3(-3, 0.6f, 16);
        player!.Transform.Position = stand;
        player.lastPosition = stand;
        DemoAim.LookAt(player.GameObject, lot + new Vector3(-2, 0f, -3), stand + new Vector3(0, 1.6f, 0));
        if (CameraRig.Instance is not { } rig) return;
        if (rig.FindShot(Overhead) == null)
        {
            var shot = new GameObject(Overhead);
            shot.Transform.SetParent(rig.Transform, false);
            shot.Transform.Position = lot + OverheadEye;
            shot.Transform.LookAt(lot + OverheadAim);
            shot.AddComponent<CameraShot>();
        }
        rig.ActivateShot(Overhead);
    }

    /// Two layers of water in the ground, a boat floating on them.
    private void DigPond(Vector3 corner)
    {
        pondCorner = corner;
        FillPond();
        EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Boat)!, corner + new Vector3(3.5f, 0.2f, 4.5f), Quaternion.Identity);
        EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.WarShip)!, corner + new Vector3(3.5f, 0.2f, 11.5f), Quaternion.Identity);
        // Along the pond, beside the boats, with its length of water ahead.
        surfboard = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Surfboard)!, corner + new Vector3(1.5f, 0.2f, 5f), Quaternion.Identity).GetComponent<Surfboard>();
        // The pond lies below the generated sea, whose height the board would rise to.
        if (surfboard != null) surfboard.waterLevel = corner.Y + 1;
    }

    private void FillPond()
    {
        for (var x = 0; x < 7; x++)
        for (var z = 0; z < 16; z++)
        for (var y = 0; y < 2; y++)
            Engine.PositionToVoxelInfo(pondCorner + new Vector3(x, -y, z))?.SetVoxel(Engine.usefulIDs.waterBlockID, true, 0);
    }

    // The demo's world keeps no edits: the drive round may take the player far enough for the pond's chunk to be
    // unloaded, and it comes back from the terrain, dry. Once it is back the water is laid again.
    private void KeepPondFilled()
    {
        if (Engine.PositionToVoxelInfo(pondCorner) is { } cell && cell.GetVoxel() is var id && id != Engine.usefulIDs.waterBlockID && id != ChunkData.MissingVoxel) FillPond();
    }

    /// A straight road along +z with two traffic cars on it, one behind the other.
    private void LayRoad(Vector3 start)
    {
        for (var z = 0; z < roadLength; z++)
        for (var x = 0; x < roadWidth; x++)
        {
            var block = x == roadWidth / 2 && z % 4 < 2 ? RoadCarTemplate.RoadBlocks[1] : RoadCarTemplate.RoadBlocks[0];
            Engine.PositionToVoxelInfo(start + new Vector3(x, 0, z))?.SetVoxel(block, true, 0);
        }
        var traffic = Resources.Load<GameObject>(CreatureTemplates.TrafficCar)!;
        for (var i = 0; i < 2; i++)
            EngineObject.Instantiate(traffic, start + new Vector3(roadWidth / 2, 0.5f, 2 + 20 * i), Quaternion.Identity);
    }
}
