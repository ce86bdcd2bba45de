using Platform.Core;

namespace Gameplay;

/// A minigame and its named configs; a start parameter picks one of each by name.
public abstract class Minigame : DataAsset
{
    public List<MinigameSingleConfig> gameSpecificConfigs = [];
    public List<MinigameSingleConfig> playerSpecificConfigs = [];
    public List<MinigameSingleConfig> customConfigs = [];

    public abstract void Play(MinigameStartParameter minigameParameter);
}
