using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens a demo's screens one after another on the host's frame count: a screen's opening, an optional step
/// half-way (a tap on it), its checkpoint "… shown" (and so its picture) once it is surely up, and back to play before
/// the next. A screen that comes after a wait in game seconds (a prize announced once the goods fly in) holds its turn
/// until it is up, since a fast machine runs more frames to the second. The last one stays for the closing picture.</summary>
public sealed class DemoScreenTour(int firstAt, (string Caption, Action Open, Action? Then)[] screens)
{
    public const int Frames = 40;

    /// Frames into a screen's turn when it is surely up, for its checkpoint and picture.
    public const int ShownAfter = 30;

    // Frames the tour waited for a late screen, which push the later turns back.
    private int held;

    public static int LastFrame(int firstAt, int screens) => firstAt + (screens - 1) * Frames + ShownAfter;

    public static IReadOnlyList<string> Checkpoints(IEnumerable<string> captions) => [.. captions.Select(c => c + " shown")];

    public void Step()
    {
        var into = Time.FrameCount - firstAt - held;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || into < 0 || into / Frames >= screens.Length) return;
        var (caption, open, then) = screens[into / Frames];
        var step = into % Frames;
        if (step == 0) open();
        if (step == Frames / 3) then?.Invoke();
        var up = !machine.IsCurrentStateA<GameplayState>();
        if (step == ShownAfter && !up) held++;
        if (step >= ShownAfter && up) DemoCheckpoints.Reach(caption + " shown");
        if (step == Frames - 2 && into / Frames < screens.Length - 1) machine.PopStatesUntil<GameplayState>();
    }
}
