using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The developers' tools for the building spots: their build screen, building every block spot of one level at
/// once, and the export of the spots for the makers of the template file.
public class BuildingSpotsDevTools : Behaviour
{
    public const string LevelFormat = "Build every voxel on level {0}";

    public int buildEverythingOnLevel;
    public Text? levelLabel;
    public Text? exportLabel;

    protected override void Awake() => ShowLevel();

    private void ShowLevel()
    {
        if (levelLabel != null) levelLabel.Value = string.Format(CultureInfo.InvariantCulture, LevelFormat, buildEverythingOnLevel);
    }

    /// Builds the level's block spots, moves on to the next level, then saves the world and the spots.
    public void BuildEverythingOnLevel()
    {
        if (Manager.GetIfPresent<StaticPlaceManager>() is not { } places) return;
        BuildLevelAndSave(places, buildEverythingOnLevel++);
        ShowLevel();
    }

    /// Builds the level's block spots, then saves the world, both save ticks and the spots, and shows them again.
    public static void BuildLevelAndSave(StaticPlaceManager places, int level)
    {
        places.BuildEveryVoxelOnLevel(level);
        Engine.SaveWorld();
        var callbacks = Manager.GetIfPresent<GameCallbacksManager>();
        callbacks?.InFrequentSave();
        callbacks?.FrequentSave();
        places.SaveVoxelsStats();
        places.RefreshVoxelsPlaces();
    }

    public void ExportPlaces()
    {
        var path = Manager.GetIfPresent<StaticPlaceManager>()?.SavePositions();
        if (exportLabel != null) exportLabel.Value = path == null ? "Nothing exported" : "Exported";
    }

    public static void OpenBlueprints() => BuildStaticPlaceState.Open(true);

    public static void OpenBlocks() => BuildStaticPlaceState.Open(false);
}
