using Common.Utils;

namespace Gameplay;

/// The player's records that outlive a world: owned items, quest progress and bought worlds.
public class PlayerData : Singleton<PlayerData>
{
    public PlayerItems playerItems;
    public PlayerQuests playerQuests;
    public PlayerWorlds playerWorlds;

    public PlayerData()
    {
        playerItems = PlayerItems.LoadFromPrefs();
        playerQuests = PlayerQuests.LoadFromPrefs();
        playerWorlds = PlayerWorlds.LoadFromPrefs();
    }

    /// Replaces the records, so holders must read them through here at each use.
    public void OnWorldChange()
    {
        playerItems = PlayerItems.LoadFromPrefs();
        playerQuests.LeaveSaveTicks();
        playerQuests = PlayerQuests.LoadFromPrefs();
        playerWorlds = PlayerWorlds.LoadFromPrefs();
    }
}
