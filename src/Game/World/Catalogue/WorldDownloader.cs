/*
 * Downloads a world in numbered attempts that run as coroutines. InitializeDownloader creates the
 * component and Init asks the backend for file locations; DownloadWorldForPlaying then starts
 * DownloadAll, which fetches the packed text, waits for the worker to unpack it, adds the textures
 * and commits the staging folder before calling back. Update watches the same attempt for stalls.
 * Failures reach Fail, which shows one popup whose retry starts a new attempt. The routines
 * compare their number with the current one along the way and before committing, so a superseded
 * attempt stops without touching the world's folder.
 */
using System.Collections;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Platform.Web;
using States;

namespace Gameplay;

/// Fetches one catalogue world: where its files lie, its packed files (unpacked on a worker into a staging folder),
/// its textures and its shop picture. Nothing lands in the world's folder until all of it has arrived whole.
public class WorldDownloader : Behaviour
{
    public const float DOWNLOAD_TIMEOUT = 30.0f;
    private const float PollWait = 0.1f;
    private const long MaxLocationBytes = 8 * 1024;
    private const string RootName = "downloaderRoot";

    public bool downloading;
    public string nameToDownload = "";
    public string cdnPathWorld = "";
    public Dictionary<string, string> shopImageCdnPath = [];
    public Dictionary<string, string> texturesImagePaths = [];
    public string dataFolderPath = "";
    public string text = "";
    public WebRequest? mainDownloader;
    public Texture2D?[] downloadedTextures = [];
    public bool isWorldReadyToPlay;
    public SavedWorldManager.DownloadWorld? downloadedWorld;
    public string tilesetName = "";
    public bool wasDownloadSuccesfull;
    public Action<SavedWorldManager.DownloadWorld>? lastOnWorldDownloaded;
    public bool commpresed = true;
    public float lastProgressValue;
    public float timeWithoutChange;
    public bool errorShown;

    /// The world's own folder, where the files go once complete; set by the worlds manager.
    public string worldFolder = "";
    public long maxPackedBytes = 64L * 1024 * 1024;
    public long maxUnpackedBytes = 256L * 1024 * 1024;
    /// Why the last attempt failed, for the log and the tests; empty while nothing failed.
    public string lastError = "";

    private Action<string>? onError;
    /// <summary>
    /// The worker writes these and the main thread polls them, so they are volatile to make each
    /// write visible.
    /// </summary>
    private volatile bool threadStarted, unpacked;
    private volatile string? unpackError;
    /// <summary>
    /// Raised by each DownloadWorldForPlaying; a routine holding a lower number knows it has been
    /// replaced.
    /// </summary>
    private int attempt;
    private int texturesFilled;

    public static WorldDownloader InitializeDownloader(SavedWorldManager.DownloadWorld initial, Action<string>? onError)
    {
        var root = GameObject.Find(RootName) ?? new GameObject(RootName);
        var holder = new GameObject(initial.display_name + "_downloader");
        var downloader = holder.AddComponent<WorldDownloader>();
        downloader.Init(initial, onError);
        holder.Transform.SetParent(root.Transform, false);
        return downloader;
    }

    public void Init(SavedWorldManager.DownloadWorld initial, Action<string>? onError)
    {
        downloading = true;
        downloadedWorld = initial;
        this.onError = onError;
        dataFolderPath = Application.DataPath;
        nameToDownload = initial.id;
        worldFolder = $"{WorldFolders.WorldsRoot}/{WorldFolders.FolderName(initial.id)}";
        shopImageCdnPath = [];
        texturesImagePaths = [];
        downloadedTextures = new Texture2D?[initial.textures.Count];
        tilesetName = initial.textures.Count > 0 ? initial.textures[0] : "";
        // Only locations are requested here; the world's files are not transferred until
        // DownloadWorldForPlaying.
        StartRoutine(GetCDNPath("WorldPath", initial.id, path => cdnPathWorld = path, onError));
        if (initial.shop_image.Length > 0)
            StartRoutine(GetCDNPath("ShopWorldImagePath", initial.shop_image, path => shopImageCdnPath[initial.shop_image] = path, onError));
        foreach (var texture in initial.textures)
            StartRoutine(GetCDNPath("WorldTexturePath", texture, path => texturesImagePaths[texture] = path, onError));
    }

    /// Asks the backend where a file lies; the names are escaped, as they come from the catalogue.
    public IEnumerator GetCDNPath(string what, string fileName, Action<string> onDownloaded, Action<string>? onFailed)
    {
        var home = Manager.Get<ConnectionInfoManager>()?.homeURL ?? Common.Connection.BackendConfig.Current.ProductionServerUrl;
        var address = $"{home}Fellwood/{Uri.EscapeDataString(what)}?file={Uri.EscapeDataString(fileName)}";
        var request = WebRequest.Get(address, MaxLocationBytes);
        yield return request.Send();
        if (request.Error == null)
        {
            onDownloaded(request.Text);
            yield break;
        }
        // DownloadAll and DownloadWorldTextures pass null: they notice the missing path themselves
        // and report it through Fail.
        if (onFailed == null) yield break;
        Log.Error("Failed to download:" + address);
        onFailed(nameToDownload);
    }

    /// A location answered as a JSON string with escaped slashes still works; anything but http(s) is refused.
    public static string? CleanLocation(string location)
    {
        // Blanks are trimmed before the quotes, since a trailing line break would otherwise shield
        // the closing quote; the answer "a\/b" with its quotes becomes a/b.
        var cleaned = location.Replace("\\", "", StringComparison.Ordinal).Trim().Trim('"');
        return WebRequest.IsWebAddress(cleaned) ? cleaned : null;
    }

    public void DownloadWorldForPlaying(Action<SavedWorldManager.DownloadWorld> onWorldDownloaded)
    {
        ShowProgress(0);
        lastProgressValue = 0;
        timeWithoutChange = 0;
        errorShown = false;
        wasDownloadSuccesfull = false;
        isWorldReadyToPlay = false;
        lastError = "";
        lastOnWorldDownloaded = onWorldDownloaded;
        texturesFilled = 0;
        downloadedTextures = new Texture2D?[downloadedWorld?.textures.Count ?? 0];
        // Starts only after the reset above has cleared errorShown and lastError; left set, they
        // would mute the popup, stop Update's watch and make DownloadAll discard the new attempt.
        StartRoutine(DownloadAll(++attempt));
    }

    private IEnumerator DownloadAll(int thisAttempt)
    {
        var staging = StagingFolder(thisAttempt);
        // Init's request may have failed or still be under way, so an empty path is asked for once
        // more.
        if (cdnPathWorld.Length == 0 && downloadedWorld != null)
            yield return GetCDNPath("WorldPath", downloadedWorld.id, path => cdnPathWorld = path, null);
        var location = CleanLocation(cdnPathWorld);
        if (location == null)
        {
            Fail(thisAttempt, "The backend gave no web address for the world's files: \"" + cdnPathWorld + "\".");
            yield break;
        }
        var request = WebRequest.Get(location, maxPackedBytes);
        mainDownloader = request;
        yield return request.Send();
        if (thisAttempt != attempt) yield break;
        if (request.Error != null)
        {
            Fail(thisAttempt, request.IsTooLarge ? $"The world's packed file is larger than {maxPackedBytes} bytes." : "The world's files could not be fetched: " + request.Error);
            yield break;
        }
        text = request.Text;
        // Runs on a worker; the loop below checks every 0.1 s of real time until the worker clears
        // threadStarted.
        StartUnpacking(staging);
        while (threadStarted) yield return new WaitForSecondsRealtime(PollWait);
        if (thisAttempt != attempt)
        {
            // Comes after the wait for the worker, which writes into this folder.
            DeleteStaging(staging);
            yield break;
        }
        if (unpackError != null)
        {
            DeleteStaging(staging);
            Fail(thisAttempt, unpackError);
            yield break;
        }
        yield return DownloadWorldTextures(thisAttempt, staging);
        // The texture routine returns nothing, so its failure shows in lastError, and so does a
        // stall that Update reported during the wait.
        if (thisAttempt != attempt || lastError.Length > 0)
        {
            DeleteStaging(staging);
            yield break;
        }
        try
        {
            // Last of the steps that can fail: packed files and textures are both staged by now,
            // so the world's folder receives them together.
            SavedWorldManager.CommitStaging(staging, worldFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteStaging(staging);
            Fail(thisAttempt, "The world's files could not be moved into place: " + exception.Message);
            yield break;
        }
        isWorldReadyToPlay = true;
        wasDownloadSuccesfull = true;
        mainDownloader = null;
        var done = lastOnWorldDownloaded;
        // Cleared before the call so that a callback which starts another download does not have
        // its new callback wiped afterwards; on failure it is kept for OnRetry.
        lastOnWorldDownloaded = null;
        if (downloadedWorld != null) done?.Invoke(downloadedWorld);
    }

    private void StartUnpacking(string staging)
    {
        unpackError = null;
        // Copied to locals so the worker keeps this attempt's values even if the fields change
        // meanwhile.
        var packed = text;
        var compressed = commpresed;
        var limit = maxUnpackedBytes;
        // Set before the worker is started; otherwise DownloadAll could find it false and go on
        // before any unpacking was done.
        threadStarted = true;
        unpacked = false;
        Workers.Run(() =>
        {
            try
            {
                WorldPayload.Unpack(packed, compressed, staging, limit);
            }
            catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                unpackError = exception.Message;
            }
            finally
            {
                downloading = false;
                unpacked = true;
                // Must be the last write: it releases DownloadAll, which then reads unpackError.
                threadStarted = false;
            }
        });
    }

    private IEnumerator DownloadWorldTextures(int thisAttempt, string staging)
    {
        var names = downloadedWorld?.textures ?? [];
        foreach (var name in names)
        {
            if (thisAttempt != attempt) yield break;
            if (!SafePath.IsSafeName(name))
            {
                Fail(thisAttempt, "The world names a texture that is not a plain file name: \"" + name + "\".");
                yield break;
            }
            // Init may already have stored the path; the second lookup below picks up whichever
            // request answered.
            if (!texturesImagePaths.TryGetValue(name, out var path))
                yield return GetCDNPath("WorldTexturePath", name, found => texturesImagePaths[name] = found, null);
            var location = texturesImagePaths.TryGetValue(name, out path) ? CleanLocation(path) : null;
            if (location == null)
            {
                Fail(thisAttempt, "The backend gave no web address for the texture " + name + ".");
                yield break;
            }
            var request = WebRequest.Get(location, maxPackedBytes);
            yield return request.Send();
            var texture = request.Error == null ? Texture2D.FromImage(request.Bytes, name) : null;
            if (texture == null)
            {
                Log.Error((request.Error ?? "Not a picture") + " " + name);
                Fail(thisAttempt, "The texture " + name + " could not be fetched.");
                yield break;
            }
            try
            {
                AtomicFile.Write(SafePath.Combine(staging, name), texture.EncodeToPNG());
            }
            catch (IOException exception)
            {
                Fail(thisAttempt, "The texture " + name + " could not be saved: " + exception.Message);
                yield break;
            }
            // Counted only once saved, so GetProgress reflects textures already on disk.
            downloadedTextures[texturesFilled++] = texture;
        }
    }

    /// <summary>
    /// Each attempt gets its own folder, for example WorldsDownloading/forest-2 for the second
    /// attempt at a world whose folder is forest, so a replaced attempt still writing does not mix
    /// its files with the current ones.
    /// </summary>
    private string StagingFolder(int thisAttempt) =>
        $"{dataFolderPath}/WorldsDownloading/{Path.GetFileName(worldFolder)}-{thisAttempt}";

    private static void DeleteStaging(string staging)
    {
        if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
    }

    private void Fail(int thisAttempt, string reason)
    {
        // A replaced attempt must not overwrite the current one's state or open a popup.
        if (thisAttempt != attempt) return;
        lastError = reason;
        Log.Error("World download failed (" + nameToDownload + "): " + reason);
        // The reason is recorded each time, yet the popup opens once per attempt: a stall followed
        // by a transfer error shows one.
        if (!errorShown) OnWorldDownloadError();
    }

    public void DownloadShopImage(Action<Texture2D> onTextureDownload)
    {
        // Empty when the world has no picture or its location has not arrived; the callback is
        // then not called.
        if (shopImageCdnPath.Count == 0) return;
        var (name, path) = shopImageCdnPath.First();
        var location = CleanLocation(path);
        if (location == null)
        {
            Log.Error("No web address for the shop picture " + name);
            return;
        }
        StartRoutine(FetchShopImage(location, name, onTextureDownload));
    }

    private IEnumerator FetchShopImage(string location, string name, Action<Texture2D> onTextureDownload)
    {
        var request = WebRequest.Get(location, maxPackedBytes);
        yield return request.Send();
        var texture = request.Error == null ? Texture2D.FromImage(request.Bytes, name) : null;
        if (texture == null)
        {
            Log.Error((request.Error ?? "Not a picture") + " " + name);
            yield break;
        }
        onTextureDownload(texture);
    }

    /// 0.6 for the transfer, 0.25 for the textures and 0.15 once the unpacking has ended.
    public float GetProgress()
    {
        if (mainDownloader == null) return 0;
        // The zero case avoids dividing by zero. Transfer complete, unpacked and one of two
        // textures saved gives 0.6 + 0.15 + 0.125 = 0.875.
        var textures = downloadedTextures.Length == 0 ? 0 : 0.25f * texturesFilled / downloadedTextures.Length;
        return 0.6f * mainDownloader.Progress + textures + (unpacked ? 0.15f : 0);
    }

    public List<SavedWorldManager.Animal> GetWorldsAnimals() => downloadedWorld?.animals ?? [];

    public string GetTilesetName() => tilesetName;

    public string GetPathToTileset()
    {
        // Upper-casing makes the match ignore case, so "Forest_Tileset.png" is found; the first
        // match in catalogue order wins.
        var name = downloadedWorld?.textures.Find(t => t.ToUpperInvariant().Contains("TILESET", StringComparison.Ordinal));
        return name == null ? "" : GetPathToImage(name);
    }

    public string GetPathToImage(string filename) => SafePath.Combine(worldFolder, filename);

    protected override void Update()
    {
        if (mainDownloader == null || wasDownloadSuccesfull || errorShown) return;
        var progress = GetProgress();
        // DownloadAll reports this failure with its own reason, so the stall clock leaves it
        // alone.
        if (mainDownloader.IsDone && mainDownloader.Error != null) return;
        // Measured against the highest value so far; any gain, be it transfer, unpacking or a
        // texture, restarts the clock.
        if (progress > lastProgressValue)
        {
            lastProgressValue = progress;
            timeWithoutChange = 0;
            ShowProgress(progress);
            return;
        }
        timeWithoutChange += Time.UnscaledDeltaTime;
        if (timeWithoutChange > DOWNLOAD_TIMEOUT) Fail(attempt, $"Nothing arrived for {DOWNLOAD_TIMEOUT} s.");
    }

    private static void ShowProgress(float progress)
    {
        var machine = Manager.Get<StateMachineManager>();
        // Draws only while the loading screen is the current state, so a download running behind
        // another screen leaves that alone.
        if (machine == null || !machine.IsCurrentStateA<EmptyLoadingState>()) return;
        var label = Manager.Get<TranslationsManager>()?.GetText("loading.tag.downloading", "Downloading:") ?? "Downloading:";
        machine.GetStateInstance<EmptyLoadingState>()?.UpdateProgressState(label, progress);
    }

    public void OnWorldDownloadError()
    {
        errorShown = true;
        var machine = Manager.Get<StateMachineManager>();
        machine?.PushState<GenericPopupTitleState>(GenericPopupStateStartParameter.OnInternetError(OnCancel, OnRetry));
    }

    private static void OnCancel()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        // From a paused game the player returns to the pause screen; otherwise only the top state
        // is removed.
        if (machine.IsStateInStack<PauseState>()) machine.PopStatesUntil<PauseState>();
        else machine.PopState();
    }

    private void OnRetry()
    {
        var machine = Manager.Get<StateMachineManager>();
        // The popup goes first so the loading screen lands on what lay beneath it; the callback is
        // still held because only success clears it.
        machine?.PopState();
        if (lastOnWorldDownloaded != null) DownloadWorldForPlaying(lastOnWorldDownloaded);
        machine?.PushState<EmptyLoadingState>(new LoadingStartParameter("downloading", "Downloading:"));
    }
}
