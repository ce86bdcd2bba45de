using Tessaly;
using Platform.Rendering;
using System.Collections;
using Gameplay;
using Platform.Input;
using Minigames.Racing;

namespace App.AutoPlay.Steps;

/// <summary>Walks the player to a place as a desktop player does: the mouse turns the view towards it, W goes, Space
/// hops over a step that holds the walk up.</summary>
public static class Walk
{
    const float TurnedEnough = 25f;
    const float HopAfter = 0.6f;
    const int HopsBeforeFlying = 3;
    const int RisesBeforeGoingRound = 2;
    /// <summary>Seconds a held walk steps along the most open way, and holds the button that digs what holds it.</summary>
    const float OpenWayFor = 0.8f;
    const float DigFor = 1.2f;
    /// <summary>A walk gives up only when it has come no nearer for its time; one that keeps gaining goes on, up to
    /// this many times its time.</summary>
    const float GainedEnough = 1f;
    const int LongestTimes = 3;
    const float LandWithin = 3f;
    const float LevelWith = 1.5f;
    const float ArrivedLevel = 2.5f;
    /// <summary>Blocks a walk with hops climbs on its own; a place higher above is flown to.</summary>
    const float HopsClimb = 4f;

    /// <summary>The turn from the player's facing to the place, in degrees, right positive.</summary>
    public static float TurnTo(Vector3 place)
    {
        if (PlayerMovement.instance is not { } player) return 0;
        var to = place - player.Transform.Position;
        var wanted = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        return ((wanted - player.Transform.EulerAngles.Y) % 360 + 540) % 360 - 180;
    }

    static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The screens a race's marker opens when the player steps on it.</summary>
    static readonly Type[] MarkerScreens = [typeof(RaceStartState), typeof(TrafficRacer.TrafficGarageState)];
    const float BackFromAMarkerWithin = 30f;

    /// <summary>Walks until the player stands within the reach of the place; a fault when the walk does not get there,
    /// unless <paramref name="arrived"/> is given: it is told then, and the caller may try another way.</summary>
    public static IEnumerator To(AutoPlayRun run, Vector3 place, float reach, string what, float within = 40f, Action<bool>? arrived = null)
    {
        Log.Info($"Autoplay walks to {what} at {place}.");
        var deadline = run.PlayFor(within);
        var last = run.PlayFor(within * LongestTimes);
        var nearest = PlayerMovement.instance is { } walker ? Vector3.Distance(walker.Transform.Position, place) : float.MaxValue;
        var moved = run.Clock;
        var lastAt = PlayerMovement.instance?.Transform.Position ?? default;
        var hops = 0;
        var (gainedAt, flown, descending) = (run.Clock, false, false);
        var (heldDescents, cameInFromBeside, heldRises, heldSteps) = (0, false, 0, 0);
        var landedToMeasure = false;
        // A legend stone the walk passes tells its story: the walk skips it, as a player in a hurry does.
        run.Asks(typeof(States.CutScenesState));
        // A race's marker on the way opens its screen (a drag race's start, the car racer's garage): a walk that did
        // not come for the race closes it and steps round the marker.
        var passing = MarkerScreens.Where(t => !run.AsksItself(t)).ToArray();
        foreach (var screen in passing) run.Asks(screen);
        var markersPassed = 0;
        while (PlayerMovement.instance is { } player && !Arrived(player.Transform.Position, place, reach))
        {
            // Reaching the place is judged by the way gained: a long walk that keeps coming nearer is given its time again.
            var gap = Vector3.Distance(player.Transform.Position, place);
            if (gap < nearest - GainedEnough) (nearest, deadline, gainedAt) = (gap, run.PlayFor(within), run.Clock);
            // A walk that cannot get nearer on foot is flown over, as a player does, once.
            if (!flown && !run.Stopped && run.Clock - gainedAt > within * FlyAfter && AutoPlayRun.Top is States.GameplayState)
            {
                flown = true;
                run.Device.ReleaseKey(KeyCode.W);
                Log.Info($"Autoplay's walk to {what} came no nearer than {nearest:0.0} m for {within * FlyAfter:0} s; it flies over.");
                // Beside the place only when that is nearer it than the walk came: a walk off something lands on the place.
                yield return Activities.FlyOver.To(run, nearest > LandBeside + reach ? Beside(place) : place, what);
                (nearest, deadline, last, gainedAt, moved, hops) = (float.MaxValue, run.PlayFor(within), run.PlayFor(within * LongestTimes), run.Clock, run.Clock, 0);
                continue;
            }
            // A walk still in the air when its time is up lands before it is measured: the place may lie just below.
            if ((run.Past(deadline) || run.Past(last)) && Flying && !landedToMeasure && !run.Stopped)
            {
                landedToMeasure = true;
                run.Device.ReleaseKey(KeyCode.W);
                Log.Info($"Autoplay's walk to {what} is still in the air at {player.Transform.Position} as its time is up; it lands before it measures.");
                yield return Land(run, what);
                continue;
            }
            if (run.Past(deadline) || run.Past(last) || run.Stopped)
            {
                run.Device.ReleaseKey(KeyCode.W);
                run.Picture($"walk-short-of-{what}");
                foreach (var screen in passing) run.AsksNoLonger(screen);
                var stopped = $"the walk to {what} at {place} did not get there: it came no nearer than {nearest:0.0} m within {within:0} s (it stopped at {player.Transform.Position}, on {Underfoot(player.Transform.Position)})";
                if (arrived is null) run.Fault(stopped);
                else
                {
                    Log.Info($"Autoplay gives up: {stopped}.");
                    arrived(false);
                }
                yield break;
            }
            if (AutoPlayRun.Top is { } race && passing.Contains(race.GetType()))
            {
                run.Device.ReleaseKey(KeyCode.W);
                markersPassed++;
                Log.Info($"Autoplay's walk to {what} stepped on a race's marker ({race.GetType().Name}); it closes it and steps round it.");
                yield return UnaskedScreens.Close(run, race, asked: true);
                // The garage's way out loads the world again: the walk goes on once the player stands in it.
                yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is States.GameplayState && FrontDoor.StandsOnBuiltGround(), BackFromAMarkerWithin, _ => { });
                yield return StepTowards(run, Aside(place, RoundAMarker * markersPassed), OpenWayFor * markersPassed);
                continue;
            }
            // A place that opens a screen when reached (a marker's garage) ends the walk: the caller looks at what came.
            if (AutoPlayRun.Top is not (States.GameplayState or States.CutScenesState or null)) break;
            if (AutoPlayRun.Top is States.CutScenesState story)
            {
                run.Device.ReleaseKey(KeyCode.W);
                if (story.connector?.skipButton is { } skip && skip.IsActiveAndEnabled) yield return run.Hands.Click(skip, "Skip of the story the walk passed");
                else yield return null;
                continue;
            }
            // Flown over the wall, the player comes down near the place, on ground about as high as the place, and
            // walks the last steps; below a ledge the place stands on, they rise over its edge first, or the landing
            // drops them back under it.
            var near = Flying && FlatDistance(player.Transform.Position, place) < reach + LandWithin;
            var climb = place.Y - (player.Transform.Position.Y - PlayerTemplate.ORIGIN_ABOVE_FEET);
            // A place on a hill top or a ledge far above is flown to, as a player does, rising on the way.
            // Over the place, and above it by more than a step: it stands under leaves or a ledge the player came down
            // on. Down, through what holds the way.
            if (FlatDistance(player.Transform.Position, place) <= reach && climb < -ArrivedLevel)
            {
                if (!descending) Log.Info($"Autoplay's walk to {what} stands {-climb:0.0} blocks above it at {player.Transform.Position}; it goes down to it.");
                descending = true;
                // What it stands on does not give way: down beside the place instead, and in from there, once.
                if (heldDescents >= DescentsBeforeGoingRound && !cameInFromBeside)
                {
                    cameInFromBeside = true;
                    Log.Info($"Autoplay's walk to {what} does not get down through {Underfoot(player.Transform.Position)} at {player.Transform.Position}; it comes down beside it and walks in.");
                    run.Picture($"held-above-{what}");
                    yield return Activities.FlyOver.To(run, Beside(place), what);
                    continue;
                }
                var before = player.Transform.Position.Y;
                yield return Descend(run, place);
                heldDescents = player.Transform.Position.Y > before - 0.3f ? heldDescents + 1 : 0;
                continue;
            }
            if (!Flying && climb > HopsClimb) yield return run.Hands.Tap(KeyCode.F);
            if (Flying && climb > 0.5f && (near || climb > HopsClimb))
            {
                var below = player.Transform.Position.Y;
                yield return run.Hands.Hold(KeyCode.Space, 0.3f);
                if (player.Transform.Position.Y > below + 0.1f) heldRises = 0;
                // A crown of leaves or a ledge overhead holds the rise: its roof is dug, or the player steps along the
                // most open way and rises from there, as a player does.
                else if (++heldRises % RisesBeforeGoingRound == 0)
                {
                    var tryNumber = heldRises / RisesBeforeGoingRound;
                    if (tryNumber % 2 == 1)
                    {
                        Log.Info($"Autoplay's rise towards {what} is held at {player.Transform.Position}; it digs the roof overhead.");
                        yield return DigAbove(run, place);
                    }
                    else if (OpenWay.Place(tryNumber / 2 % 3, place) is { } open)
                    {
                        Log.Info($"Autoplay's rise towards {what} is held at {player.Transform.Position}; it steps along the most open way, towards {open}.");
                        yield return StepTowards(run, open, OpenWayFor);
                    }
                }
                continue;
            }
            if (near && Minigames.Racing.TrafficRacerMarkerSpawner.Ground(player.Transform.Position) is { } under && MathF.Abs(under.Y - place.Y) <= LevelWith)
            {
                run.Device.ReleaseKey(KeyCode.W);
                yield return run.Hands.Tap(KeyCode.F);
                yield return AutoPlayRun.WaitFor(FrontDoor.StandsOnBuiltGround, 5f, _ => { });
                hops = 0;
                continue;
            }
            var turn = TurnTo(place);
            run.Device.MoveMouseBy(new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), 0));
            if (MathF.Abs(turn) < TurnedEnough) run.Device.PressKey(KeyCode.W);
            else run.Device.ReleaseKey(KeyCode.W);
            var at = player.Transform.Position;
            // Bobbing in water or sliding down a wall is no way gained: only the way along the ground counts.
            if (FlatDistance(at, lastAt) > 0.3f)
            {
                (lastAt, moved) = (at, run.Clock);
            }
            else if (run.Clock - moved > HopAfter && MathF.Abs(turn) < TurnedEnough)
            {
                moved = run.Clock;
                hops++;
                // A wall a hop does not clear is flown over, as a player does.
                if (hops > HopsBeforeFlying && !Flying) yield return run.Hands.Tap(KeyCode.F);
                // Rising did not free the way either: a roof of rock or leaves hangs over the player, who turns to
                // the most open way and steps along it, digs what stands in front or digs the roof, as a player does.
                if (Flying && hops > HopsBeforeFlying + RisesBeforeGoingRound)
                {
                    run.Device.ReleaseKey(KeyCode.W);
                    var turnOfThree = (hops - HopsBeforeFlying - RisesBeforeGoingRound) % 3;
                    // A way stepped along that did not free the walk is not taken again: the next most open one is.
                    if (turnOfThree == 1 && OpenWay.Place(heldSteps++ % WaysTriedWhenHeld, place) is { } open)
                    {
                        Log.Info($"Autoplay's walk to {what} is held at {at}; it steps along the most open way, towards {open}.");
                        yield return StepTowards(run, open, OpenWayFor);
                    }
                    else if (turnOfThree == 0)
                    {
                        Log.Info($"Autoplay's walk to {what} is held at {at}; it digs the roof overhead.");
                        yield return DigAbove(run, place);
                    }
                    else
                    {
                        Log.Info($"Autoplay's walk to {what} is held at {at}; it digs what stands in front.");
                        yield return DigAhead(run, place);
                    }
                    continue;
                }
                if (Flying) yield return run.Hands.Hold(KeyCode.Space, 0.5f);
                else yield return run.Hands.Tap(KeyCode.Space);
                continue;
            }
            yield return null;
        }
        run.Device.ReleaseKey(KeyCode.W);
        foreach (var screen in passing) run.AsksNoLonger(screen);
        if (Flying) yield return Land(run, what);
        yield return AutoPlayRun.Frames(3);
        arrived?.Invoke(true);
    }

    /// <summary>Blocks a walk steps aside from a drag-race marker it stepped on, more each time it meets one again.</summary>
    const float RoundAMarker = 3f;

    /// <summary>A point that many blocks to the right of the player, as they face the place.</summary>
    static Vector3 Aside(Vector3 place, float blocks)
    {
        var at = PlayerMovement.instance?.Transform.Position ?? place;
        var ahead = new Vector3(place.X - at.X, 0, place.Z - at.Z);
        ahead = ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        return at + new Vector3(ahead.Z, 0, -ahead.X) * blocks;
    }

    /// <summary>Holds the button that digs only when the aim rests on a plain block: the same button hurts a creature and
    /// takes away a placed object, which a walk has no business with.</summary>
    static IEnumerator Dig(AutoPlayRun run)
    {
        var hover = PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction;
        if (hover is null || hover.IsMobHit() || hover.IsInteractiveObjectHit() || hover.IsCarHit() || hover.IsBlueprintHit())
        {
            Log.Info("Autoplay's walk does not dig: its aim rests on something that is no block.");
            // A frame passes all the same: a walk whose every way down is refused would otherwise turn without drawing.
            yield return null;
            yield break;
        }
        yield return run.Hands.HoldButton(0, DigFor);
    }

    /// <summary>Of the ways round a held walk, the most open ones it steps along in turn.</summary>
    const int WaysTriedWhenHeld = 4;

    /// <summary>Tries at going down through what stands over the place before coming in from beside it.</summary>
    const int DescentsBeforeGoingRound = 4;

    /// <summary>The block under the feet, for the log.</summary>
    static string Underfoot(Vector3 at) =>
        Engine.PositionToVoxelInfo(at - Vector3.UnitY * (PlayerTemplate.ORIGIN_ABOVE_FEET + 0.3f)) is { } cell
            ? $"{Engine.GetVoxelType(cell.GetVoxel()).VName} ({cell.GetVoxel()})"
            : "no loaded block";

    /// <summary>Of the walk's time without coming nearer, the share after which it flies over instead.</summary>
    const float FlyAfter = 0.5f;
    /// <summary>Blocks beside the place a flight comes down: a marker takes a drop onto it for a set-down, not a step.</summary>
    const float LandBeside = 4.5f;

    /// <summary>A point round the place, on ground about as high as the place, nearest the player of those as level: the
    /// flight lands there and the walk takes the last steps.</summary>
    static Vector3 Beside(Vector3 place)
    {
        var from = PlayerMovement.instance?.Transform.Position ?? place;
        var best = place;
        var (bestLevel, bestGap) = (float.MaxValue, float.MaxValue);
        for (var way = 0; way < 8; way++)
        {
            var angle = way * MathF.Tau / 8;
            var at = place + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * LandBeside;
            if (Minigames.Racing.TrafficRacerMarkerSpawner.Ground(at) is not { } ground) continue;
            var level = MathF.Round(MathF.Abs(ground.Y - place.Y));
            var gap = FlatDistance(ground, from);
            if (level > bestLevel || level == bestLevel && gap >= bestGap) continue;
            (best, bestLevel, bestGap) = (ground, level, gap);
        }
        return best;
    }

    const float LandWithinTime = 10f;
    const float StillFor = 1f;

    /// <summary>Out of flight and down: F again when a tap went unheard, until the player stands on the ground, a screen
    /// opened as they came down (a marker's garage), or they hold still out of flight (afloat in water).</summary>
    public static IEnumerator Land(AutoPlayRun run, string what)
    {
        var deadline = run.PlayFor(LandWithinTime);
        var (height, since) = (float.MaxValue, run.Clock);
        bool Down()
        {
            if (AutoPlayRun.Top is not (States.GameplayState or null)) return true;
            // A player hovering on the ground still flies: out of flight first.
            if (Flying || PlayerMovement.instance is not { } player) return false;
            if (FrontDoor.StandsOnBuiltGround()) return true;
            if (MathF.Abs(player.Transform.Position.Y - height) > 0.1f) (height, since) = (player.Transform.Position.Y, run.Clock);
            return run.Clock - since > StillFor;
        }
        while (!Down())
        {
            if (run.Past(deadline))
            {
                run.Fault($"the player did not land by {what} within {LandWithinTime:0} s (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            if (Flying) yield return run.Hands.Tap(KeyCode.F);
            yield return AutoPlayRun.WaitFor(Down, 2f, _ => { });
        }
    }

    /// <summary>Whether the player flies now.</summary>
    public static bool Flying => GlobalSettings.mode == GlobalSettings.MovingMode.FLYING;

    /// <summary>Frames a turn towards the open way may take; a slow machine draws few of them a second.</summary>
    const int TurnFrames = 240;

    /// <summary>Turns towards the point, then walks on it for a while: the time counts from the turn's end.</summary>
    static IEnumerator StepTowards(AutoPlayRun run, Vector3 point, float seconds)
    {
        Deadline? until = null;
        for (var frame = 0; !run.Stopped && (until is { } walking ? !run.Past(walking) : frame < TurnFrames); frame++)
        {
            var turn = TurnTo(point);
            run.Device.MoveMouseBy(new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), 0));
            if (MathF.Abs(turn) < TurnedEnough)
            {
                until ??= run.PlayFor(seconds);
                run.Device.PressKey(KeyCode.W);
            }
            else run.Device.ReleaseKey(KeyCode.W);
            yield return null;
        }
        run.Device.ReleaseKey(KeyCode.W);
    }

    /// <summary>Flying, down by the fall key; where that does not lower the player, or out of flight, the view looks down
    /// and digs the block underfoot.</summary>
    static IEnumerator Descend(AutoPlayRun run, Vector3 place)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var from = player.Transform.Position.Y;
        if (Flying) yield return run.Hands.Hold(KeyCode.LeftControl, 0.5f);
        if (player.Transform.Position.Y < from - 0.3f) yield break;
        var at = player.Transform.Position;
        var ahead = new Vector3(place.X - at.X, 0, place.Z - at.Z) * 0.3f;
        yield return Face(run, at + ahead - Vector3.UnitY * 3f);
        yield return Dig(run);
    }

    /// <summary>Looks up, a little towards the place, and holds the button that digs, clearing the block overhead.</summary>
    public static IEnumerator DigAbove(AutoPlayRun run, Vector3 place)
    {
        if (Camera.Main is not { } view) yield break;
        var at = view.Transform.Position;
        var ahead = new Vector3(place.X - at.X, 0, place.Z - at.Z);
        if (ahead.LengthSquared() > 0) ahead = Vector3.Normalize(ahead) * 0.3f;
        yield return Face(run, at + ahead + Vector3.UnitY * 3f);
        yield return Dig(run);
    }

    /// <summary>Looks level towards the place and holds the button that digs, clearing the block in front.</summary>
    static IEnumerator DigAhead(AutoPlayRun run, Vector3 place)
    {
        if (Camera.Main is not { } view) yield break;
        yield return Face(run, place with { Y = view.Transform.Position.Y });
        yield return Dig(run);
    }

    /// <summary>Within reach of the place, and about level with it: a tree top or a ledge over the place is not there
    /// yet, flying or not (a pad under a crown of leaves is gone down to).</summary>
    static bool Arrived(Vector3 at, Vector3 place, float reach) =>
        FlatDistance(at, place) <= reach && MathF.Abs(at.Y - PlayerTemplate.ORIGIN_ABOVE_FEET - place.Y) <= ArrivedLevel;

    /// <summary>Turns the view onto the place, level with it, and waits for the smoothed look to settle.</summary>
    public static IEnumerator Face(AutoPlayRun run, Vector3 place)
    {
        for (var frame = 0; frame < 120; frame++)
        {
            if (PlayerMovement.instance is null || Camera.Main is not { } view) yield break;
            var turn = TurnTo(place);
            var to = Vector3.Normalize(place - view.Transform.Position);
            var pitch = MathF.Asin(Math.Clamp(to.Y, -1f, 1f)) - MathF.Asin(Math.Clamp(view.Transform.Forward.Y, -1f, 1f));
            if (MathF.Abs(turn) < 2f && MathF.Abs(pitch) < 0.03f) yield break;
            run.Device.MoveMouseBy(new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), Math.Clamp(pitch * 60f, -8f, 8f)));
            yield return null;
        }
    }
}
