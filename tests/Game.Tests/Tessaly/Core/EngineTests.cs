/*
 * Covers three parts of Engine: building the block table from lVoxels or from table text, choosing
 * which blocks are hidden, and finding the world seed. The table, reached through Engine.Blocks
 * and GetVoxelType, is static and indexed by block id. Tests that need other blocks assign lVoxels
 * and then call InitForRenderingCustomSprites, which rebuilds it. Load problems are expected in
 * world.Errors instead of as exceptions.
 */
using Tessaly;

namespace Game.Tests.Tessaly.Core;

/// The engine's block table, hidden blocks and world seed.
public class EngineTests
{
    /// <summary>
    /// Builds a minimal template, an object whose Voxel carries just the id, as an entry for
    /// lVoxels.
    /// </summary>
    private static VoxelTemplateInfo Block(ushort id) => new()
    {
        template = Templates.Build("block_" + id, root => root.AddComponent<Voxel>().index = id),
    };

    [Fact]
    public void TableGapsAndIdsPastTheEndReadAsAir()
    {
        using var world = new VoxelWorld();
        // The highest id sets the table length, 7 + 1 = 8, so ids 3 to 6 are gaps to be filled
        // with air.
        world.Engine.lVoxels = [Block(0), Block(1), Block(2), Block(7)];
        world.Engine.InitForRenderingCustomSprites();

        Assert.Equal(8, Engine.Blocks.Length);
        for (ushort id = 3; id <= 6; id++) Assert.Equal(0, Engine.GetVoxelType(id).index);
        Assert.Equal(7, Engine.GetVoxelType(7).index);
        Assert.Equal(0, Engine.GetVoxelType(8).index);
        Assert.Equal(0, Engine.GetVoxelType(65535).index);
        Assert.Same(Engine.Blocks[0].GameObject, Engine.GetVoxelSceneObject(65535));
    }

    [Fact]
    public void TwoBlocksWithOneIdAreReportedAndLeaveTheTableAsItWas()
    {
        using var world = new VoxelWorld();
        var before = Engine.Blocks;
        world.Engine.lVoxels = [Block(0), Block(4), Block(4)];
        world.Engine.InitForRenderingCustomSprites();
        // The same array object must remain: a duplicate id rejects the whole new table, not just
        // the second entry.
        Assert.Same(before, Engine.Blocks);
        Assert.Contains(world.Errors, e => e.Contains("have the id 4"));
    }

    // The game's main scene registers the minigame blocks' objects; without it the table's entries name nothing, and
    // these tests passed only after another test had started that scene.
    private static void GameContent() => global::Scenes.MainScene.Register();

    [Fact]
    public void TheAuthoredTableHoldsTheSpecialIdsAndLoadsWithoutErrors()
    {
        GameContent();
        using var world = new VoxelWorld();
        var ids = Engine.usefulIDs;
        // A missing block would read as air with index 0, so getting the id back proves the entry
        // exists.
        foreach (var id in new[] { ids.waterBlockID, ids.dirtBlockID, ids.stoneBlockID, ids.grassBlockID, ids.beachBlockID, ids.snowBlockID,
                     ids.roadBlockID, ids.roadLineBlockID, ids.blueprintID, ids.iceBlockID, ids.railsStraight, ids.railCrossroads })
            Assert.Equal(id, Engine.GetVoxelType(id).index);
        Assert.Empty(world.Errors);
        var grass = Engine.GetVoxelType(ids.grassBlockID);
        Assert.True(grass.VCustomSides);
        Assert.NotEqual(Engine.GetTextureOffset(grass, (int)Facing.up), Engine.GetTextureOffset(grass, (int)Facing.forward));
        // A side number past the last tile, here 9, falls back to the tile of the back side.
        Assert.Equal(Engine.GetTextureOffset(grass, (int)Facing.back), Engine.GetTextureOffset(grass, 9));
    }

    [Fact]
    public void ATableEntryWithAnUnstorableIdOrUnknownTileIsLeftOut()
    {
        GameContent();
        using var world = new VoxelWorld();
        // Two of the four entries are bad: id 55296 is 0xD800, where the UTF-16 surrogates start,
        // and region strings hold ids as chars; id 3 names an unknown tile.
        var entries = BlockTableFile.Parse("""
            {"blocks":[{"id":0,"name":"Air","tiles":[]},{"id":55296,"name":"Big","tiles":["stone"]},{"id":3,"name":"Odd","tiles":["no_such_tile"]},{"id":4,"name":"Log","tiles":["oak_log_top","oak_log_top","oak_log"],"rotate":true,"category":"organic"}]}
            """);
        Assert.Equal(new ushort[] { 0, 4 }, entries.Select(e => e.template.GetComponent<Voxel>()!.index));
        // Each rejected entry logs one error, and the rest still load.
        Assert.Equal(2, world.Errors.Count());
        var log = entries[1].template.GetComponent<Voxel>()!;
        Assert.True(log.canRotate);
        Assert.Equal(Voxel.Category.organic, log.blockCategory);
        // Three tiles were listed; the last one is repeated to cover all six sides.
        Assert.Equal(6, log.VTexture.Count);
    }

    private static List<Voxel> Candidates(int count) =>
        Enumerable.Range(200, count).Select(id => Block((ushort)id).template.GetComponent<Voxel>()!).ToList();

    [Fact]
    public void HiddenBlocksAreTheSameEveryStartAndNeverTheTerrainOnes()
    {
        using var world = new VoxelWorld();
        var list = Candidates(196);
        // Brings the list to 196 + 4 = 200, so a share of 0.1 asks for 20 blocks; the four terrain
        // blocks count towards the share but may not be picked.
        list.AddRange(new ushort[] { 1, 2, 5, 12 }.Select(id => Engine.GetVoxelType(id)));

        var first = Engine.ChooseHiddenBlocks(list, 0.1f);
        var second = Engine.ChooseHiddenBlocks(list, 0.1f);

        Assert.Equal(20, first.Distinct().Count());
        // Same blocks in the same order, so the choice must not depend on an unseeded random
        // source.
        Assert.Equal(first, second);
        Assert.DoesNotContain(first, v => v.index is 1 or 2 or 5 or 12);
        Assert.Empty(Engine.ChooseHiddenBlocks(list, 0f));
    }

    [Fact]
    public void AShareLargerThanTheCandidatesHidesThemAllAndEnds()
    {
        using var world = new VoxelWorld();
        var list = Candidates(5);
        list.Add(Engine.GetVoxelType(1));
        // A share of 3 asks for 18 out of 6, but only five may be hidden; a loop drawing until it
        // had enough would not end.
        var hidden = Engine.ChooseHiddenBlocks(list, 3f);
        Assert.Equal(5, hidden.Distinct().Count());
    }

    [Theory]
    [InlineData("12345", 12345)]
    [InlineData("-7", -7)]
    public void TheSeedFileGivesTheWorldSeed(string text, int seed)
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        File.WriteAllText(Path.Combine(world.WorldFolder, "seed.txt"), text);
        Assert.Equal(seed, Engine.WorldSeed);
    }

    [Theory]
    [InlineData("0")]
    [InlineData(null)]
    [InlineData("not a number")]
    [InlineData("99999999999")]
    public void WithoutAUsableSeedFileANewSeedIsDrawnOnceAndKept(string? text)
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        if (text != null) File.WriteAllText(Path.Combine(world.WorldFolder, "seed.txt"), text);

        var seed = Engine.WorldSeed;

        // Zero is outside the range because a stored 0 counts as no seed.
        Assert.InRange(seed, 1, 65534);
        // The second read must return the drawn seed, not draw again, or terrain made at different
        // times would not match.
        Assert.Equal(seed, Engine.WorldSeed);
        // A missing file and a plain 0 are normal and log nothing; text that is no number, or one
        // too large for an int, logs one error.
        Assert.Equal(text is "not a number" or "99999999999" ? 1 : 0, world.Errors.Count(e => e.Contains("seed file could not be read")));
        // The drawn seed reaches the file on saving, replacing unusable text.
        Engine.SaveWorldInstant();
        Assert.Equal(seed.ToString(), File.ReadAllText(Path.Combine(world.WorldFolder, "seed.txt")));
    }

    [Fact]
    public void HiddenTypesReadTheirPreferenceAndDefaultToTheSceneList()
    {
        using var world = new VoxelWorld();
        var bricks = Engine.GetVoxelType(VoxelWorld.Bricks);
        // With no preference stored, membership of this list decides; the SetHide call below then
        // overrides it although the block stays listed.
        world.Engine.hiddenOnInit.Add(bricks);
        Assert.True(bricks.IsHidden());
        bricks.SetHide(false);
        Assert.False(bricks.IsHidden());
        Assert.Equal("block.8", bricks.GetUniqueKey());
        Assert.Equal(8, bricks.GetNameID());
    }
}
