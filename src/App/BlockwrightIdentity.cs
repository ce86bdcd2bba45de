using Platform.Hosting;

namespace App;

/// <summary>The game's own names: window title, data folder and log, and the ids the backend knows it by.</summary>
public static class BlockwrightIdentity
{
    public static AppIdentity Value { get; } = new(Name: "blockwright", Title: "Blockwright", EditionId: "blockwright", PackageId: "com.blockwright.game");
}
