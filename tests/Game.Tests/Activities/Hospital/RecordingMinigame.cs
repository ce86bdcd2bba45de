using Common.Managers;
using Gameplay;

namespace Game.Tests.Activities.Hospital;

/// A quick minigame that shows nothing: it keeps what a run was started with, and counts its finishes.
public sealed class RecordingMinigame : MiniGameExe
{
    public int runs;
    public int finishes;
    public int difficulty;
    public bool usedFinish;
    public bool hadFail;

    public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.HEAL;

    public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        base.Run(onWin, onFail, difficultyLevel, useFinish);
        runs++;
        difficulty = difficultyLevel;
        usedFinish = useFinish;
        hadFail = onFail != null;
    }

    public override void Finish()
    {
        base.Finish();
        finishes++;
    }

    public void Win() => injectedOnWin?.Invoke();

    public void Lose() => injectedOnFail?.Invoke();
}
