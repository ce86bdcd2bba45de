/*
 * Runs the crafting-list check over the project's own lists and over a small shop built to be
 * wrong. The check gathers into a static dictionary and speaks only through the log, so the tests
 * read both. The constructor clears the dictionary and the sprite cache and puts a chunk manager
 * with a tileset in place; Dispose clears the two again, so no test counts another's pictures.
 */
using Game.Tests.Common;
using Gameplay;
using Platform.Rendering;
using Scenes;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Dev;

/// The check that no resource picture stands for two resources across the crafting lists.
public sealed class CraftingListCheckTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly LogCapture log = new();

    public CraftingListCheckTests()
    {
        CraftingListWrongResourcesBeh.dict.Clear();
        // Rows that borrow a block's picture cut it from the tileset.
        var chunks = world.Engine.GetComponent<ChunkManager>() ?? world.Engine.GameObject.AddComponent<ChunkManager>();
        chunks.tileset = new Texture2D(64, 64);
        Engine.ChunkManagerInstance = chunks;
        VoxelSprite.ClearAllSprites();
    }

    public void Dispose()
    {
        CraftingListWrongResourcesBeh.dict.Clear();
        VoxelSprite.ClearAllSprites();
        log.Dispose();
        world.Dispose();
    }

    private static Sprite Picture(string name)
    {
        var picture = Sprite.Create(new Texture2D(2, 2));
        picture.Name = name;
        return picture;
    }

    [Fact]
    public void OurOwnListsShowEveryPictureForOneResource()
    {
        CraftingContent.BuildBaseList(new GameObject("Content"));
        CraftingListWrongResourcesBeh.CheckScene();
        // A picture found wrong is logged as an error, a correct one as a plain message.
        Assert.Empty(log.Errors);
        // The painted pictures and those cut for blocks.
        Assert.True(CraftingListWrongResourcesBeh.dict.Count > 10);
        Assert.All(CraftingListWrongResourcesBeh.dict.Values, c => Assert.True(c.IsCorrect));
        Assert.Contains(log.Messages, m => m.Message.StartsWith("Sprite name: ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStaleWoodIdIsMendedAndAPictureWithTwoIdsIsReported()
    {
        var wood = Picture(CraftingListWrongResourcesBeh.WoodPicture);
        var stone = Picture("stone");
        var list = new GameObject("Shop").AddComponent<CraftableList>();
        // Wood's picture is entered under the stale id and under the right one. Unless the stale
        // id is mended before counting, wood would be reported like stone.
        list.resourcesList.Add(new CraftableList.ResourceSpawn(CraftingListWrongResourcesBeh.StaleWood) { image = wood });
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.WOOD) { image = wood });
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.IRON) { image = stone });
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.COAL) { image = stone });
        // The recipe holds this same object, so reading need.id afterwards shows that the check
        // rewrites requirements in place.
        var need = new Resource(CraftingListWrongResourcesBeh.StaleWood, 2);
        list.craftableList.Add(new Craftable { requiredResourcesToCraft = [need] });

        var check = new CraftingListWrongResourcesBeh();
        check.GetFunction()(list.GameObject, "Shop");
        check.GetFunction()(new GameObject("Bare"), "Bare");
        // The function gathers from one object at a time; the verdicts are written by the last
        // action, so it has to come after all the objects.
        check.GetLastAction()();

        Assert.All(list.resourcesList.Take(2), r => Assert.Equal(ResourceIds.WOOD, r.id));
        Assert.Equal(ResourceIds.WOOD, need.id);
        Assert.Equal(["Empty list in Bare", "Sprite name: stone; Log: Wrong\nId: 1; Count: 1;\nShop\n\nId: 0; Count: 1;\nShop\n"], log.Errors);
        // Both wood rows fall under id 8, giving a count of 2; the recipe's requirement is not
        // counted.
        Assert.Contains(log.Messages, m => m.Message == "Sprite name: wood; Log: Correct\nId: 8; Count: 2;\nShop\n");
    }
}
