namespace Gameplay;

/// One building spot as the edition's template file describes it; "type" tells plots ("BlueprintStaticPlace") from
/// block spots ("VoxelStaticPlace").
public sealed class StaticPositionSave
{
    public int id;
    public string name = "";
    public string type = "";
    public SavedVector pos = new();
    public SavedVector markPos = new();

    /// Where the player is put after building, when useTelMarker is set.
    public SavedVector telPos = new();
    public bool useTelMarker;
    public int constantRotation = -1;
    public string predefinied = "";
    public int price;
    public float incomePerHour;
    public bool snapToGround = true;
    public List<int> dependencies = [];

    /// The kinds of blueprint that fit a plot without a blueprint of its own; none: any kind.
    public List<string> categories = [];

    /// The footprint a chosen blueprint or block must have.
    public SavedVector size = new();

    /// The block a block spot takes without a choice.
    public ushort blockID;

    /// The building level one of the spots waited for must reach first.
    public int neededBuildingLevel;

    /// What is built here is neither dug nor deleted.
    public bool indestructible;

    /// Every blueprint built on this plot stands at once, without cells to fill.
    public bool instantBuild;

    /// A copy whose lists are its own.
    public StaticPositionSave Copy()
    {
        var copy = (StaticPositionSave)MemberwiseClone();
        copy.dependencies = [.. dependencies];
        copy.categories = [.. categories];
        return copy;
    }
}
