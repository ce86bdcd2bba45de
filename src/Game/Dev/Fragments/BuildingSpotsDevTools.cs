using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The developers' tools for the building spots: their build screen, building every block spot of one level at
/// once, and the export and import of the spots for the makers of the template files.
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

    /// Writes each kind's spots as they stand into its template file form.
    public void ExportPlaces()
    {
        var places = Manager.GetIfPresent<StaticPlaceManager>();
        var written = places == null ? [] : new[] { places.SaveBlueprintsPositions(), places.SaveVoxelPositions() }.OfType<string>().ToList();
        if (exportLabel != null) exportLabel.Value = written.Count == 0 ? "Nothing exported" : "Exported";
    }

    /// Makes the spots of the last export at once, under their own keys.
    public static void ImportPlaces()
    {
        if (Manager.GetIfPresent<StaticPlaceManager>() is not { } places) return;
        foreach (var kind in new[] { StaticPlaceManager.BlueprintPositions, StaticPlaceManager.VoxelPositions })
            places.LoadStaticPlaces(Path.Combine(Application.DataPath, StaticPlaceManager.ExportFolder, kind + "-" + places.edition), true);
    }

    public static void OpenBlueprints() => BuildStaticPlaceState.Open(true);

    public static void OpenBlocks() => BuildStaticPlaceState.Open(false);
}
