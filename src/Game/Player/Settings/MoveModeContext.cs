using Common.Facts;
namespace Gameplay;

/// The moving mode as it stood when the fact was published, and what a mode button runs.
public class MoveModeContext : FactContext
{
    public GlobalSettings.MovingMode mode;
    public Action onMoveModeChange;

    public MoveModeContext(GlobalSettings.MovingMode mode, Action onMoveModeChange)
    {
        this.mode = mode;
        this.onMoveModeChange = onMoveModeChange;
    }

    public override string GetContent() => base.GetContent() + "mode: " + mode;
}
