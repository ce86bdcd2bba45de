using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using Platform.Diagnostics;

namespace Rankings;

/// A page of a server ranking: its rows read, their names asked for, the list filled.
public abstract class RankingPage : Behaviour
{
    public ListViewer? list;
    public PlayerListElement? playerListElement;
    public RankingPanels panels = new();

    /// The rows of a page, with their names; an unreadable page or no way to ask for the names is an error.
    protected void OnGetNicknames(string json)
    {
        var records = RankingsManager.Read<List<RankingsManager.PlayerRankingInfo>>(json);
        var nicknames = Manager.GetIfPresent<NicknamesManager>();
        if (records == null || nicknames == null)
        {
            Log.Error(records == null ? "Ranking page not readable: " + json : "No nicknames to ask for the ranking page");
            panels.ShowError();
            return;
        }
        nicknames.GetNicknames([.. records.Select(r => r.playerId)], answer => ShowRanking(answer, records));
    }

    protected abstract void ShowRanking(string nicknamesJson, List<RankingsManager.PlayerRankingInfo> records);

    /// The list fills itself over a few frames, so its panel shows first.
    protected void Fill(string nicknamesJson, List<RankingsManager.PlayerRankingInfo> records)
    {
        var names = RankingsManager.Read<Dictionary<string, string>>(nicknamesJson) ?? [];
        if (list == null || playerListElement == null) return;
        list.Clear();
        list.Init([.. records.Select(r => new PlayerListElementData
        {
            Position = r.rank + 1,
            // A player the server has no name for shows the place alone.
            Nick = names.GetValueOrDefault(r.playerId) ?? "-",
            Score = r.score,
            actualPlayer = r.isItMe,
        })], playerListElement);
    }

    protected void OnError() => panels.ShowError();

    protected static RankingsManager? Rankings => Manager.GetIfPresent<RankingsManager>();
}
