namespace ScratchMiniGame;

/// The object a finger cleans: it reports progress as (share, painted, to paint) and when it is clean.
public interface IScratchMinigameController
{
    void Setup();
    void Cleanup();
    void RegisterOnProgress(Action<float, int, int> action);
    void UnregisterOnProgress(Action<float, int, int> action);
    void RegisterOnFinish(Action action);
    void UnregisterOnFinish(Action action);
}
