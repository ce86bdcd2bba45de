using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Minigames.Racing;
using Platform.Input;
using States;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The way to a place far off over rough land, as a player flies it: up above the highest ground and trees on
/// the straight line, across, and down beside the place, so hills, houses and overhangs between do not hold the walk.</summary>
public static class FlyOver
{
    /// <summary>Blocks over the highest ground on the way: a tree's crown stands about this high.</summary>
    const float Clearance = 8f;
    const float Sample = 2f;
    const float RiseWithin = 25f;
    const float CrossWithin = 60f;
    const float LandWithin = 10f;
    const float Over = 2f;
    const float Stall = 0.6f;
    const int SwitchTries = 4;
    static readonly KeyCode[] Ways = [KeyCode.W, KeyCode.D, KeyCode.S, KeyCode.A];

    /// <summary>Flies to above the place and lands; a roof over the player that holds the rise for good leaves the
    /// rest to the caller's walk.</summary>
    public static IEnumerator To(AutoPlayRun run, Vector3 place, string what)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var top = Highest(player.Transform.Position, place) + Clearance;
        Log.Info($"Autoplay flies to {what} at {place}, {top:0} high.");
        yield return Fly(run, true);
        var deadline = run.PlayFor(RiseWithin);
        var (risen, since, held, steps) = (player.Transform.Position.Y, run.Clock, 0, 0);
        var goesOn = true;
        while (player.Transform.Position.Y < top && !run.Past(deadline) && goesOn)
        {
            if (AutoPlayRun.Top is not GameplayState)
            {
                run.Device.ReleaseKey(KeyCode.Space);
                yield return Meet(run, on => goesOn = on);
                (risen, since) = (player.Transform.Position.Y, run.Clock);
                continue;
            }
            // A screen that came and went may have set the player walking.
            if (!Walk.Flying) yield return Fly(run, true);
            // Pressed again each frame: something that came by itself lets go of the keys.
            run.Device.PressKey(KeyCode.Space);
            if (player.Transform.Position.Y > risen + 0.3f) (risen, since, held) = (player.Transform.Position.Y, run.Clock, 0);
            else if (run.Clock - since > Stall)
            {
                // Held under a crown of leaves or a ledge: the roof over the player is dug and the rise goes on up
                // through the hole, a cell at a time, as a player shut in a tree top does; a roof that does not give
                // way is left by a little way towards the place, then to each side and back, and dug there.
                since = run.Clock;
                run.Device.ReleaseKey(KeyCode.Space);
                if (held++ % 2 == 0) yield return Walk.DigAbove(run, place);
                else
                {
                    yield return Walk.Face(run, place with { Y = player.Transform.Position.Y });
                    yield return run.Hands.Hold(Ways[steps++ % Ways.Length], Stall);
                }
                // The rise is timed again from here: the dig's own time is no stall, and the player rises through the
                // hole before the next one is judged.
                (risen, since) = (player.Transform.Position.Y, run.Clock);
            }
            yield return null;
        }
        run.Device.ReleaseKey(KeyCode.Space);
        run.Device.ReleaseKey(KeyCode.W);
        if (!goesOn) yield break;
        if (player.Transform.Position.Y < top)
        {
            Log.Info($"Autoplay's flight to {what} rose only to {player.Transform.Position}; it walks from there.");
            yield break;
        }
        deadline = run.PlayFor(CrossWithin);
        var (gap, gainedAt) = (Flat(place - player.Transform.Position), run.Clock);
        while (Flat(place - player.Transform.Position) > Over && !run.Past(deadline) && goesOn)
        {
            if (AutoPlayRun.Top is not GameplayState)
            {
                run.Device.ReleaseKey(KeyCode.W);
                yield return Meet(run, on => goesOn = on);
                continue;
            }
            if (!Walk.Flying) yield return Fly(run, true);
            Head(run, place);
            // Held in the hole dug up through a crown that stands higher than the clearance, or by a crown on the
            // way: up a little more, and on.
            if (Flat(place - player.Transform.Position) < gap - 0.3f) (gap, gainedAt) = (Flat(place - player.Transform.Position), run.Clock);
            else if (run.Clock - gainedAt > Stall)
            {
                yield return run.Hands.Hold(KeyCode.Space, Stall);
                gainedAt = run.Clock;
            }
            yield return null;
        }
        run.Device.ReleaseKey(KeyCode.W);
        if (!goesOn) yield break;
        // Out of flight the player falls onto the ground beside the place.
        yield return Fly(run, false);
        yield return AutoPlayRun.WaitFor(FrontDoor.StandsOnBuiltGround, LandWithin, _ => { });
    }

    /// <summary>Turns the view towards the place and goes forward once it faces about that way.</summary>
    static void Head(AutoPlayRun run, Vector3 place)
    {
        var turn = Walk.TurnTo(place);
        run.Device.MoveMouseBy(new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), 0));
        if (MathF.Abs(turn) < 25f) run.Device.PressKey(KeyCode.W);
        else run.Device.ReleaseKey(KeyCode.W);
    }

    /// <summary>A screen over the world during the flight: one the caller asked for (what the place opens) ends it; one
    /// that came by itself (a pay day) is closed, and the flight goes on.</summary>
    static IEnumerator Meet(AutoPlayRun run, Action<bool> goesOn)
    {
        if (AutoPlayRun.Top is not { } screen || run.AskedFor(screen) || run.Stopped)
        {
            goesOn(false);
            yield break;
        }
        Log.Info($"Autoplay's flight meets {screen.GetType().Name}, which came by itself; it closes it and flies on.");
        yield return UnaskedScreens.Close(run, screen);
        goesOn(!run.Stopped);
    }

    /// <summary>Flying, up with the jump key until <paramref name="risen"/> holds, the time is up or something comes
    /// over the world.</summary>
    public static IEnumerator RiseUntil(AutoPlayRun run, Func<bool> risen, float within)
    {
        yield return Fly(run, true);
        var deadline = run.PlayFor(within);
        while (!risen() && !run.Past(deadline) && AutoPlayRun.Top is GameplayState)
        {
            // Pressed again each frame: something that came by itself lets go of the keys.
            run.Device.PressKey(KeyCode.Space);
            yield return null;
        }
        run.Device.ReleaseKey(KeyCode.Space);
    }

    /// <summary>F until the flight is on or off as wanted: a tap the world did not take (a screen over it for the
    /// frames of the tap) is tapped again.</summary>
    public static IEnumerator Fly(AutoPlayRun run, bool on)
    {
        for (var tries = 0; tries < SwitchTries && Walk.Flying != on; tries++)
        {
            yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is GameplayState, AutoPlayRun.AnswerWithin, _ => { });
            yield return run.Hands.Tap(KeyCode.F);
        }
        if (Walk.Flying != on) Log.Info($"Autoplay's F did not turn the flight {(on ? "on" : "off")} in {SwitchTries} taps.");
    }

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>The highest ground on the straight line between the two, from the world's top down; no higher than
    /// the two ends where the land between is not loaded.</summary>
    static float Highest(Vector3 from, Vector3 to)
    {
        var highest = MathF.Max(from.Y, to.Y);
        var steps = (int)MathF.Ceiling(Flat(to - from) / Sample);
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)Math.Max(steps, 1));
            if (Surface(at) is { } ground) highest = MathF.Max(highest, ground.Y);
        }
        return highest;
    }

    /// <summary>The top of the highest solid cell of the column, looked for from the world's top down: the open
    /// surface, never a cave's floor under a hill.</summary>
    public static Vector3? Surface(Vector3 at) => TrafficRacerMarkerSpawner.Ground(at with { Y = 0 }, Engine.HeightRange * Engine.ChunkSideLength * 2);
}
