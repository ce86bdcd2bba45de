/*
 * Plays the server side of a world download for the tests. A client first asks where a world's
 * pack or texture lies and gets an address on this same backend, then fetches that address and is
 * served from Packs or Textures. The static helpers build what is served: packed worlds, pictures
 * and catalogue entries.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Game.Tests.Common.Connection;
using Platform.Rendering;

namespace Game.Tests.World;

/// A world catalogue on the loopback backend: where each world's packed file and textures lie, and the files themselves.
public sealed class WorldCatalogueServer
{
    /// <summary>
    /// Whole answers rather than bytes, so a test can serve an error status in place of a pack.
    /// </summary>
    public readonly Dictionary<string, LocalBackend.Answer> Packs = [];
    public readonly Dictionary<string, byte[]> Textures = [];
    private readonly LocalBackend backend;

    public WorldCatalogueServer(LocalBackend backend)
    {
        this.backend = backend;
        // Takes over the backend's one handler, replacing whatever was set before.
        backend.Handler = Answer;
    }

    private LocalBackend.Answer Answer(LocalBackend.Request request)
    {
        // Skips the five characters of "file=" and unescapes the rest: "file=snow%20tiles.png"
        // gives "snow tiles.png". A query without that prefix gives an empty name.
        var file = Uri.UnescapeDataString(request.Query.StartsWith("file=", StringComparison.Ordinal) ? request.Query[5..] : "");
        // Answered as a JSON string with escaped slashes, as the real backend does.
        string Location(string folder) => "\"" + (backend.BaseUrl + folder + "/" + Uri.EscapeDataString(file)).Replace("/", "\\/", StringComparison.Ordinal) + "\"";
        switch (request.Path)
        {
            case "Fellwood/WorldPath": return LocalBackend.Answer.Ok(Location("packs"));
            case "Fellwood/WorldTexturePath": return LocalBackend.Answer.Ok(Location("textures"));
            case "Fellwood/ShopWorldImagePath": return LocalBackend.Answer.Ok(Location("textures"));
        }
        // The name is what follows the first slash, unescaped to match the dictionary keys:
        // "packs/snow" looks up "snow".
        var name = Uri.UnescapeDataString(request.Path[(request.Path.IndexOf('/') + 1)..]);
        if (request.Path.StartsWith("packs/", StringComparison.Ordinal) && Packs.TryGetValue(name, out var pack)) return pack;
        if (request.Path.StartsWith("textures/", StringComparison.Ordinal) && Textures.TryGetValue(name, out var picture)) return LocalBackend.Answer.Binary(picture);
        // A location is handed out for any name, so an unregistered file first fails here, when it
        // is fetched.
        return new LocalBackend.Answer(404, "");
    }

    /// A world's files as the catalogue packs them: base64 of gzipped JSON of base64 file contents.
    public static string Pack(IReadOnlyDictionary<string, byte[]> files, bool gzip = true)
    {
        var members = files.ToDictionary(f => f.Key, f => Convert.ToBase64String(f.Value));
        // Deliberately not base64: a reader that unpacked this member like the others would fail
        // on it.
        members["worldName"] = "not a file";
        var json = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(members));
        return Convert.ToBase64String(gzip ? Gzip(json) : json);
    }

    public static byte[] Gzip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner using closes the zip stream before ToArray; until then the end of the gzip
        // data may be unwritten. ToArray still works on the closed memory stream.
        using (var zip = new GZipStream(packed, CompressionLevel.SmallestSize)) zip.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] PictureBytes(Color color)
    {
        var texture = new Texture2D(4, 4);
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 4; y++) texture.SetPixel(x, y, color);
        return texture.EncodeToPNG();
    }

    /// <summary>
    /// The property names are the JSON keys, so renaming one changes the entry. The first texture
    /// doubles as the shop image, or an empty string when there is none.
    /// </summary>
    public static string Entry(string id, string name, params string[] textures) => JsonSerializer.Serialize(new
    {
        display_name = name,
        id,
        shop_image = textures.FirstOrDefault() ?? "",
        textures,
        price = 300,
        start_pos = "1,40,2",
        title = "world." + id,
        timestamp = "1700000000",
        tags = "new",
    });
}
