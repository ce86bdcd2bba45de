using Common.Managers.States;

namespace Gameplay;

/// What a minigame is started with: the minigame, the names of its configs and the rewards its manager pays.
public class MinigameStartParameter : StartParameter
{
    public string playerConfig = "";
    public string gameConfig = "";
    public List<string> customConfigs = [];
    public Minigame? minigame;
    public List<MinigameReward> rewards = [];

    public MinigameSingleConfig? GetGameConfig(string name) => Find(minigame?.gameSpecificConfigs, name);

    public MinigameSingleConfig? GetPlayerConfig(string name) => Find(minigame?.playerSpecificConfigs, name);

    public MinigameSingleConfig? GetCustomConfig(string name) => Find(minigame?.customConfigs, name);

    private static MinigameSingleConfig? Find(List<MinigameSingleConfig>? configs, string name) =>
        configs?.FirstOrDefault(config => config != null && string.Equals(config.Name, name, StringComparison.Ordinal));
}
