/*
 * Asks for today's ranking and, if there is a label for it, for the seconds left. The rows come
 * through the base page, which fetches the names and then calls ShowRanking. The time comes on its
 * own and starts a routine that rewrites the label each second.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.UI;

namespace Rankings;

/// Today's whole ranking and the time left until it ends.
public class DailyRankingView : RankingPage
{
    /// Every place of a day.
    public const int WHOLE_RANKING = 9999999;

    public Text? timeToEnd;
    public int secondLeft;
    public int maxOnScreen = 10;

    private Routine? countdown;

    public void Init()
    {
        panels.ShowLoading();
        Rankings?.DailyRanking.GetRankingRange(0, WHOLE_RANKING, OnGetNicknames, OnError);
        if (timeToEnd == null) return;
        timeToEnd.Value = "";
        Rankings?.DailyRanking.GetTimeLeft(OnTimeLeft, null);
    }

    private void OnTimeLeft(string answer)
    {
        // An answer that is not a whole number starts no countdown and leaves a running one as it
        // is.
        if (!int.TryParse(answer.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)) return;
        secondLeft = seconds;
        // One countdown however often the view opens.
        if (countdown != null) StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            if (timeToEnd != null) timeToEnd.Value = TranslationsManager.Translate("ranking.end", "ENDS IN:") + " " + TimeUtils.GetTimeString(secondLeft);
            yield return new WaitForSecondsRealtime(1f);
            // Stops at zero, so the label goes on showing zero and not a negative time.
            if (secondLeft > 0) secondLeft--;
        }
    }

    protected override void ShowRanking(string nicknamesJson, List<RankingsManager.PlayerRankingInfo> records)
    {
        panels.ShowRanking();
        Fill(nicknamesJson, records);
    }
}
