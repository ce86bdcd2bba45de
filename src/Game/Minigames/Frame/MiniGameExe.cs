using Common.Managers;
using Platform.Core;

namespace Gameplay;

/// A quick minigame played over the world: it keeps the caller's win and fail for the run and reports how it ended.
public abstract class MiniGameExe : DataAsset
{
    private static MiniGameExe? _currentMinigame;

    public Action? injectedOnWin;
    public Action? injectedOnFail;

    /// The quick minigame that started last and has not finished.
    public static MiniGameExe? CurrentMinigame => _currentMinigame != null && _currentMinigame ? _currentMinigame : null;

    public abstract StatsManager.MinigameType minigameType { get; }

    /// A minigame whose screen reports its own result; the chains then leave the report out, so it is counted once.
    protected virtual bool screenReportsResult => false;

    /// A win runs the caller's win, then clears the run and reports success; a fail runs the caller's fail, clears,
    /// and with `useFinish` finishes the minigame.
    public virtual void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        _currentMinigame = this;
        injectedOnWin = onWin;
        injectedOnFail = onFail;
        injectedOnWin += ClearActions;
        injectedOnFail += ClearActions;
        if (useFinish) injectedOnFail += Finish;
        if (screenReportsResult) return;
        var type = minigameType;
        injectedOnWin += () => Manager.GetIfPresent<StatsManager>()?.MinigameFinished(type, true);
    }

    public virtual void Finish()
    {
        _currentMinigame = null;
        if (!screenReportsResult) Manager.GetIfPresent<StatsManager>()?.MinigameFinished(minigameType, false);
    }

    public void InjectOnWin(Action onWin) => injectedOnWin += onWin;

    public void InjectOnFail(Action onFail) => injectedOnFail += onFail;

    public void ClearActions()
    {
        injectedOnWin = null;
        injectedOnFail = null;
    }
}
