/*
 * Decides when a did-you-know tip is due and supplies the names, addresses and target feature of
 * the tips. Settings keys are all built from mainKey, and tip-specific ones also carry an index
 * from 0. HasToShowDidYouKnow both answers and counts: each true result advances showsCount, which
 * sets the threshold for the next tip. Subscribers to OnModelModuleDownloaded hear when new
 * settings have arrived.
 */
using System.Globalization;
using Common.Model;
using Common.Utils;

namespace Common.Managers;

/// <summary>Remote settings of the did-you-know tips: when one is due, which tip videos and pictures exist, and where they are downloaded.</summary>
public class TimeBasedDidYouKnowModule : ModelModule
{
    public delegate void OnModuleDownloaded();

    public const string invalidName = "invalidName";
    public const int TipCount = 50;

    public const string ShippedVideoName = "didyouknow_tower.gif";
    public const string ShippedPlayImageName = "didyouknow_tower.png";

    /// <summary>
    /// Prefix of every key here; changing it after FillModelDescription would make the getters look
    /// up keys that were not described.
    /// </summary>
    public string mainKey = "didyouknow.popup";
    /// <summary>
    /// Tips counted so far by this instance; it is not written to storage here.
    /// </summary>
    public int showsCount;
    public OnModuleDownloaded? OnModelModuleDownloaded;

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    public string keyDidYouKnowFirstTime() => Format("{0}.firsttime", mainKey);
    public string keyDidYouKnowTimeDivider() => Format("{0}.nexttimedivider", mainKey);
    public string keyDidYouKnowEnabled() => Format("{0}.enabled", mainKey);
    /// <summary>
    /// The arguments are numbered out of order: {1} is the prefix and {0} the tip, so tip 3 gives
    /// "didyouknow.popup.3.videoname".
    /// </summary>
    public string keyDidYouKnowVideoName(int n) => Format("{1}.{0}.videoname", n, mainKey);
    public string keyDidYouKnowPlayImageName(int n) => Format("{1}.{0}.playimagename", n, mainKey);
    public string keyDidYouKnowGoToState(int n) => Format("{1}.{0}.gotofeature.state", n, mainKey);
    public string keyDidYouKnowGoToFeatureEnabled(int n) => Format("{1}.{0}.gotofeature.enabled", n, mainKey);

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyDidYouKnowFirstTime(), 600, ValueRange.Seconds);
        descriptions.AddDescription(keyDidYouKnowTimeDivider(), 900, ValueRange.Period);
        // On as shipped, with the tip whose clip and picture ship in the streaming assets, so a player offline meets it too.
        descriptions.AddDescription(keyDidYouKnowEnabled(), true);
        for (var n = 0; n < TipCount; n++)
        {
            descriptions.AddDescription(keyDidYouKnowVideoName(n), n == 0 ? ShippedVideoName : invalidName);
            descriptions.AddDescription(keyDidYouKnowPlayImageName(n), n == 0 ? ShippedPlayImageName : invalidName);
            descriptions.AddDescription(keyDidYouKnowGoToState(n), 0, ValueRange.Of<GoToState>());
            descriptions.AddDescription(keyDidYouKnowGoToFeatureEnabled(n), false);
        }
    }

    public bool IsDidYouKnowEnabled() => settings.GetBool(keyDidYouKnowEnabled());

    public bool IsGoToFeatureEnabled(int n) => settings.GetBool(keyDidYouKnowGoToFeatureEnabled(n));

    /// <summary>
    /// The cast is not checked, so a stored number outside the enum comes back as an unnamed
    /// GoToState value.
    /// </summary>
    public GoToState GetGoToState(int n) => (GoToState)settings.GetInt(keyDidYouKnowGoToState(n), 0);

    /// Never in the first session; the first tip after the first time, then one per divider.
    public bool HasToShowDidYouKnow(float passedTime)
    {
        if (PlayerSession.GetSessionNo() < 2 || !IsDidYouKnowEnabled()) return false;
        var first = settings.GetInt(keyDidYouKnowFirstTime(), 0);
        var divider = settings.GetInt(keyDidYouKnowTimeDivider(), 0);
        if (showsCount == 0)
        {
            if (passedTime <= first) return false;
            showsCount = 1;
            return true;
        }
        // With first 600 and divider 900, the second tip is due once passedTime exceeds 1500 and
        // the third once it exceeds 2400. A divider of 0 still moves the threshold by 1 per tip
        // through Math.Max, and the long keeps the product from overflowing an int. The count
        // rises by one per call, so after a long gap overdue tips come out on successive calls.
        if (passedTime - first - (long)Math.Max(divider, 1) * (showsCount - 1) <= divider) return false;
        showsCount++;
        return true;
    }

    /// <summary>
    /// Positions in the result are not tip numbers, because skipped tips leave no gap: if only tips
    /// 0 and 2 are usable, tip 2 sits at position 1.
    /// </summary>
    public Pair<string, string>[] GetVideoImagePairNames()
    {
        var pairs = new List<Pair<string, string>>();
        // Stops at the first index lacking either name, so tips numbered after a gap are not
        // reached; an invalidName entry is only skipped.
        for (var n = 0; settings.HasString(keyDidYouKnowVideoName(n)) && settings.HasString(keyDidYouKnowPlayImageName(n)); n++)
        {
            var video = settings.GetString(keyDidYouKnowVideoName(n));
            var image = settings.GetString(keyDidYouKnowPlayImageName(n));
            if (video == invalidName || image == invalidName) continue;
            pairs.Add(new Pair<string, string>(video, image));
        }
        return [.. pairs];
    }

    public static string GetVideoUrl(string videoName) => FileUrl(videoName);

    public static string GetPlayImageUrl(string imageName) => FileUrl(imageName);

    /// The name goes into the address escaped, so it cannot change what the address asks for.
    private static string FileUrl(string name) =>
        Format("{0}DidYouKnow/VideoPath?filePath=didYouKnow/{1}", Manager.GetIfPresent<ConnectionInfoManager>()?.homeURL ?? "", Uri.EscapeDataString(name));

    public override void OnModelDownloaded() => OnModelModuleDownloaded?.Invoke();
}
