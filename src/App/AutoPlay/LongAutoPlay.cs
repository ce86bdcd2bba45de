using System.Collections;
using App.AutoPlay.Checks;
using Platform.Input;

namespace App.AutoPlay;

/// <summary>
/// The long scripted session (--autoplay long): about ten minutes of play in the window as a desktop player, with
/// checks that run beside it. A first session goes in through the whole onboarding, plays the gardening lesson, clicks
/// every HUD button, buys one thing of each kind, builds a house and claims the achievement's banner it brings (then
/// clicks the HUD again), opens every pause tab, makes a second world and goes back to the first, and quits by closing
/// the window; the next session on the same data folder comes back as a returning player and checks that the place, the
/// facing, the edits and the inventory are as left, that one who left walking lands by themselves, and that no lesson
/// finished before comes back. Anything that came by itself is closed and counted, so a session fails on a popup shown
/// more than twice, two at once, a screen stuck for 5 s of game time, a raw translation key on the screen, a HUD coin
/// counter that does not come to the purse after a payment or an error line in the log.
/// </summary>
public sealed class LongAutoPlay : Behaviour
{
    static ErrorLogCheck? errors;
    static EmptyRingCheck? rings;
    static AutoPlayRun? current;

    readonly RawKeyCheck rawKeys = new();
    readonly PopupCheck popups = new();
    readonly CoinCounterCheck coinCounter = new();
    LessonsBackCheck? lessonsBack;
    readonly HashSet<Gameplay.TutorialGenerator> lessonsMet = [];
    readonly HashSet<Common.Waterfall.Simulation.SimulatedFullScreenAd> adsMet = [];
    AutoPlayRun run = new();
    ScriptRunner? script;
    ScriptRunner? closing;
    FreezeCheck? freeze;

    /// <summary>Starts the session on the data folder: a first one, or a returning one when an earlier session left
    /// its notes there; or, given one, a script of its own (the activities, the frame probe's way in), with the same checks beside it.</summary>
    public static void Start(string dataFolder, string? pictures, string? heartbeat, Func<AutoPlayRun, IEnumerator>? own = null)
    {
        errors = new ErrorLogCheck();
        rings = new EmptyRingCheck();
        var holder = new GameObject("LongAutoPlay");
        DontDestroyOnLoad(holder);
        var player = holder.AddComponent<LongAutoPlay>();
        player.run = new AutoPlayRun(pictures);
        current = player.run;
        player.freeze = new FreezeCheck(heartbeat);
        var notes = ReturnNotes.Read(dataFolder);
        if (own != null)
        {
            player.script = new ScriptRunner(own(player.run));
            Log.Info("Autoplay starts a script of its own.");
            return;
        }
        player.script = new ScriptRunner(notes is null ? FirstSession.Play(player.run, dataFolder) : ReturningSession.Play(player.run, notes, dataFolder));
        if (notes is not null) player.lessonsBack = new LessonsBackCheck(notes.finishedLessons);
        Log.Info(notes is null ? "Autoplay starts a first session." : "Autoplay starts a returning session.");
    }

    /// <summary>The exit code once the window is closed: 0 only when the script played to its end and found no fault.</summary>
    public static int Verdict(int hostResult)
    {
        var run = current;
        if (run == null || errors == null) return 1;
        errors.Report(run);
        errors.Dispose();
        rings?.Report(run);
        rings?.Dispose();
        if (!run.Finished && !run.Stopped) run.Fault($"the session ended during {run.Step}, before the script was over");
        foreach (var fault in run.Faults) Console.Error.WriteLine("Autoplay failed its check: " + fault);
        Console.WriteLine(run.Faults.Count == 0 ? "Autoplay passed." : $"Autoplay found {run.Faults.Count} faults.");
        return hostResult != 0 ? hostResult : run.Faults.Count == 0 ? 0 : 1;
    }

    protected override void Update()
    {
        // The window takes its own keyboard and mouse when it opens; the script's device goes in after that.
        if (Input.Device != run.Device) Input.Device = run.Device;
        freeze?.Tick(run);
        popups.Tick(run);
        rawKeys.Tick(run);
        coinCounter.Tick(run);
        lessonsBack?.Tick(run);
        run.Look();
        if (run.Stopped)
        {
            Quit();
            return;
        }
        if (closing is { Done: false })
        {
            closing.Tick();
            return;
        }
        if (popups.Unasked is { } screen)
        {
            run.Interrupt();
            closing = new ScriptRunner(UnaskedScreens.Close(run, screen));
            return;
        }
        if (Common.Waterfall.Simulation.SimulatedFullScreenAd.current is { } ad && !run.AskedFor(ad) && adsMet.Add(ad))
        {
            // Adverts keep their own schedule; they are closed and counted, not held against a screen.
            Log.Info($"Autoplay sits out an advert ({ad.type}) that came over {ScreenLook.TopName}; {adsMet.Count} so far.");
            run.Interrupt();
            closing = new ScriptRunner(UnaskedScreens.CloseAd(run, ad));
            return;
        }
        if (UnaskedScreens.LessonRunning(run) is { } lesson && lessonsMet.Add(lesson))
        {
            popups.Came(run, lesson.GetType().Name, AutoPlayRun.Top is States.GameplayState or null ? null : ScreenLook.TopName);
            run.Interrupt();
            closing = new ScriptRunner(UnaskedScreens.SitThrough(run, lesson));
            return;
        }
        run.Advance();
        script?.Tick();
        if (script is { Done: true } && !run.Finished)
        {
            run.Finish();
            Log.Info($"Autoplay's script is over; what came by itself: {popups.Summary}.");
        }
    }

    void Quit()
    {
        if (quitting) return;
        quitting = true;
        run.Hands.LetGo();
        Application.Quit();
    }

    bool quitting;
}
