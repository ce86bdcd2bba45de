namespace Rankings;

/// The global ranking a page at a time, opening on the page around the player.
public class GlobalRankingView : RankingPage
{
    public int pos;
    public int maxOnScreen = 10;
    public Platform.UI.Button? playerPosButton;
    public Platform.UI.Button? topPosButton;
    public Platform.UI.Button? prevPosButton;
    public Platform.UI.Button? nextPosButton;

    private bool bound;

    /// The buttons are bound at the first run only, so one press moves one page however often the view opened.
    public void Init()
    {
        ShowPlayerPos();
        if (bound) return;
        bound = true;
        playerPosButton?.OnClick.AddListener(ShowPlayerPos);
        topPosButton?.OnClick.AddListener(() =>
        {
            pos = 0;
            ShowFromIndex(0);
        });
        prevPosButton?.OnClick.AddListener(() =>
        {
            pos += maxOnScreen;
            ShowFromIndex(pos);
        });
        nextPosButton?.OnClick.AddListener(() =>
        {
            if (pos == 0) return;
            pos = Math.Max(0, pos - maxOnScreen);
            ShowFromIndex(pos);
        });
    }

    public void ShowPlayerPos()
    {
        panels.ShowLoading();
        Rankings?.GlobalRanking.GetScoreAndRank(OnGetRanking, OnError);
    }

    private void OnGetRanking(string json)
    {
        if (RankingsManager.Read<RankingsManager.PlayerRankingInfo>(json) is not { } mine)
        {
            OnError();
            return;
        }
        pos = Math.Max(0, mine.rank - (int)Math.Ceiling(maxOnScreen * 0.5) - 1);
        Rankings?.GlobalRanking.GetRankingRange(pos, pos + maxOnScreen, OnGetNicknames, OnError);
    }

    public void ShowFromIndex(int index)
    {
        panels.ShowLoading();
        Rankings?.GlobalRanking.GetRankingRange(index, index + maxOnScreen, OnGetNicknames, OnError);
    }

    /// A page past the end keeps the rows shown and steps back to them.
    protected override void ShowRanking(string nicknamesJson, List<RankingsManager.PlayerRankingInfo> records)
    {
        panels.ShowRanking();
        if (records.Count > 0) Fill(nicknamesJson, records);
        else pos = Math.Max(0, pos - maxOnScreen);
    }
}
