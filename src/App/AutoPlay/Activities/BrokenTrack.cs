using System.Collections;
using Gameplay.PipePuzzle;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The broken track from the palette: touched (stepped on, or put down against the player), it opens the
/// repair puzzle for energy; two sections of the way are turned by a click each, and the puzzle is left by its X.</summary>
public static class BrokenTrack
{
    const int Turns = 2;
    const float TurnsWithin = 4f;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<BrokenPipeMarker>(run, "Broken Track", new(-7, 0, 0), _ => AutoPlayRun.Top is PipeMasterState, _ => Turn(run),
            goIn: m => Steps.Walk.To(run, m.Transform.Position, 0.3f, "onto the broken track"), touched: typeof(PipeMasterState));

    static IEnumerator Turn(AutoPlayRun run)
    {
        if (AutoPlayRun.Top is not PipeMasterState puzzle) yield break;
        // Sections of the way between the stations, which are what a player turns.
        var board = PipeMasterGameBoard.get;
        var cells = board == null ? [] : board.cellsDictionary.Where(c => c.Key != board.startPoint && c.Key != board.endPoint && c.Value && c.Value.GameObject.ActiveInHierarchy)
            .OrderBy(c => c.Key.Y).ThenBy(c => c.Key.X).Select(c => c.Value).Take(Turns).ToList();
        if (cells.Count == 0)
        {
            run.Fault($"the broken track's puzzle showed no track to turn (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        foreach (var cell in cells)
        {
            var was = cell.Turns;
            yield return run.Hands.ClickAt(((Platform.UI.RectTransform)cell.Transform).WorldRect.Center);
            bool turned = false;
            yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top != puzzle || !cell.rotating && cell.Turns != was, TurnsWithin, t => turned = t);
            if (!turned)
            {
                run.Fault($"the broken track's section at {cell.position} did not turn at a click on it");
                yield break;
            }
        }
    }
}
