namespace Tessaly;

/// An object that cools down after use; progress displays read how far it is.
public interface IWaitedInteractive
{
    /// 1 once usable again (more after the time has passed).
    float GetProgress();

    bool IsReady();
}
