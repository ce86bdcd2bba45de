/*
 * Gives a ghost block one wanted block to stand for and checks which submesh index PrepareVoxel
 * leaves on it. The ghost reads the wanted block from BlueprintVoxel.cells and the look numbers
 * from static fields, so both are set before the call. The old numbers are saved when the test
 * object is created, and Dispose puts them back for other tests.
 */
using Platform.Hosting;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Blueprints;

/// A ghost cell takes the see-through look that fits the material of the block the blueprint wants there.
public sealed class BlueprintGhostLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly (int, int, int) numbers = (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex);

    public void Dispose()
    {
        BlueprintVoxel.cells = null;
        (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex) = numbers;
        host.Dispose();
    }

    /// <summary>
    /// Answers with the same unrotated block at every position, so the ghost's place doesn't
    /// matter.
    /// </summary>
    private sealed class OneBlock(Voxel wanted) : IBlueprintCells
    {
        public Voxel GetRealVoxel(Vector3 world, out byte rotation)
        {
            rotation = 0;
            return wanted;
        }
    }

    private static Material Named(string name) => new(Shader.Find("Diffuse [NoBatch]")!) { Name = name };

    /// <summary>
    /// "Sheet CustomMesh" fits two looks and gets 6, so the custom mesh name wins over the sheet
    /// name. A block without a material falls back to the default look, 5.
    /// </summary>
    [Theory]
    [InlineData("Sheet Opaque", true, 4)]
    [InlineData("Lamp", true, 5)]
    [InlineData("Props CustomMesh", true, 6)]
    [InlineData("Sheet CustomMesh", true, 6)]
    [InlineData(null, true, 5)]
    [InlineData("Sheet Opaque", false, 1)]
    public void TheWantedBlocksMaterialNameChoosesTheGhostsLook(string? wantedMaterial, bool looks, int submesh)
    {
        var wanted = new GameObject("Wanted").AddComponent<Voxel>();
        wanted.index = 3;
        if (wantedMaterial != null) wanted.VMaterial = Named(wantedMaterial);
        var ghost = new GameObject("Ghost").AddComponent<BlueprintVoxel>();
        // The starting 1 is none of the look numbers 4, 5 and 6, so a ghost without look materials
        // visibly keeps its own.
        ghost.VSubmeshIndex = 1;
        if (looks)
        {
            ghost.sheetBlueprintMat = Named("Sheet Blueprint");
            ghost.defaultBlueprintMat = Named("Blueprint");
            ghost.customMeshMat = Named("Sheet Blueprint CustomMesh");
        }
        (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex) = (4, 5, 6);
        BlueprintVoxel.cells = new OneBlock(wanted);

        ghost.PrepareVoxel(Vector3.Zero);

        Assert.Equal(submesh, ghost.VSubmeshIndex);
    }
}
