using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Platform.Input;

namespace App.AutoPlay;

/// <summary>What one scripted session shares: the pretend keyboard and mouse, the step being played, the screens that
/// step opens itself, and the faults found so far. A fault is noted and play goes on; a stop ends the session.</summary>
public sealed class AutoPlayRun
{
    /// <summary>Seconds a screen has to answer a press before it counts as stuck.</summary>
    public const float AnswerWithin = 5f;

    readonly List<string> faults = [];
    readonly HashSet<Type> asked = [];

    public VirtualInputDevice Device { get; } = new();

    public Hands Hands { get; }

    public string Step { get; private set; } = "the start";

    public bool Stopped { get; private set; }

    /// <summary>Game seconds the script has played (unscaled, each frame capped as the game caps it), not counting the
    /// time it waited while something that came by itself was closed, so a step's wait for an answer does not run out
    /// meanwhile.</summary>
    public double Clock { get; private set; }

    /// <summary>Frames the script has played, counted as <see cref="Clock"/> is.</summary>
    public int PlayedFrames { get; private set; }

    /// <summary>One frame of play on the game's capped, unscaled clock.</summary>
    public void Advance()
    {
        Clock += Time.CappedUnscaledDeltaTime;
        PlayedFrames++;
    }

    /// <summary>A deadline that many seconds of play from now.</summary>
    public Deadline PlayFor(float seconds) => Deadline.After(Clock, PlayedFrames, seconds);

    public bool Past(Deadline deadline) => deadline.PassedAt(Clock, PlayedFrames);

    /// <summary>How many times the script was held while something that came by itself was closed.</summary>
    public int Interruptions { get; private set; }

    /// <summary>Holds the script for what came by itself: the hands let go of what they held.</summary>
    public void Interrupt()
    {
        Interruptions++;
        Hands.LetGo();
    }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The script played to its end.</summary>
    public bool Finished { get; private set; }

    public void Finish() => Finished = true;

    readonly List<Sighting> sightings = [];

    /// <summary>Looks for the condition on every frame from now on, the frames the script is held included.</summary>
    public Sighting Watch(Func<bool> condition)
    {
        var sighting = new Sighting(condition);
        sightings.Add(sighting);
        return sighting;
    }

    /// <summary>One frame's look for what the steps watch.</summary>
    public void Look()
    {
        foreach (var sighting in sightings) sighting.Look();
        sightings.RemoveAll(s => s.Seen);
    }

    int pictures;

    public AutoPlayRun(string? pictureFolder = null)
    {
        Hands = new Hands(this);
        PictureFolder = pictureFolder;
    }

    /// <summary>Where the pictures of the session go, if anywhere.</summary>
    public string? PictureFolder { get; }

    /// <summary>Saves a picture of the screen as it is drawn next, numbered in the session's order; the file it goes
    /// to, or null when the session keeps no pictures.</summary>
    public string? Picture(string name)
    {
        if (PictureFolder is null) return null;
        Directory.CreateDirectory(PictureFolder);
        var file = string.Concat($"{++pictures:00}-{name}".Select(c => char.IsLetterOrDigit(c) || c == '-' ? c : '-'));
        var path = Path.Combine(PictureFolder, file + ".png");
        Platform.Hosting.WindowHost.RequestScreenshot(path);
        return path;
    }

    public static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public static State? Top => Machine?.currentState;

    /// <summary>Starts a step: the screens named are the ones it opens itself; any other that shows came by itself.</summary>
    public void Begin(string step, params Type[] opens)
    {
        Step = step;
        asked.Clear();
        asked.UnionWith(opens);
        anyUntil = null;
        Log.Info($"Autoplay: {step}.");
        Picture(step);
    }

    /// <summary>The step opens this screen itself from now on.</summary>
    public void Asks(Type screen) => asked.Add(screen);

    /// <summary>The step opens this kind of screen itself.</summary>
    public bool AsksItself(Type screen) => asked.Contains(screen);

    /// <summary>The step no longer opens this screen: from now on it comes by itself.</summary>
    public void AsksNoLonger(Type screen) => asked.Remove(screen);

    Deadline? anyUntil;

    /// <summary>Whatever opens in the next seconds answers the script's press.</summary>
    public void AsksAnyFor(float seconds) => anyUntil = PlayFor(seconds);

    /// <summary>The press was answered: what opens from now on came by itself.</summary>
    public void AsksNoMore() => anyUntil = null;

    /// <summary>The screen or lesson is one the current step opens itself. A pay day keeps the device's clock and never
    /// answers a press: whenever it opens, it came by itself.</summary>
    public bool AskedFor(object screen) => anyUntil is { } any && !Past(any) && screen is not States.IncomeState || asked.Any(t => t.IsInstanceOfType(screen));

    public void Fault(string what)
    {
        if (faults.Contains(what)) return;
        faults.Add(what);
        // A warning, so the check of error lines does not count the script's own findings.
        Log.Warning($"Autoplay found a fault during {Step}: {what}");
    }

    public void Stop(string why)
    {
        if (Stopped) return;
        Fault(why);
        Stopped = true;
    }

    /// <summary>Waits until the condition holds; stops the session as stuck when it does not within the time.</summary>
    public IEnumerator Until(Func<bool> condition, string stuck, float within = AnswerWithin)
    {
        var deadline = PlayFor(within);
        while (!condition())
        {
            if (Past(deadline))
            {
                Stop($"{stuck} within {within:0} s (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>True when the condition came within that much of the script's play; false, with nothing noted, when it
    /// did not. The time an advert or a popup that came by itself held the script does not count.</summary>
    public IEnumerator WithinPlay(Func<bool> condition, float within, Action<bool> answer)
    {
        var deadline = PlayFor(within);
        while (!condition() && !Past(deadline)) yield return null;
        answer(condition());
    }

    /// <summary>True when the condition came within the time; false, with nothing noted, when it did not.</summary>
    public static IEnumerator WaitFor(Func<bool> condition, float within, Action<bool> answer)
    {
        var deadline = Deadline.In(within);
        while (!condition() && !deadline.Passed) yield return null;
        answer(condition());
    }

    /// <summary>Waits this long on the game's unscaled clock (and its floor of frames), as a screen's answer is timed.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        var deadline = Deadline.In(seconds);
        while (!deadline.Passed) yield return null;
    }

    /// <summary>Waits this many seconds of the game's own scaled time, the time its physics and its lessons run on, as a
    /// walk or a held button counts them; should the game stay paused, the wait ends after a screen's answer time more.</summary>
    public static IEnumerator GameSeconds(float seconds)
    {
        var until = Time.ElapsedAsDouble + seconds;
        var giveUp = Deadline.In(seconds + AnswerWithin);
        while (Time.ElapsedAsDouble < until && !giveUp.Passed) yield return null;
    }

    public static IEnumerator Frames(int frames)
    {
        for (var i = 0; i < frames; i++) yield return null;
    }
}
