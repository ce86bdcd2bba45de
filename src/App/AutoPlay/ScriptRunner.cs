using System.Collections;

namespace App.AutoPlay;

/// <summary>Plays a script written as nested step lists: a step yields null to wait a frame, a step list to play
/// that first, or a wait of seconds, counted on the game's clock.</summary>
public sealed class ScriptRunner(IEnumerator script)
{
    readonly Stack<IEnumerator> steps = new([script]);

    public bool Done => steps.Count == 0;

    /// <summary>Plays on until the script waits for the next frame; what a step throws ends the script.</summary>
    public void Tick()
    {
        while (steps.Count > 0)
        {
            var step = steps.Peek();
            if (!step.MoveNext())
            {
                steps.Pop();
                continue;
            }
            if (step.Current is IEnumerator nested)
            {
                steps.Push(nested);
                continue;
            }
            // The engine's real-time wait, which gestures shared with other players use, on the game's clock here.
            if (step.Current is WaitForSecondsRealtime wait)
            {
                steps.Push(AutoPlayRun.Seconds(wait.Seconds));
                continue;
            }
            return;
        }
    }
}
