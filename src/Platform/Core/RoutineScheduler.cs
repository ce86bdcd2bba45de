namespace Platform.Core;

// Holds waiting routines in three lists (per frame, end of frame, fixed step). Each walk swaps in an empty list,
// so a routine that waits again during the walk is resumed on the next walk, not the current one.
internal static class RoutineScheduler
{
    static List<Routine> frame = new(), endOfFrame = new(), fixedStep = new();
    static List<Routine> spare = new();

    public static void Enlist(Routine routine)
    {
        switch (routine.wait)
        {
            case Routine.Wait.EndOfFrame: endOfFrame.Add(routine); break;
            case Routine.Wait.FixedStep: fixedStep.Add(routine); break;
            default: frame.Add(routine); break;
        }
    }

    public static void RunFrame()
    {
        var walking = Swap(ref frame);
        foreach (var r in walking)
        {
            if (r.IsDone) continue;
            if (r.IsReady()) r.Advance();
            else if (!r.IsDone) frame.Add(r);
        }
        Recycle(walking);
    }

    public static void RunEndOfFrame() => RunAll(ref endOfFrame);

    public static void RunFixedStep() => RunAll(ref fixedStep);

    static void RunAll(ref List<Routine> list)
    {
        if (list.Count == 0) return;
        var walking = Swap(ref list);
        foreach (var r in walking)
            if (!r.IsDone) r.Advance();
        Recycle(walking);
    }

    static List<Routine> Swap(ref List<Routine> list)
    {
        var walking = list;
        list = spare;
        spare = null!;
        return walking;
    }

    static void Recycle(List<Routine> walked)
    {
        walked.Clear();
        spare = walked;
    }

    public static void Reset()
    {
        frame.Clear();
        endOfFrame.Clear();
        fixedStep.Clear();
        spare ??= new List<Routine>();
        spare.Clear();
    }
}
