/*
 * Supplies the look, size, position and tags of the promotion icons from the settings. When a
 * model is downloaded it starts the container image download, pushes setup and icon size into
 * whichever icon controllers exist, and parses the position into crosspromoLocation. The remaining
 * values are read from the settings on request. Image addresses are built from the connection
 * manager's home address and the configured file names.
 */
using System.Globalization;
using System.Text.Json;
using Common.Crosspromo;
using Common.Model;
using QorCommon.Crosspromo;

namespace Common.Managers;

/// <summary>Remote settings of the promotion icons: container pictures and look, icon size, title icon count, gameplay
/// position and campaign tags.</summary>
public class CrosspromoSetupModule : ModelModule
{
    /// <summary>
    /// The index follows directly, counting from 0. These keys are not declared in
    /// FillModelDescription, so HasTag has to ask whether one is present.
    /// </summary>
    public const string TAG_KEY_PREFIX = "multi.crosspromo.campain.tag.";
    public static readonly Vector2 DefaultLocation = new(1f, 0.5f);

    /// <summary>
    /// Holds the default until a model is downloaded; GetCrosspromoLocation returns this parsed
    /// copy and does not read the settings.
    /// </summary>
    public Vector2 crosspromoLocation = DefaultLocation;

    public string keyTextureName() => "crosspromo.container.textureName";
    public string keyBackgroundTextureName() => "crosspromo.container.backgroundTextureName";
    public string keySerializedData() => "crosspromo.container.serializedData";
    public string keyIconPercentSize() => "crosspromo.icon.percent.size";
    public string keyMultiCrosspromoAmount() => "multi.crosspromo.amount";
    public string keyCrosspromoLocation() => "crosspromo.location";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyTextureName(), "bubble.png");
        descriptions.AddDescription(keyBackgroundTextureName(), "");
        descriptions.AddDescription(keySerializedData(), "");
        descriptions.AddDescription(keyIconPercentSize(), 0.17f, ValueRange.Chance);
        descriptions.AddDescription(keyMultiCrosspromoAmount(), 0, ValueRange.Count);
        descriptions.AddDescription(keyCrosspromoLocation(), "1.0;0.5");
    }

    public override void OnModelDownloaded()
    {
        Manager.GetIfPresent<CrosspromoManager>()?.DownloadContainerImages();
        // A controller that does not exist yet is skipped and gets nothing from this call; one
        // created later has to fetch the setup and size itself.
        if (CrosspromoController.getQuietly is { } single)
        {
            single.containerSetup = GetContainerSetup();
            single.iconPercentSize = GetIconPercentSize();
        }
        if (MultiCrosspromoController.getQuietly is { } multi)
        {
            multi.containerSetup = GetContainerSetup();
            multi.iconPercentSize = GetIconPercentSize();
        }
        crosspromoLocation = ParseLocation(settings.GetString(keyCrosspromoLocation(), "1.0;0.5"));
    }

    /// "x;y" in screen fractions; an unreadable x is 1, an unreadable or missing y is 0.5.
    public static Vector2 ParseLocation(string text)
    {
        // Split gives at least one part even for an empty text, so parts[0] is there to read.
        // "0.25" gives (0.25, 0.5) and "abc;0.3" gives (1, 0.3). Numbers outside 0 to 1 pass
        // unchanged.
        var parts = text.Split(';');
        var x = float.TryParse(parts[0], NumberStyles.Any, CultureInfo.InvariantCulture, out var px) ? px : DefaultLocation.X;
        var y = parts.Length > 1 && float.TryParse(parts[1], NumberStyles.Any, CultureInfo.InvariantCulture, out var py) ? py : DefaultLocation.Y;
        return new Vector2(x, y);
    }

    public string GetTextureName() => settings.GetString(keyTextureName(), "bubble.png");

    public string GetBackgroundTextureName() => settings.GetString(keyBackgroundTextureName(), "");

    /// <summary>
    /// An empty name means no background. Check this before GetBackgroundTextureUrl, which would
    /// otherwise build a request without a file name.
    /// </summary>
    public bool HasBackground() => GetBackgroundTextureName().Length > 0;

    public string GetSerializedData() => settings.GetString(keySerializedData(), "");

    public float GetIconPercentSize() => settings.GetFloat(keyIconPercentSize(), 0.17f);

    public int GetMultiCrosspromoAmount() => settings.GetInt(keyMultiCrosspromoAmount(), 0);

    public Vector2 GetCrosspromoLocation() => crosspromoLocation;

    public bool HasTag(int index) => ModelSettingsHelper.HasField(settings, TAG_KEY_PREFIX + index.ToString(CultureInfo.InvariantCulture));

    public string GetMultiCrosspromoCampainTag(int index) => settings.GetString(TAG_KEY_PREFIX + index.ToString(CultureInfo.InvariantCulture), "");

    /// Tags from index 0 up to the first missing one.
    public List<string> GetMultiCrosspromoCampainTags()
    {
        var tags = new List<string>();
        // A gap ends the list: with tags at 0, 1 and 3, the result holds two and index 3 is not
        // reached.
        for (var i = 0; HasTag(i); i++) tags.Add(GetMultiCrosspromoCampainTag(i));
        return tags;
    }

    public CrosspromoContainerSetup GetContainerSetup()
    {
        var text = GetSerializedData();
        // Empty is the declared default and means a plain setup, so it is answered without the
        // parser.
        if (text.Length == 0) return new CrosspromoContainerSetup();
        try
        {
            // The serializer skips public fields unless IncludeFields is set. The text "null"
            // parses to null, hence the fallback.
            return JsonSerializer.Deserialize<CrosspromoContainerSetup>(text, new JsonSerializerOptions { IncludeFields = true }) ?? new CrosspromoContainerSetup();
        }
        catch (JsonException)
        {
            // Broken text costs only the custom look; OnModelDownloaded goes on to set the size
            // and position.
            return new CrosspromoContainerSetup();
        }
    }

    /// <summary>
    /// The home address is joined without a separator, so it must end in its own slash; with no
    /// connection manager the result is a relative path. A file named "a b.png" is sent as
    /// "a%20b.png".
    /// </summary>
    public string GetTextureUrl() => ContainerRequest("Container", GetTextureName());

    public string GetBackgroundTextureUrl() => ContainerRequest("Background", GetBackgroundTextureName());

    // The file name comes from the settings: escaped so it cannot change the request.
    private static string ContainerRequest(string kind, string fileName) =>
        string.Format(CultureInfo.InvariantCulture, "{0}CrosspromoContainer/ImagePath?filePath=Crosspromo/{1}/{2}",
            Manager.GetIfPresent<ConnectionInfoManager>()?.homeURL ?? "", kind, Uri.EscapeDataString(fileName));
}
