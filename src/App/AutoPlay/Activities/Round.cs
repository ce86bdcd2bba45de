using Tessaly;
using System.Collections;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>One round of an activity as a player plays it: go in, wait for it to show, play it, leave by its way out,
/// and find the world as the round left it: play on top with the HUD, the player where they went in, the coins and
/// the carried blocks as they stood when the round ended.</summary>
public static class Round
{
    /// <summary>Game seconds a screen has to offer a way out that works.</summary>
    public const float WayOutWithin = 10f;
    /// <summary>Game seconds an activity has to show once it was entered.</summary>
    public const float ShowsWithin = 10f;
    /// <summary>A round must still run this long after it showed, before any input.</summary>
    const float LastsUntouched = 2f;
    /// <summary>How far from the place they went in a player may come back (a racer steps the player off its marker).</summary>
    const float BackWithin = 6f;

    /// <summary>Plays the round; <paramref name="inside"/> holds while the activity runs. A round that sets the player
    /// down at a spot of its own when it ends tells where by <paramref name="setsDownAt"/>, and the player is looked
    /// for there, not where they went in.</summary>
    public static IEnumerator Play(AutoPlayRun run, string activity, Func<IEnumerator> enter, Func<bool> inside, Func<IEnumerator> play,
        Func<Vector3?>? setsDownAt = null)
    {
        if (run.Stopped) yield break;
        // What the activity opens it opens at the script's asking: each way in asks for what shows as it acts.
        run.Begin(activity);
        bool free = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is GameplayState, AutoPlayRun.AnswerWithin, f => free = f);
        if (!free && AutoPlayRun.Top is { } left and not GameplayState)
        {
            // The step before left it open (a garage its last walk crossed into): closed as a player closes it.
            Log.Info($"Autoplay finds {left.GetType().Name} left open before {activity}; it closes it first.");
            yield return UnaskedScreens.Close(run, left);
        }
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play was not on top to go into {activity}");
        var faults = run.Faults.Count;
        yield return enter();
        if (run.Faults.Count > faults)
        {
            // A way in that failed may have left its menu open: the next activity starts from the world.
            if (!run.Stopped) yield return Leave(run, activity, inside);
            yield break;
        }
        // Where the player went in, once they stand there: the way in may be a walk. A machine that holds the player
        // in its own scene gives them back where they stood before it.
        var from = PlayerMovement.instance is { } player ? HeldInAScene(player) ? player.positionBeforeCutscene : player.Transform.Position : (Vector3?)null;
        // The walk in may have flown the last steps: a player who goes in flying comes back flying, and lands.
        var wentInFlying = GlobalSettings.mode == GlobalSettings.MovingMode.FLYING;
        bool shown = false;
        yield return run.WithinPlay(inside, ShowsWithin, s => shown = s);
        if (!shown)
        {
            run.Fault($"{activity} did not show within {ShowsWithin:0} s of going in (the screen is {ScreenLook.Describe()})");
            yield return Leave(run, activity, inside);
            yield break;
        }
        if (AutoPlayRun.Top is { } screen and not GameplayState) run.Asks(screen.GetType());
        run.Picture(activity + "-in");
        bool ended = false;
        yield return AutoPlayRun.WaitFor(() => !inside(), LastsUntouched, e => ended = e);
        if (ended)
        {
            run.Fault($"{activity} ended before any input (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return play();
        run.Picture(activity + "-played");
        var coins = PlaceAndThings.Coins();
        var payDays = PayDays.Now();
        var blocks = Carried();
        yield return Leave(run, activity, inside);
        if (run.Stopped) yield break;
        yield return Check(run, activity, inside, setsDownAt?.Invoke() ?? from, coins, payDays, blocks, wentInFlying);
    }

    const float LandsWithin = 10f;

    /// <summary>Back in the world still flying, as the player went in: the fly button switches to walking and the
    /// player comes down onto the ground. Come down into what opens when walked into (a sign's list), they leave it
    /// again.</summary>
    static IEnumerator Land(AutoPlayRun run, string activity, Func<bool> inside)
    {
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is GameplayState && PlayerMovement.instance != null, AutoPlayRun.AnswerWithin, _ => { });
        if (GlobalSettings.mode != GlobalSettings.MovingMode.FLYING) yield break;
        Log.Info($"Autoplay went into {activity} flying and is back flying; it lands.");
        yield return run.Hands.Tap(KeyCode.F);
        yield return AutoPlayRun.WaitFor(Steps.FrontDoor.StandsOnBuiltGround, LandsWithin, _ => { });
        yield return AutoPlayRun.Seconds(0.5f);
        if (!inside()) yield break;
        Log.Info($"Autoplay came down into {activity} again; it leaves it.");
        yield return Leave(run, activity, inside);
    }

    /// <summary>A scene's container holds the player: what the player stood in before is kept for the way back.</summary>
    static bool HeldInAScene(PlayerMovement player) =>
        player.movementBlock && player.Transform.Parent is { } holder && holder != player.parentBeforeCutscene;

    static Dictionary<ushort, int> Carried() => PlaceAndThings.CountedBlocks().ToDictionary(v => v.index, v => BlocksController.get.GetBlockCount(v));

    /// <summary>Out by the way a player looks for: the screen's close or return button, else Esc; a fault when no way
    /// answers within the time.</summary>
    public static IEnumerator Leave(AutoPlayRun run, string activity, Func<bool> inside)
    {
        bool Out() => AutoPlayRun.Top is GameplayState && !inside();
        var deadline = run.PlayFor(WayOutWithin);
        var tries = 0;
        while (!Out())
        {
            if (run.Past(deadline))
            {
                run.Picture(activity + "-trapped");
                run.Stop($"{activity} offered no way out that answered within {WayOutWithin:0} s: {tries} tries of its close button and Esc (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            tries++;
            // A way out that did not answer is not tried twice in a row: Esc comes between.
            var way = tries % 2 == 1 ? Closer() ?? UnaskedScreens.WayOut() : null;
            if (way != null) yield return run.Hands.Click(way, $"{ScreenLook.Label(way)} ({way.GameObject.Name}) of {activity}");
            else yield return run.Hands.Tap(KeyCode.Escape);
            yield return AutoPlayRun.WaitFor(Out, 1.5f, _ => { });
        }
        // Out of the activity, what opens now (a pay day that waited for the world to be free, an offer) came by itself
        // and is closed as such.
        run.AsksNoMore();
        // The world's HUD comes back in over a few frames.
        yield return AutoPlayRun.Seconds(1f);
    }

    // A lesson in the world is left by its Skip.
    static readonly string[] CloseLabels = ["X", "Close", "Back", "Exit", "Return", "Skip"];
    static readonly string[] CloseNames = ["return", "close", "exit", "back"];

    /// <summary>A button that closes rather than takes something: the X, close, back or return of the screen.</summary>
    static Button? Closer()
    {
        var buttons = ScreenLook.Buttons();
        return CloseLabels.Select(l => buttons.FirstOrDefault(b => string.Equals(ScreenLook.Label(b), l, StringComparison.OrdinalIgnoreCase))).FirstOrDefault(b => b != null)
            ?? CloseNames.Select(n => buttons.FirstOrDefault(b => b.GameObject.Name.Contains(n, StringComparison.OrdinalIgnoreCase))).FirstOrDefault(b => b != null);
    }

    static IEnumerator Check(AutoPlayRun run, string activity, Func<bool> inside, Vector3? from, int coins, PayDays payDays, Dictionary<ushort, int> blocks, bool wentInFlying)
    {
        bool hud = false;
        yield return AutoPlayRun.WaitFor(() => GameObject.FindObjectsByType<PauseModule>().Any(m => m.GameObject.ActiveInHierarchy), AutoPlayRun.AnswerWithin, h => hud = h);
        if (!hud) run.Fault($"after {activity} the world showed no HUD (the screen is {ScreenLook.Describe()})");
        if (PlayerMovement.instance is { } player && from is { } was && Vector3.Distance(player.Transform.Position, was) > BackWithin)
            run.Fault($"after {activity} the player stood at {player.Transform.Position}, not where they went in at {was}");
        // A pay day that came meanwhile paid into the purse by itself.
        var paid = payDays.PaidSince();
        if (paid > 0) Log.Info($"Autoplay counts the {paid} coins the pay day paid after {activity}.");
        if (PlaceAndThings.Coins() != coins + paid)
            run.Fault($"after {activity} the purse held {PlaceAndThings.Coins()} coins, not the {coins} the round left{(paid > 0 ? $" and the {paid} a pay day paid" : "")}");
        foreach (var (block, count) in blocks)
        {
            var now = BlocksController.get.GetBlockCount(Tessaly.Engine.GetVoxelType(block));
            if (now < count) run.Fault($"after {activity} the player carried {now} of block {block}, fewer than the {count} the round left");
        }
        if (wentInFlying) yield return Land(run, activity, inside);
        yield return Checks.DrawnWorldCheck.Expect(run, activity);
        Log.Info($"Autoplay played {activity} and came back to the world.");
    }

    /// <summary>The world stands its activities once the ground they stand on has loaded, which a busy machine may
    /// reach after the way in: this long of game time is given to them.</summary>
    const float StandsWithin = 30f;

    /// <summary>Waits for the nearest of these things to stand in the world; a fault when none comes within the time.</summary>
    public static IEnumerator Nearest<T>(AutoPlayRun run, Func<T, bool> fits, string what, Action<T> found) where T : Component
    {
        T? nearest = null;
        yield return Soonest<T>(fits, t => nearest = t);
        if (nearest == null)
        {
            run.Fault($"no {what} stood in the world within {StandsWithin:0} s");
            yield break;
        }
        found(nearest);
    }

    /// <summary>Waits for the nearest of these things to stand in the world, and tells it, or null when none came
    /// within the time.</summary>
    public static IEnumerator Soonest<T>(Func<T, bool> fits, Action<T?> found) where T : Component
    {
        T? nearest = null;
        yield return AutoPlayRun.WaitFor(() => (nearest = NearestNow(fits)) != null, StandsWithin, _ => { });
        found(nearest);
    }

    /// <summary>The thing found before a walk, or the nearest that fits now when it is gone: a marker the walk passed
    /// opens a scene of its own, and the world it brings back is built anew, with new things in it.</summary>
    public static IEnumerator Again<T>(AutoPlayRun run, T thing, Func<T, bool> fits, string what, Action<T> found) where T : Component
    {
        if (thing)
        {
            found(thing);
            yield break;
        }
        Log.Info($"Autoplay looks for the {what} again: the world was built anew while it walked there.");
        yield return Nearest(run, fits, what, found);
    }

    static T? NearestNow<T>(Func<T, bool> fits) where T : Component =>
        GameObject.FindObjectsByType<T>().Where(t => t.GameObject.ActiveInHierarchy && fits(t))
            .OrderBy(t => PlayerMovement.instance is { } p ? Vector3.Distance(p.Transform.Position, t.Transform.Position) : 0).FirstOrDefault();

    /// <summary>Clicks a button of the activity that must answer: the screen, its words or the button itself change.</summary>
    public static IEnumerator Press(AutoPlayRun run, Button button, string what)
    {
        var screen = AutoPlayRun.Top;
        var words = ScreenLook.Words();
        run.AsksAnyFor(AutoPlayRun.AnswerWithin);
        yield return run.Hands.Click(button, what);
        bool answered = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top != screen || !button || !button.IsActiveAndEnabled || ScreenLook.Words() != words, AutoPlayRun.AnswerWithin, a => answered = a);
        if (!answered) run.Fault($"{what} did not answer a click within {AutoPlayRun.AnswerWithin:0} s (the screen is {ScreenLook.Describe()})");
    }

    /// <summary>Waits for a button with this label and clicks it as one that must answer.</summary>
    public static IEnumerator PressLabelled(AutoPlayRun run, string label, string activity, float within = AutoPlayRun.AnswerWithin)
    {
        Button? found = null;
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => (found = ScreenLook.Labelled(label)) != null, within, s => shown = s);
        if (!shown || found == null)
        {
            run.Fault($"{activity} showed no \"{label}\" button within {within:0} s (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return Press(run, found, $"\"{label}\" of {activity}");
    }
}
