/*
 * Registers creature templates as block types and places one in a voxel world. The engine's block
 * table is filled anew for each stage, so Add has to run in every world, and ids stay stable only
 * because creatures are appended after the authored blocks in catalogue order.
 */
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Creatures.Mobs;

/// Creatures as block types after the authored blocks.
public class MobBlockTypesTests
{
    private static GameObject Kind(string name) => Templates.Build(name, o =>
    {
        o.Layer = MobsLayer.Mobs;
        o.AddComponent<BoxCollider>();
        o.AddComponent<Mob>();
    });

    [Fact]
    public void EachWorldGetsTheCreatureBlocksAtTheSameIds()
    {
        // Templates live as long as their host, so each world builds the same catalogue anew.
        GameObject[] Catalogue() => [Kind("Hen"), Kind("Goat"), Kind("Hen")];
        int[] Ids() => [MobBlockTypes.EngineIndex("Hen"), MobBlockTypes.EngineIndex("Goat"), MobBlockTypes.EngineIndex("Dragon")];
        int[] first;
        int authored;
        using (var stage = new MobStage())
        {
            authored = Engine.Blocks.Length;
            Assert.Equal([-1, -1, -1], Ids());
            var catalogue = Catalogue();
            MobBlockTypes.Add(catalogue);
            MobBlockTypes.Add(catalogue);
            first = Ids();
            Assert.Equal(authored + 2, Engine.Blocks.Length);
        }
        using (new MobStage())
        {
            MobBlockTypes.Add(Catalogue());
            Assert.Equal(first, Ids());
        }
        Assert.Equal([authored, authored + 1, -1], first);
    }

    [Fact]
    public void PlacingACreatureBlockBringsItTamedASecondLaterAboveTheCellAndClearsIt()
    {
        using var stage = new MobStage();
        var manager = new GameObject("Mobs").AddComponent<MobsManager>();
        // The manager is set up before the block is placed, as the creature arrives through it
        // later.
        manager.Init();
        MobBlockTypes.Add([Kind("Hen")]);
        var chunk = stage.World.Chunk(0, 0, 0);
        var id = (ushort)MobBlockTypes.EngineIndex("Hen");

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, chunk), id);
        // The cell is empty again at once, long before the creature comes.
        Assert.Equal(0, chunk.GetVoxel(4, 4, 4));
        stage.Advance(0.75f);
        Assert.Empty(GameObject.FindObjectsByType<Mob>());
        // 0.75 s is too early and 1.25 s late enough, which brackets the one second delay.
        stage.Advance(0.5f);
        var hen = Assert.Single(GameObject.FindObjectsByType<Mob>());
        Assert.Equal(chunk.VoxelIndexToPosition(4, 4, 4) + Vector3.UnitY, hen.Transform.Position);
    }
}
