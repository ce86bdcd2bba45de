using Common.Facts;

namespace Gameplay;

/// The ways a train stopped in front of a switch may take.
public class TrainSwitchContext : FactContext
{
    public bool canGoForward;
    public bool canGoLeft;
    public bool canGoRight;

    public override string GetContent() => $"Can go: Forward: {canGoForward}, Left:{canGoLeft}, Right:{canGoRight}";
}
