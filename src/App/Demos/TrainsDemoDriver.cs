using Common.Facts;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: lays a rail loop with a spur leaving it (the joint becomes a switch), puts
/// an engine and two wagons on it, seats the player in the engine and opens the throttle; at the switch it waits a
/// moment with the way buttons shown (stepping out of the cab to see the loop, the switch and the empty spur from above),
/// then takes the spur, and from the spur's end backs out round the loop.</summary>
public sealed class TrainsDemoDriver : Behaviour
{
    private const float Throttle = 0.7f;
    // Long enough for a picture of the way buttons however long the world took to come up.
    private const int HeldFrames = 150;

    public PlayerMovement? player;

    private TrainMountable? engine;
    private int laidAtFrame = -1;
    private int heldAtFrame = -1;
    private bool mounted;
    private bool wayChosen;
    private float throttle = Throttle;
    private Vector3 lastPosition;
    private int stillFrames;
    private Vector3 startForward;
    private Vector3 loopCorner;
    private const string Overhead = "Trains demo overhead";
    // While held at the switch the camera steps out of the cab a moment: the curves, the switch and the spur seen from
    // above before the train runs onto it and hides it.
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
        DemoRailLoop.PushLever(throttle);
        if (wayChosen) BackOutAtTheEnd();
        if (heldAtFrame >= 0) LookFromAbove();
        var ways = GameplayFacts.get?.GetFactContext<TrainSwitchContext>(Fact.IN_FRONT_OF_TRAIN_SWITCH);
        if (ways == null || wayChosen) return;
        DemoCheckpoints.Reach("held at the switch");
        if (heldAtFrame < 0) heldAtFrame = Time.FrameCount;
        if (Time.FrameCount - heldAtFrame < HeldFrames || GameObject.FindFirstObjectByType<TrainTurningGameplayModule>() is not { } buttons) return;
        buttons.SendDirection(ways.canGoRight ? TrainSwitchEvent.Direction.Right : ways.canGoLeft ? TrainSwitchEvent.Direction.Left : TrainSwitchEvent.Direction.Up);
        wayChosen = true;
        DemoCheckpoints.Reach("way chosen");
    }

    private void LookFromAbove()
    {
        if (CameraRig.Instance is not { } rig) return;
        var since = Time.FrameCount - heldAtFrame;
        if (since == OverheadAfter)
        {
            if (rig.FindShot(Overhead) == null)
            {
                var shot = new GameObject(Overhead);
                shot.Transform.SetParent(rig.Transform, false);
                shot.Transform.Position = loopCorner + new Vector3(8.5f, 15, -7.5f);
                // Aimed short of the loop's middle so it sits above the way buttons.
                shot.Transform.LookAt(loopCorner + new Vector3(8.5f, 0, 2.5f));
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

    // The rider turns his head the way the train runs, as a player does with the mouse; the engine keeps its own heading.
    private void LookAhead()
    {
        var heading = engine!.Transform.Rotation;
        var facing = throttle < 0 ? heading * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : heading;
        player!.Transform.Rotation = facing;
        engine.Transform.Rotation = heading;
    }

    private void TryToLay(Vector3 around)
    {
        if (DemoRailLoop.TryToLay(around, spur: true) is not { } loop) return;
        engine = loop.Engine;
        laidAtFrame = Time.FrameCount;
        loopCorner = loop.Corner;
    }
}
