using System.Text.Json.Serialization;

namespace Gameplay;

/// One building spot as the edition's template files describe it; "type" tells plots ("BlueprintStaticPlace") from
/// block spots ("VoxelStaticPlace").
public sealed class StaticPositionSave
{
    /// The block a block spot takes without a choice.
    public ushort blockID;

    /// A plot's level when it was exported built, else -1.
    public int buildingLevel = -1;

    /// The kinds of blueprint that fit a plot without a blueprint of its own (none: any kind); a block spot's one
    /// entry names its block categories.
    public List<string> categories = [];
    public int constantRotation = -1;
    public SavedColor customMarkerColor = new();
    public List<int> dependencies = [];
    public bool hideMarkerAfterBuild;
    public int id;

    /// What is built here is neither dug nor deleted.
    public bool indestructible;

    /// Every blueprint built on this plot stands at once, without cells to fill.
    public bool instantBuild;

    /// The marker's place beside a plot for each building level.
    public List<SavedVector> markerPositionsList = [];
    public string name = "";

    /// The building level one of the spots waited for must reach first.
    public int neededBuildingLevel;
    public int parentId;
    public SavedVector pos = new();
    public SavedVector markPos = new();
    public string predefinied = "";

    /// The chunk the spot comes and goes with, found once its ground is known; never written.
    [JsonIgnore]
    public Tessaly.Index? savedChunkIndex;

    /// The footprint a chosen blueprint or block must have.
    public SavedVector size = new();

    /// Settles on the ground under the spot: the spots of an edition stand in every world, whose ground differs.
    public bool snapToGround;

    /// Where the player is put after building, when useTelMarker is set.
    public SavedVector telPos = new();
    public string type = "";
    public bool useCustomMarkerColor;
    public bool useTelMarker;
}
