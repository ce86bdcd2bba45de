using System.Text.Json;
using Platform.Storage;

namespace App.AutoPlay;

/// <summary>What the first session leaves for the next to find: the world played last, where the player stood and
/// faced and whether they flew, the cells it changed, what it carried and the lessons it finished. Kept in the data
/// folder beside the game's own files.</summary>
public sealed class ReturnNotes
{
    public const string FileName = "autoplay-notes.json";

    public string worldId { get; set; } = "";
    public string worldName { get; set; } = "";
    public float[] position { get; set; } = [];
    public float yaw { get; set; }
    public List<int[]> cells { get; set; } = [];
    public int heldBlock { get; set; }
    public int coins { get; set; }
    public List<int[]> blockCounts { get; set; } = [];
    public bool leftFlying { get; set; }
    public List<string> finishedLessons { get; set; } = [];

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    public static ReturnNotes? Read(string dataFolder)
    {
        var path = PathIn(dataFolder);
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize<ReturnNotes>(File.ReadAllText(path));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Write(string dataFolder) => AtomicFile.WriteText(PathIn(dataFolder), JsonSerializer.Serialize(this));
}
