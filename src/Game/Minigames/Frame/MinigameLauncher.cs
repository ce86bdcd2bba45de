using Platform.Core;

namespace Gameplay;

/// Starts one minigame and reports how it ended.
public abstract class MinigameLauncher : DataAsset
{
    public abstract void Run(Action onSuccess, Action onFailure, int difficulty, Action? onFinish);
}
