using Platform.Rendering;

namespace Tessaly;

/// The ghost block of a placed blueprint: before each cell is meshed it takes the look of the block the blueprint wants there.
public class BlueprintVoxel : Voxel
{
    /// The placed blueprints of the current world, set by their registry.
    public static IBlueprintCells? cells;

    // The ghost's looks, set in the block table: for blocks drawn from the atlas, for blocks with a material of their
    // own, and for blocks whose material draws their own shape.
    public Material? sheetBlueprintMat;
    public Material? defaultBlueprintMat;
    public Material? customMeshMat;

    /// The sub-meshes of the three looks, numbered when the chunk manager gathers the block table's materials.
    public static int sheetBlueprintIndex;
    public static int defaultBlueprintIndex;
    public static int customMeshIndex;

    private Transparency ownTransparency;
    private int ownSubmesh;
    private bool ownSet;

    public override void PrepareVoxel(Vector3 position)
    {
        if (!ownSet)
        {
            ownTransparency = VTransparency;
            ownSubmesh = VSubmeshIndex;
            ownSet = true;
        }
        var wanted = cells?.GetRealVoxel(position, out _);
        if (wanted == null || wanted.index == 0)
        {
            // A ghost that wants nothing is cleared, after the mesh pass that found it.
            if (wanted != null && Engine.PositionToVoxelInfo(position) is { } info) ClearAfterMeshing(info);
            VTransparency = ownTransparency;
            return;
        }
        VMesh = wanted.VMesh;
        VTexture = wanted.VTexture;
        VCustomMesh = wanted.VCustomMesh;
        VCustomSides = wanted.VCustomSides;
        VRotation = wanted.VRotation;
        vTextureNames = wanted.vTextureNames;
        VName = wanted.VName;
        moveUvsByVTexture = wanted.moveUvsByVTexture;
        canRotate = wanted.canRotate;
        VTransparency = wanted.VTransparency == Transparency.solid ? Transparency.semiTransparent : wanted.VTransparency;
        var name = wanted.VMaterial?.Name ?? "";
        var (look, submesh) = name.Contains("CustomMesh", StringComparison.Ordinal) ? (customMeshMat, customMeshIndex)
            : name.Contains("Sheet", StringComparison.Ordinal) ? (sheetBlueprintMat, sheetBlueprintIndex)
            : (defaultBlueprintMat, defaultBlueprintIndex);
        // A table without ghost looks leaves the ghost its own sub-mesh.
        VSubmeshIndex = look != null ? submesh : ownSubmesh;
    }

    private static void ClearAfterMeshing(VoxelInfo info) => MainThread.Post(() =>
    {
        if (info.GetVoxel() == Engine.usefulIDs.blueprintID) info.SetVoxel(0, true, 0);
    });
}
