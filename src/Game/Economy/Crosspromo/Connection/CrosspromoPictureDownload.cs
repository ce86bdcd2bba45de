using System.Collections;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Platform.Web;

namespace QorCommon.Crosspromo.Connection;

/// Fetches a campaign's icon and its container and background pictures; the frame pictures are cached in the data
/// folder, so a later failed download still finds the last one.
public class CrosspromoPictureDownload
{
    public const long MAX_PICTURE_BYTES = 4 * 1024 * 1024;
    /// The game side may never learn the container link (no server); the download then gives up.
    public const float CONTAINER_LINK_TIMEOUT = 60f;
    private const float CACHE_SETTLE_SECONDS = 0.2f;

    public string containerUrl = "";
    public string containerFilePath;
    public string backgroundUrl = "";
    public string backgroundFilePath;

    public CrosspromoPictureDownload(string containerFilePath, string backgroundFilePath)
    {
        this.containerFilePath = containerFilePath;
        this.backgroundFilePath = backgroundFilePath;
    }

    /// Fills the campaign's pictures and calls <paramref name="onReady"/> once it may be shown; an invalid campaign
    /// or a container link that never comes ends without it.
    public IEnumerator Fill(CrosspromoDefinition definition, ICrosspromoPictureSource source, Action onReady)
    {
        if (definition.textureUrl.Contains(".gif", StringComparison.Ordinal))
        {
            definition.isGif = true;
        }
        else
        {
            definition.isGif = false;
            var icon = WebRequest.Get(definition.textureUrl, MAX_PICTURE_BYTES);
            yield return icon.Send();
            if (icon.Error == null) definition.texture = Texture2D.FromImage(icon.Bytes, "CrosspromoIcon");
            else Log.Warning("Crosspromo: downloading texture WWW Error: " + icon.Error);
        }
        if (!definition.IsValid())
        {
            Log.Warning("Crosspromo: non-valid texture downloaded!");
            yield break;
        }
        var giveUpAt = Time.RealtimeSinceStartup + CONTAINER_LINK_TIMEOUT;
        while (string.IsNullOrEmpty(source.containerUrl))
        {
            if (Time.RealtimeSinceStartup > giveUpAt)
            {
                Log.Warning("Crosspromo: no container picture link arrived, the campaign is dropped.");
                yield break;
            }
            yield return null;
        }
        containerUrl = source.containerUrl;
        if (source.containerSprite == null)
        {
            yield return Cache(containerUrl, containerFilePath);
            definition.containerSprite = LoadNewSprite(containerFilePath);
        }
        backgroundUrl = source.backgroundUrl;
        if (!string.IsNullOrEmpty(backgroundUrl))
        {
            yield return Cache(backgroundUrl, backgroundFilePath);
            definition.backgroundSprite = LoadNewSprite(backgroundFilePath);
        }
        onReady();
    }

    /// The cache file of a suffix such as "\Crosspromo\Container.png", always inside the data folder.
    public static string CachePath(string suffix) => SafePath.Resolve(Application.DataPath, suffix);

    private static IEnumerator Cache(string url, string suffix)
    {
        var picture = WebRequest.Get(url, MAX_PICTURE_BYTES);
        yield return picture.Send();
        if (picture.Error != null || picture.Bytes.Length == 0) yield break;
        AtomicFile.Write(CachePath(suffix), picture.Bytes);
        yield return new WaitForSecondsRealtime(CACHE_SETTLE_SECONDS);
    }

    /// The picture in a cache file, pivot at its lower-left corner; none for a missing file or bytes that are no image.
    public static Sprite? LoadNewSprite(string suffix)
    {
        var path = CachePath(suffix);
        if (!File.Exists(path)) return null;
        var texture = Texture2D.FromImage(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
        return texture == null ? null : Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
    }
}
