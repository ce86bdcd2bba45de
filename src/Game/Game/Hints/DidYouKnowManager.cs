/*
 * Keeps the list of tip clips and pictures that the model module supplies, and counts how many
 * tips in a row have their clip on disk. OnModelDownloaded fills the list and then the count;
 * before it runs the list is empty and the count is 1. A stored preference holds the index of the
 * tip to show, and closing the popup moves it on and starts the download of the first missing tip.
 * Once that clip is stored, the index is pointed at it, so the new tip shows next.
 */
using Common.Connection;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.Web;
using States;

namespace Gameplay;

/// The did-you-know tips: which are listed, how many are on this machine, which shows next, and the download of the
/// next one after a tip was closed.
public class DidYouKnowManager : Manager
{
    public const string currentDidYouKnowIndexID = "currentDidYouKnowIndexID";
    /// The largest tip clip and play picture fetched; a larger file is refused unread.
    public const long MaxClipBytes = 32 * 1024 * 1024;
    public const long MaxPictureBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The clip's name comes first and the play picture's second; the position in the array is the
    /// tip's index.
    /// </summary>
    public Pair<string, string>[] videoImagePairNames = [];
    public int videoCount = 1;
    public bool isModelDownloaded { get; private set; }

    // One download at a time, so two closes never store one tip's file under another's name.
    private bool downloading;

    /// <summary>
    /// Looked up at each use, and null when the model manager or the module is missing, so callers
    /// bring their own fallback.
    /// </summary>
    private static TimeBasedDidYouKnowModule? Settings => Get<ModelManager>()?.GetModule<TimeBasedDidYouKnowModule>();

    public override void Init()
    {
        isModelDownloaded = false;
        if (Settings is { } settings) settings.OnModelModuleDownloaded += OnModelDownloaded;
    }

    public void OnModelDownloaded()
    {
        // The list has to be set before the count, which reads it.
        videoImagePairNames = Settings?.GetVideoImagePairNames() ?? [];
        videoCount = GetVideoCount();
        isModelDownloaded = true;
    }

    /// <summary>
    /// Counting starts at 1, as tip 0 is not looked for on disk, and stops at the first missing
    /// clip. With four pairs and clips 1 and 3 stored the result is 2, so tip 3 stays out until tip
    /// 2 arrives.
    /// </summary>
    public int GetVideoCount()
    {
        var count = 1;
        while (count < videoImagePairNames.Length && File.Exists(GetVideoFilePath(count))) count++;
        return count;
    }

    public int GetDidYouKnowIndexToDisplay()
    {
        var stored = Prefs.GetInt(currentDidYouKnowIndexID, 0);
        // The stored index outlives the list and the files it was chosen from, so one out of range
        // is reset to 0 and saved.
        if (stored >= 0 && stored < videoCount) return stored;
        Prefs.SetInt(currentDidYouKnowIndexID, 0);
        return 0;
    }

    public void SetNextDidYouKnowIndex()
    {
        var next = Prefs.GetInt(currentDidYouKnowIndexID, 0) + 1;
        // Wraps round at the end: with a count of 3, a stored 2 becomes 0.
        Prefs.SetInt(currentDidYouKnowIndexID, next < videoCount ? next : 0);
    }

    public bool NextHintEnabled() => videoCount > 1;

    /// <summary>
    /// Reads the stored index without a range check, so GetDidYouKnowIndexToDisplay should have run
    /// first.
    /// </summary>
    public bool GoToFeatureEnabled() => Settings?.IsGoToFeatureEnabled(Prefs.GetInt(currentDidYouKnowIndexID, 0)) ?? false;

    public void OnGoToState()
    {
        var state = Settings?.GetGoToState(Prefs.GetInt(currentDidYouKnowIndexID, 0)) ?? GoToState.None;
        // Crafting and Blueprints both open the pause screen on the same category; other values
        // open nothing.
        if (state is GoToState.Crafting or GoToState.Blueprints)
            Get<StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Crafting" });
    }

    public void OnPopupClose()
    {
        SetNextDidYouKnowIndex();
        if (AllVideosDownloaded() || downloading) return;
        downloading = true;
        // Tips are counted without gaps, so the count is also the index of the first missing one.
        StartRoutine(Download(videoCount));
    }

    /// <summary>
    /// True for an empty list too, as the count is at least 1, which keeps Download from indexing
    /// into it.
    /// </summary>
    public bool AllVideosDownloaded() => GetVideoCount() >= videoImagePairNames.Length;

    private IEnumerator<object?> Download(int tip)
    {
        // Both routines start before either is waited for; the flag clears only when both have
        // ended, whether or not they stored a file.
        var video = StartRoutine(DownloadVideo(tip));
        var image = StartRoutine(DownloadPlayImage(tip));
        yield return video;
        yield return image;
        downloading = false;
    }

    public IEnumerator<object?> DownloadVideo(int currentVideoCount)
    {
        var pair = videoImagePairNames[currentVideoCount];
        var downloaded = new DownloadedFile();
        yield return StartRoutine(Fetch(TimeBasedDidYouKnowModule.GetVideoUrl(pair.First), GetVideoFilePath(currentVideoCount), "Video", "video", "wwwVideo", MaxClipBytes,
            downloaded));
        if (!downloaded.stored) yield break;
        // With tips 0 and 1 present, storing tip 2 makes the count 3 and the stored index 2. This
        // replaces the index OnPopupClose had moved on to.
        videoCount = currentVideoCount + 1;
        Prefs.SetInt(currentDidYouKnowIndexID, currentVideoCount);
    }

    public IEnumerator<object?> DownloadPlayImage(int currentVideoCount)
    {
        var pair = videoImagePairNames[currentVideoCount];
        // The outcome is dropped: a tip counts by its clip alone, with or without its picture.
        yield return StartRoutine(Fetch(TimeBasedDidYouKnowModule.GetPlayImageUrl(pair.Second), GetPlayImageFilePath(currentVideoCount), "Image", "playImage", "wwwImage",
            MaxPictureBytes, new DownloadedFile()));
    }

    /// Asks the backend where the file lies, then fetches it; only an absolute web address is fetched, and only a
    /// plain name inside the data folder is written.
    private static IEnumerator<object?> Fetch(string askUrl, string path, string started, string kind, string request, long maxBytes, DownloadedFile result)
    {
        var ask = WebRequest.Post(askUrl, FormFactory.CreateBasicForm(), AnswerSizes.Link);
        yield return ask.Send();
        var address = ask.Error == null && !ask.IsHttpError ? ReadAddress(ask.Text) : "";
        // The path is empty when the index is past the list or the name is not a plain one.
        if (!WebRequest.IsWebAddress(address) || path.Length == 0)
        {
            Log.Warning("'DidYouKnow' " + kind + " download error!\nDownload source: " + address);
            yield break;
        }
        Log.Info(started + " download started from : " + address);
        var file = WebRequest.Post(address, FormFactory.CreateBasicForm(), maxBytes);
        yield return file.Send();
        if (file.Error != null || file.IsHttpError)
        {
            Log.Warning("'DidYouKnow' " + kind + " download error!\nDownload source: " + address);
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, request + ".isDone: {0}\n" + request + ".error: {1}", file.IsDone, file.Error));
            yield break;
        }
        AtomicFile.Write(path, file.Bytes);
        result.stored = true;
        Log.Info("'DidYouKnow' " + kind + " downloaded");
    }

    private static string ReadAddress(string answer)
    {
        try
        {
            // The answer is a JSON string holding the address; a JSON null or malformed text gives
            // an empty one, which Fetch then handles as a failed download.
            return JSONHelper.Deserialize<string>(answer) ?? "";
        }
        catch (System.Text.Json.JsonException)
        {
            return "";
        }
    }

    public bool HasToShowDidYouKnow() => isModelDownloaded && (Settings?.HasToShowDidYouKnow(Time.TimeSinceSceneLoad) ?? false);

    /// Tip 0 ships with the game; later tips are downloaded into the data folder under their plain names.
    public string GetVideoFilePath(int index) =>
        index >= videoImagePairNames.Length ? "" : index == 0 ? Path.Combine(Application.StreamingAssetsPath, SafeName(videoImagePairNames[0].First)) : DataFile(videoImagePairNames[index].First);

    public string GetPlayImageFilePath(int index) =>
        index >= videoImagePairNames.Length ? "" : index == 0 ? Path.Combine(Application.StreamingAssetsPath, SafeName(videoImagePairNames[0].Second)) : DataFile(videoImagePairNames[index].Second);

    /// <summary>
    /// The empty name is caught here because Path.Combine would otherwise return the data folder
    /// itself.
    /// </summary>
    private static string DataFile(string name) => SafeName(name).Length == 0 ? "" : Path.Combine(Application.DataPath, SafeName(name));

    /// A remote name is used only as a plain file name: anything with a folder in it is no name.
    private static string SafeName(string name) => SafePath.IsSafeName(name) ? name : "";

    /// <summary>
    /// Carries the outcome out of Fetch, since an iterator cannot have ref or out parameters.
    /// </summary>
    private sealed class DownloadedFile
    {
        public bool stored;
    }
}
