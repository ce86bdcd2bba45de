/*
 * Keeps a count of free videos in Prefs and, beside it, a saved list of the times at which used
 * ones return. ViewVideoForCurrency takes one video and queues its time. No timer runs here: due
 * videos come back when RestoreVideo is called, which GetTimeForNextVideo and GetVideoInformation
 * do, while CanWatchAdd and GetNumberOfPossibleVideos read the count as stored.
 */
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// The stock of free coin videos: each one watched comes back one reset period after the one before it.
public partial class PlayerPurchases
{
    public const string CURRENT_VIDEOS_KEY = "video.current.videos";
    public const string RESTORE_TIMES_KEY = "video.times.to.restore";

    private List<double>? restores;

    private static VideoPackageModule? Settings => Manager.GetIfPresent<AbstractModelManager>()?.GetModule<VideoPackageModule>();

    public int maxNumberOfAds => Settings?.GetMaxNumberOfAds() ?? 10;

    public int secondsToResetAd => Settings?.TimeToResetCounter() ?? 30;

    public int currentStroredAds
    {
        // With nothing stored yet the stock counts as full.
        get => Prefs.GetInt(CURRENT_VIDEOS_KEY, maxNumberOfAds);
        set => Prefs.SetInt(CURRENT_VIDEOS_KEY, Math.Min(value, maxNumberOfAds));
    }

    /// Epoch seconds, ascending, one per used video still to come back.
    public List<double> timesOfRestores => restores ??= Load();

    public int diffrenceToMax => maxNumberOfAds - currentStroredAds;

    /// <summary>
    /// -1 stands for an empty list, so GetTimeForNextVideo treats it like a due time and calls
    /// RestoreVideo.
    /// </summary>
    public double secondsForNearestRestore => timesOfRestores.Count == 0 ? -1 : timesOfRestores[0] - Misc.GetTimeStampDouble();

    public bool CanWatchAdd() => currentStroredAds > 0;

    public int GetNumberOfPossibleVideos() => currentStroredAds;

    public double GetTimeForNextVideo()
    {
        if (secondsForNearestRestore <= 0) RestoreVideo();
        return secondsForNearestRestore;
    }

    public VideoTime GetVideoInformation()
    {
        // Runs first, because it may restore videos that the count must include.
        var seconds = GetTimeForNextVideo();
        return new VideoTime { seconds = seconds, numberOfAds = currentStroredAds };
    }

    /// Pays for a watched video out of the stock; false, paying nothing, when none is left.
    public bool ViewVideoForCurrency(int currencyValue)
    {
        if (currentStroredAds < 1) return false;
        currentStroredAds -= 1;
        SetResetTimer();
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(currencyValue);
        return true;
    }

    public void SetResetTimer()
    {
        var times = timesOfRestores;
        // Chained to the last queued time: with a 30 second period, two videos used at 1000 return
        // at 1030 and 1060.
        times.Add((times.Count > 0 ? times[^1] : Misc.GetTimeStampDouble()) + secondsToResetAd);
        SaveTimes();
    }

    public void RestoreVideo()
    {
        var times = timesOfRestores;
        var now = Misc.GetTimeStampDouble();
        // The cast drops the fraction, so a time of 100.9 is already due at 100.2.
        var due = times.Count(t => (int)t - now <= 0);
        times.RemoveRange(0, Math.Min(due, times.Count));
        currentStroredAds += due;
        if (currentStroredAds == maxNumberOfAds) times.Clear();
        // A short stock with an empty list would have nothing to refill it, so one period starts
        // now.
        if (times.Count == 0 && maxNumberOfAds > currentStroredAds) times.Add(now + secondsToResetAd);
        SaveTimes();
    }

    public void SaveTimes() => ThreadedSaver.SerializeAndSetString(timesOfRestores, RESTORE_TIMES_KEY, SerializationType.JsonHelper);

    private static List<double> Load()
    {
        var text = Prefs.GetString(RESTORE_TIMES_KEY, "");
        return text.Length == 0 ? [] : JSONHelper.TryDeserialize<List<double>>(text) ?? [];
    }
}
