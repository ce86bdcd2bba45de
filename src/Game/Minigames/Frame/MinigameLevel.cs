using Platform.Core;

namespace Gameplay;

/// What the world offers: a minigame under a name, what it takes to enter and what it pays.
public class MinigameLevel : DataAsset
{
    public string levelName = "";
    public List<MinigameRequirement> enterRequirements = [];
    public List<MinigameReward> rewards = [];
    public MinigameStartParameter parameter = new();

    /// Requirements are asked under the level asset's own name, so two assets sharing a level name keep apart.
    public virtual bool CanStart() =>
        enterRequirements.All(entry => entry.requirement == null || entry.requirement.CheckIfMet(entry.value, Name));
}
