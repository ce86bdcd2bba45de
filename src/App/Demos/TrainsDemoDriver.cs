using Common.Facts;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: lays a rail loop with a spur leaving it (the joint becomes a switch), puts
/// an engine and two wagons on it, seats the player in the engine and opens the throttle; at the switch it waits a
/// moment with the way buttons shown, then takes the spur, and from the spur's end backs out round the loop.</summary>
public sealed class TrainsDemoDriver : Behaviour
{
    private const ushort Rail = 470;
    private const float Throttle = 0.7f;
    // Long enough for a picture of the way buttons however long the world took to come up.
    private const int HeldFrames = 150;

    public PlayerMovement? player;

    private TrainMountable? engine;
    private WagonMountable[] wagons = [];
    private int laidAtFrame = -1;
    private int heldAtFrame = -1;
    private bool mounted;
    private bool wayChosen;
    private float throttle = Throttle;
    private Vector3 lastPosition;
    private int stillFrames;
    private Vector3 startForward;
    private Vector3 loopCorner;
    private int chosenAtFrame = -1;
    private const string Overhead = "Trains demo overhead";
    // Once on the spur the camera steps out of the cab a moment: the curves, the switch and the spur seen from above.
    private const int OverheadAfter = 45;
    private const int OverheadFrames = 40;

    protected override void Update()
    {
        if (player == null) return;
        if (engine == null)
        {
            TryToLay(player.Transform.Position);
            return;
        }
        if (engine.wagonPrev != null && engine.wagonPrev.wagonPrev != null) DemoCheckpoints.Reach("wagons coupled");
        if (!mounted && Time.FrameCount - laidAtFrame >= 30)
        {
            player.Mount(engine);
            startForward = engine.Transform.Forward;
            mounted = true;
        }
        if (!mounted) return;
        LookAhead();
        // Pictured once the rider has turned to back out: the loop lies ahead, seen from the spur's end.
        if (throttle < 0) DemoCheckpoints.Reach("end of the track");
        if (engine.lastPlayerInput > 0) DemoCheckpoints.Reach("train driving");
        if (Vector3.Dot(engine.Transform.Forward, startForward) < 0.5f) DemoCheckpoints.Reach("round a curve");
        PushLever(throttle);
        if (wayChosen)
        {
            BackOutAtTheEnd();
            LookFromAbove();
        }
        var ways = GameplayFacts.get?.GetFactContext<TrainSwitchContext>(Fact.IN_FRONT_OF_TRAIN_SWITCH);
        if (ways == null || wayChosen) return;
        DemoCheckpoints.Reach("held at the switch");
        if (heldAtFrame < 0) heldAtFrame = Time.FrameCount;
        if (Time.FrameCount - heldAtFrame < HeldFrames || GameObject.FindFirstObjectByType<TrainTurningGameplayModule>() is not { } buttons) return;
        buttons.SendDirection(ways.canGoRight ? TrainSwitchEvent.Direction.Right : ways.canGoLeft ? TrainSwitchEvent.Direction.Left : TrainSwitchEvent.Direction.Up);
        wayChosen = true;
        chosenAtFrame = Time.FrameCount;
        DemoCheckpoints.Reach("way chosen");
    }

    private void LookFromAbove()
    {
        if (CameraRig.Instance is not { } rig) return;
        var since = Time.FrameCount - chosenAtFrame;
        if (since == OverheadAfter)
        {
            if (rig.FindShot(Overhead) == null)
            {
                var shot = new GameObject(Overhead);
                shot.Transform.SetParent(rig.Transform, false);
                shot.Transform.Position = loopCorner + new Vector3(6.5f, 17, -9);
                shot.Transform.LookAt(loopCorner + new Vector3(6.5f, 0, 6));
                shot.AddComponent<CameraShot>();
            }
            rig.ActivateShot(Overhead);
        }
        if (since == OverheadAfter + OverheadFrames / 2) DemoCheckpoints.Reach("the loop and the spur from above");
        if (since == OverheadAfter + OverheadFrames) rig.StopShots();
    }

    // The spur ends a few blocks on: once the train has stood there a moment, it backs out onto the loop.
    private void BackOutAtTheEnd()
    {
        var at = engine!.Transform.Position;
        if (Vector3.DistanceSquared(at, lastPosition) > 1e-6f)
        {
            lastPosition = at;
            stillFrames = 0;
            return;
        }
        if (++stillFrames < 40 || throttle < 0) return;
        throttle = -Throttle;
    }

    // The slider writes the throttle, so the demo pushes the slider as a player would.
    private static void PushLever(float value)
    {
        if (GameObject.FindFirstObjectByType<TrainInputGameplayModule>() is { inputSlider: { } lever } && lever.Value != value) lever.Value = value;
    }

    // The rider turns his head the way the train runs, as a player does with the mouse; the engine keeps its own heading.
    private void LookAhead()
    {
        var heading = engine!.Transform.Rotation;
        var facing = throttle < 0 ? heading * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : heading;
        player!.Transform.Rotation = facing;
        engine.Transform.Rotation = heading;
    }

    // A 14 by 9 loop east of the player, and a spur running on north from its north-west corner's side.
    private void TryToLay(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        var y = MathF.Round(ground.Point.Y + 0.5f);
        var x0 = MathF.Round(around.X) - 4;
        var z0 = MathF.Round(around.Z) + 4;
        var cells = new List<Vector3>();
        for (var x = 0; x <= 13; x++) cells.Add(new Vector3(x0 + x, y, z0));
        for (var z = 1; z <= 8; z++) cells.Add(new Vector3(x0 + 13, y, z0 + z));
        for (var x = 12; x >= 0; x--) cells.Add(new Vector3(x0 + x, y, z0 + 8));
        for (var z = 7; z >= 1; z--) cells.Add(new Vector3(x0, y, z0 + z));
        for (var z = 9; z <= 12; z++) cells.Add(new Vector3(x0 + 6, y, z0 + z));
        foreach (var cell in cells)
            if (Engine.PositionToVoxelInfo(cell) is { } info) Voxel.PlaceBlock(info, Rail);
        engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(x0 + 5, y, z0));
        wagons = [Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(x0 + 3.55f, y, z0)), Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(x0 + 2.2f, y, z0))];
        laidAtFrame = Time.FrameCount;
        loopCorner = new Vector3(x0, y, z0);
    }

    private static T Car<T>(string template, Vector3 at) where T : TrainMountable
    {
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quaternion.Identity);
        car.Transform.Rotate(Vector3.UnitY, 90f, Space.World);
        var mountable = car.GetComponent<T>()!;
        mountable.vehicleInitRotation = car.Transform.Rotation;
        return mountable;
    }
}
