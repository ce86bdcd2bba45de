namespace Common.Waterfall.Simulation;

/// <summary>One kind of ad on one simulated network: a load takes its time and ends filled or failed, by script or by
/// the fill chance; a filled ad stays loaded until it is shown.</summary>
public sealed class SimulatedAdUnit(SimulatedAdUnitSettings settings)
{
    private readonly Queue<SimulatedAdAnswer> scripted = new();
    private SimulatedAdAnswer answer;
    private float readyAt = float.NaN;

    public SimulatedAdUnitSettings settings { get; set; } = settings;

    public bool IsLoading => !float.IsNaN(readyAt);

    public bool IsLoaded { get; private set; }

    /// <summary>The answer of a load filled with a show failure: the ad looks ready but will not show.</summary>
    public bool FailsToShow => IsLoaded && answer == SimulatedAdAnswer.ShowFailure;

    public int loads { get; private set; }

    /// <summary>The next load answers this instead of drawing from the fill chance.</summary>
    public void Script(SimulatedAdAnswer next) => scripted.Enqueue(next);

    public void Load(float now)
    {
        if (IsLoading || IsLoaded) return;
        loads++;
        answer = scripted.TryDequeue(out var next) ? next
            : Platform.Mathematics.GlobalRandom.Value < settings.Fill ? SimulatedAdAnswer.Fill : SimulatedAdAnswer.NoFill;
        readyAt = now + Math.Max(0f, settings.LoadSeconds);
    }

    /// <summary>Ends a load whose time has come: true when it ends filled, false when it failed, none while waiting.</summary>
    public bool? Finish(float now)
    {
        if (!IsLoading || now < readyAt) return null;
        readyAt = float.NaN;
        IsLoaded = answer is SimulatedAdAnswer.Fill or SimulatedAdAnswer.ShowFailure;
        return IsLoaded;
    }

    public string FailureText => answer == SimulatedAdAnswer.LoadError ? "load error" : "no fill";

    /// <summary>Uses up the loaded ad.</summary>
    public void Consume() => IsLoaded = false;

    public void Forget()
    {
        IsLoaded = false;
        readyAt = float.NaN;
    }
}
