namespace Tessaly;

/// A world object that waits between uses: how far its wait has come, and whether it can be used now.
public interface IWaitedInteractive
{
    float GetProgress();

    bool IsReady();
}
