using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens a demo's screens one after another on the host's frame count, so each is up at the frames the demo
/// takes its pictures at: a screen's opening, an optional step half-way (a tap on it), its checkpoint "… shown" once
/// it is up, and back to play before the next. The last one stays for the closing picture.</summary>
public sealed class DemoScreenTour(int firstAt, (string Caption, Action Open, Action? Then)[] screens)
{
    public const int Frames = 40;

    /// Frames into a screen's turn when it is surely up, for its picture.
    public const int ShownAfter = 30;

    public static int LastFrame(int firstAt, int screens) => firstAt + (screens - 1) * Frames + ShownAfter;

    /// The pictures of every screen but the last, which the closing picture shows.
    public static IReadOnlyList<int> Shots(int firstAt, int screens) => [.. Enumerable.Range(0, screens - 1).Select(i => firstAt + i * Frames + ShownAfter)];

    public static IReadOnlyList<string> Checkpoints(IEnumerable<string> captions) => [.. captions.Select(c => c + " shown")];

    public void Step()
    {
        var into = Time.FrameCount - firstAt;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || into < 0 || into / Frames >= screens.Length) return;
        var (caption, open, then) = screens[into / Frames];
        var step = into % Frames;
        if (step == 0) open();
        if (step == Frames / 3) then?.Invoke();
        if (step > 0 && !machine.IsCurrentStateA<GameplayState>()) DemoCheckpoints.Reach(caption + " shown");
        if (step == Frames - 2 && into / Frames < screens.Length - 1) machine.PopStatesUntil<GameplayState>();
    }
}
