namespace Common.Waterfall.Simulation;

/// <summary>What the simulated network answers to one ad request.</summary>
public enum SimulatedAdAnswer
{
    Fill,
    NoFill,
    LoadError,
    ShowFailure,
}
