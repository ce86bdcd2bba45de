using Common.Utils;
using Platform.Diagnostics;
using System.Collections;

namespace Common.Connection;

/// <summary>Fetches one model from the backend once and hands the parsed JSON tree to a callback; no retries of its own.</summary>
public abstract class AbstractModelDownloader
{
    public delegate void OnModelDownloaded(object? jsonTree);

    public readonly string gamename;
    /// <summary>The server base address, ending with "/".</summary>
    public readonly string homeURL;

    protected AbstractModelDownloader(string gamename, string homeURL)
    {
        this.gamename = gamename;
        this.homeURL = homeURL;
    }

    public abstract IEnumerator DownloadModelRoutine(OnModelDownloaded onModelDownloaded);

    /// <summary>Parses the downloaded text and hands the tree on; text that is not a JSON tree is logged and dropped.</summary>
    protected static void Deliver(string text, OnModelDownloaded onModelDownloaded)
    {
        if (JsonReader.TryParse(text, out var tree) && tree != null)
        {
            Log.Info("Successfully downloaded and deserialized model!");
            onModelDownloaded(tree);
        }
        else
        {
            Log.Warning("Couldn't deserialize model! It's " + LogText.Excerpt(text));
        }
    }

    /// <summary>A name from the edition or the device put into an address as one escaped path or query value.</summary>
    protected static string Escaped(string value) => Uri.EscapeDataString(value);

    /// <summary>The device language's English name, first letter upper case ("Portuguese", "Chinesesimplified").</summary>
    protected static string LanguageText(string? languageToDownload) =>
        (languageToDownload ?? DeviceInfo.LanguageEnglishName).ToTitleCase() ?? "";
}
