using System.Globalization;
using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Counts the quests finished in each world and tells the player each rank reached; past the last rank every hundred
/// quests is one more level of it.
public class VantorLeaderboardManager : Manager
{
    public const string keyQuestsFinished = "quests.finished";
    private const string NewRank = "Your new rank: ";

    public Leaderboard? leaderboard;
    public string currentWorldId = "";

    public void InitForWorld(string id)
    {
        currentWorldId = id;
        Init();
    }

    public override void Init()
    {
    }

    public void ReInitForCurrentWorld() => Prefs.SetInt(GetQuestsFinishedCurrentWorld(), 0);

    public string GetQuestsFinishedCurrentWorld() => "world." + currentWorldId + "." + keyQuestsFinished;

    public void Increment()
    {
        var key = GetQuestsFinishedCurrentWorld();
        var finished = Prefs.GetInt(key, 0) + 1;
        Prefs.SetInt(key, finished);
        var ranks = leaderboard?.ranks ?? [];
        if (ranks.FirstOrDefault(r => r.questRequired == finished) is { } reached) ToastManager.ShowToast(NewRank + reached.defaultName);
        if (ranks.Length == 0) return;
        var last = ranks[^1];
        if (finished % 100 == 0 && finished > last.questRequired)
            ToastManager.ShowToast(NewRank + last.defaultName + " " + ((finished - last.questRequired) / 100 + 1).ToString(CultureInfo.InvariantCulture));
    }
}
