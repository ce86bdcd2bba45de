using Platform.Diagnostics;
using Platform.Storage;

namespace Tessaly;

/// Blueprints shipped with the game under "Blueprints/".
public static class BlueprintDataFiles
{
    public const string Folder = "Blueprints/";

    /// The blueprint of that name, or null when there is none or its file is damaged.
    public static BlueprintData? ReadDataFromResources(string blueprintResourceName)
    {
        if (!IsBlueprintName(blueprintResourceName)) return null;
        var asset = Resources.Load<TextAsset>(Folder + blueprintResourceName);
        if (asset is null) return null;
        var data = BlueprintData.Deserialize(new MemoryStream(asset.Bytes, writable: false));
        if (data is null) Log.Warning($"The blueprint \"{blueprintResourceName}\" is damaged.");
        return data;
    }

    /// A blueprint name from a save, a table or a server stays a single name under the folder.
    public static bool IsBlueprintName(string? name) => SafePath.IsSafeName(name);
}
