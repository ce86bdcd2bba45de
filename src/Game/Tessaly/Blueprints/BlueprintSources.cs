using System.Text;
using Platform.Storage;

namespace Tessaly;

/// Turns the drawn blueprints of BlueprintDrawings into the blueprint files the game reads, inside one assets folder.
public static class BlueprintSources
{
    public static string DrawingsFolder(string assetsFolder) => Path.Combine(assetsFolder, "BlueprintDrawings");

    public static string FilePath(string assetsFolder, string name) => Path.Combine(assetsFolder, "Blueprints", name + ".txt");

    /// Every drawing's blueprint file as it should be shipped, by blueprint name.
    public static SortedDictionary<string, byte[]> Generate(string assetsFolder)
    {
        var ids = BlockTableFile.IdsByName(File.ReadAllText(Path.Combine(assetsFolder, "Blocks", "blocks.json")));
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var drawing in Directory.GetFiles(DrawingsFolder(assetsFolder), "*.txt"))
        {
            var data = BlueprintDrawing.Parse(File.ReadAllText(drawing), ids);
            files[Path.GetFileNameWithoutExtension(drawing)] = new UTF8Encoding(false).GetBytes(data.Serialize());
        }
        return files;
    }

    /// Writes every generated file; answers how many.
    public static int WriteAll(string assetsFolder)
    {
        var files = Generate(assetsFolder);
        Directory.CreateDirectory(Path.Combine(assetsFolder, "Blueprints"));
        foreach (var (name, bytes) in files) AtomicFile.Write(FilePath(assetsFolder, name), bytes);
        return files.Count;
    }
}
