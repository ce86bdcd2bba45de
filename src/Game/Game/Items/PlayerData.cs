using Common.Connection;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;

namespace Gameplay;

/// The player's records that outlive a world: owned items, quest progress and bought worlds.
public class PlayerData : Singleton<PlayerData>
{
    public PlayerItems playerItems;
    public PlayerQuests playerQuests;
    public PlayerWorlds playerWorlds;
    public PlayerPurchases playerPurchases = new();

    public PlayerData()
    {
        playerItems = PlayerItems.LoadFromPrefs();
        playerQuests = PlayerQuests.LoadFromPrefs();
        playerWorlds = PlayerWorlds.LoadFromPrefs();
    }

    public const string redisIdPath = "SoftCurrency/PlayerId";

    /// Asks the game server for the player's coin id; a failed request is only logged and the consumer never hears.
    public static void GetRedisId(Action<string> idConsumer)
    {
        var home = Manager.GetIfPresent<ConnectionInfoManager>()?.homeURL ?? "";
        SimpleRequestMaker.MakeRequest(home, redisIdPath, new Dictionary<string, object?> { ["deviceId"] = PlayerId.GetId() },
            request => idConsumer(request.Text), error => Log.Error("Coin id request failed: " + error), true, AnswerSizes.Link);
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
