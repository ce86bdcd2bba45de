using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;

namespace Gameplay;

/// Knows the levels of the game, plays them and remembers the last one played so that its rewards can be claimed.
public class MinigamesManager : Manager
{
    public List<MinigameLevel> levels = [];

    /// Outlives the minigame and the way back: the feature that started it reads it in its callback.
    public MinigameLevel? activelevel;

    public override void Init() { }

    /// Only the first level of the name is considered, even when it cannot start and a later one could.
    public void PlayLevel(string name)
    {
        var level = levels.FirstOrDefault(level => level != null && string.Equals(level.levelName, name, StringComparison.Ordinal));
        if (level == null || !level.CanStart()) return;
        PlayLevel(level);
    }

    /// Plays the level without asking its requirements; the caller has.
    public void PlayLevel(MinigameLevel minigameLevel)
    {
        activelevel = minigameLevel;
        minigameLevel.parameter.minigame?.Play(minigameLevel.parameter);
    }

    /// Hands the parameter to the freshly loaded scene's manager.
    public bool InitMinigame(MinigameStartParameter parameter)
    {
        var manager = GameObject.FindObjectsByType<AbstractMinigameManager>().FirstOrDefault();
        if (manager == null)
        {
            Log.Error("Ther is no minigame manager on scene");
            return false;
        }
        manager.Init(parameter);
        TimeScaleHelper.value = 1f;
        return true;
    }

    public void ClaimRewards()
    {
        if (activelevel == null) return;
        foreach (var entry in activelevel.rewards)
        {
            if (entry.reward == null) continue;
            // The reward assets are shared: the amount written stays until the next claim.
            entry.reward.amount = entry.amount;
            entry.reward.ClaimReward();
        }
    }
}
