/*
 * Each test builds a LoadingCube by hand in a headless host and passes InitCube a block made by
 * Block. The result is read from what InitCube leaves on the child object: the shader and texture
 * of the renderer's material, and the UVs of the mesh. The cube instance and the chunk manager are
 * held in statics, which Dispose clears so that one test's objects do not reach the next.
 */
using Platform.Hosting;
using Platform.Rendering;
using States;
using Tessaly;

namespace Game.Tests.Game.Startup;

/// The block cube of the loading screens: its faces come from the block's tiles, its material is its own copy.
public sealed class LoadingCubeTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // Destroyed at once, since no further frame will run to carry out a delayed destroy before
        // the host goes.
        if (LoadingCube.instance != null) EngineObject.DestroyImmediate(LoadingCube.instance.GameObject);
        Engine.ChunkManagerInstance = null;
        host.Dispose();
    }

    private static Voxel Block(string shader)
    {
        var block = new GameObject("Block").AddComponent<Voxel>();
        // No tile number below is used twice, so swapped faces or swapped axes would show up in
        // the UVs.
        block.VCustomSides = true;
        // up, down, right, left, forward, back
        block.VTexture = [new(1, 2), new(3, 4), new(5, 6), new(7, 8), new(9, 10), new(11, 12)];
        block.VMaterial = new Material(Shader.Find(shader)!);
        return block;
    }

    private static (LoadingCube Cube, MeshRenderer Renderer, Mesh Mesh) Cube(Texture2D tileset)
    {
        var root = new GameObject("LoadingCube");
        var shown = new GameObject("Cube");
        shown.Transform.SetParent(root.Transform, false);
        var mesh = new Mesh();
        shown.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = shown.AddComponent<MeshRenderer>();
        // Added after the child with its mesh and renderer, so these are already in place when the
        // component wakes.
        var cube = root.AddComponent<LoadingCube>();
        cube.tileset = tileset;
        return (cube, renderer, mesh);
    }

    [Theory]
    [InlineData("Diffuse + CutOff [NoBatch]", "Diffuse [NoBatch]")]
    [InlineData("Diffuse [NoBatch]", "Diffuse [NoBatch]")]
    public void TheCubeDrawsTheBlocksOwnCopyWithoutCutOffAndLeavesTheBlockMaterialAlone(string blockShader, string shown)
    {
        var tileset = new Texture2D(4, 4);
        var block = Block(blockShader);
        var blockShaderBefore = block.VMaterial!.Shader;
        var (cube, renderer, _) = Cube(tileset);

        // The level loading screen shows the cube left by the loading screen again, with its own block.
        cube.InitCube(Block("Diffuse [NoBatch]"));
        // The checks below concern this second block, so a material kept from the first call must
        // not decide the outcome.
        cube.InitCube(block);

        var own = renderer.SharedMaterial!;
        Assert.NotSame(block.VMaterial, own);
        // In the first row the block's cut-off shader has to turn into the plain one on the cube;
        // in the second row the name stays as it was.
        Assert.Equal(shown, own.Shader.Name);
        Assert.Same(tileset, own.MainTexture);
        Assert.Same(blockShaderBefore, block.VMaterial.Shader);
        Assert.NotSame(tileset, block.VMaterial.MainTexture);
    }

    [Fact]
    public void EachCubeFaceShowsTheTileOfItsBlockFace()
    {
        var (cube, _, mesh) = Cube(new Texture2D(4, 4));

        cube.InitCube(Block("Diffuse [NoBatch]"));

        // First corner of each face: back (11, 12), forward (9, 10) + (1, 1), up (1, 2) + (1, 1), down (3, 4) + (1, 0),
        // left (7, 8), right (5, 6).
        Vector2[] expected = [new(11, 12), new(10, 11), new(2, 3), new(4, 4), new(7, 8), new(5, 6)];
        // Corners are stored four to a face, so face 2 (up) starts at index 8. Its expected corner
        // (2, 3) divided by 32 gives the UV (0.0625, 0.09375).
        for (var face = 0; face < 6; face++) Assert.Equal(expected[face] / 32f, mesh.Uv[face * 4]);
    }

    [Fact]
    public void WithABlockWorldUpTheCubeWearsTheAtlasItsBlocksAreDrawnWith()
    {
        var (cube, renderer, _) = Cube(new Texture2D(4, 4));
        var blocks = new Texture2D(8, 8);
        Engine.ChunkManagerInstance = new GameObject("Chunks").AddComponent<ChunkManager>();
        Engine.ChunkManagerInstance.tileset = blocks;

        cube.InitCube(Block("Diffuse [NoBatch]"));

        // The cube still has its own tileset set, so this shows that the chunk manager's texture
        // takes precedence when there is one.
        Assert.Same(blocks, renderer.SharedMaterial!.MainTexture);
    }
}
