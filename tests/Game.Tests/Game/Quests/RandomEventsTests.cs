/*
 * Exercises RandomEventManager.Place, which looks for allowed ground near the main camera, on a
 * flat grass field built from voxels. Kind makes the event under test, and its instances list
 * shows what was placed. Later tests go through RandomEventReward, which places by claiming, and
 * through Init and Save, which keep places as JSON in the preferences. The last one checks a
 * weighted draw that needs no field.
 */
using Gameplay;
using Platform.Mathematics;
using Platform.Storage;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Quests;

/// Random events placed on allowed ground near the camera, their lone or stacked instances, their stored places
/// and the random reward object's draw.
public sealed class RandomEventsTests
{
    /// <summary>
    /// The template is switched off so that it is not itself an active crate in the scene. The
    /// default name matches the one in the stored JSON below.
    /// </summary>
    private static RandomEvent Kind(bool stackable = false, bool savable = true, string name = "crate")
    {
        var template = new GameObject("Crate").AddComponent<RandomEventTemplate>();
        template.GameObject.SetActive(false);
        var kind = DataAsset.Create<RandomEvent>();
        kind.Name = name;
        kind.eventObject = template;
        kind.stackable = stackable;
        kind.savable = savable;
        return kind;
    }

    /// A grass field at height 4 and a camera above it; the rays walk the cells, as the field has no meshes.
    private static void Field(VoxelWorld world, Vector3 camera)
    {
        // Only the voxel data is written, without mesh updates, which is why the tests ask for the
        // walk through the grid.
        foreach (var chunk in world.Box(6, 1, 4))
            for (var x = 0; x < 16; x++)
            for (var z = 0; z < 16; z++)
                chunk.SetVoxel(x, 4, z, VoxelWorld.Grass, updateMesh: false, 0);
        // The tag is how the camera is found as the main one.
        var eye = new GameObject("Camera") { Tag = "MainCamera" };
        eye.AddComponent<global::Platform.Rendering.Camera>();
        eye.Transform.Position = camera;
    }

    /// <summary>
    /// Looks blocks up in the engine's table, so the voxel world must exist before this is called.
    /// </summary>
    private static Voxel[] Ground(params ushort[] ids) => [.. ids.Select(id => Engine.Blocks[id])];

    /// <summary>
    /// Distance is the largest single coordinate: (3, 40, -2) gives 40, short of 50. (60, 10, 20)
    /// gives 60, which passes 50 but not 61, although its straight-line distance is about 64.
    /// </summary>
    [Theory]
    [InlineData(3, 40, -2, 50, false)]
    [InlineData(60, 10, 20, 50, true)]
    [InlineData(60, 10, 20, 61, false)]
    public void EventsStayAwayFromTheWorldsCentreAlongTheFarthestAxis(float x, float y, float z, float minDistance, bool placed)
    {
        using var world = new VoxelWorld();
        Field(world, new Vector3(x, y, z));
        var kind = Kind();
        Assert.Equal(placed, RandomEventManager.Place(kind, 8, minDistance, 1, Ground(VoxelWorld.Grass), true));
        if (!placed) return;
        var at = kind.instances[0].Transform.Position;
        // On the grass cell at height 4, one above.
        Assert.Equal(5f, at.Y, 3);
        // The offset from the camera runs from 0 to the reach of 8 on each axis; the extra 0.01
        // allows for float error.
        Assert.InRange(at.X - x, 0f, 8.01f);
        Assert.InRange(at.Z - z, 0f, 8.01f);
    }

    [Fact]
    public void GroundOfAnotherKindPlacesNothing()
    {
        using var world = new VoxelWorld();
        Field(world, new Vector3(60, 10, 20));
        var kind = Kind();
        // The field is all grass, so a list holding only stone rejects every hit.
        Assert.False(RandomEventManager.Place(kind, 8, 0, 1, Ground(VoxelWorld.Stone), true));
        Assert.Empty(kind.instances);
    }

    [Fact]
    public void DrawsWithNoDirectionFailAndNeverPlaceTheEventOnTheCamera()
    {
        using var world = new VoxelWorld();
        Field(world, new Vector3(60, 10, 20));
        var kind = Kind();
        // The random state is shared by the whole process, so it is saved here and put back in the
        // finally block even if the check fails.
        var state = GlobalRandom.State;
        // A source stuck at zero draws no direction at any attempt.
        GlobalRandom.State = (0, 0, 0, 0);
        try
        {
            Assert.False(RandomEventManager.Place(kind, 8, 0, 1, Ground(VoxelWorld.Grass), true));
        }
        finally
        {
            GlobalRandom.State = state;
        }
        Assert.Empty(kind.instances);
    }

    [Fact]
    public void ALoneKindStandsOnceUntilItsInstanceGoesAndItsRewardCountsAsClaimedMeanwhile()
    {
        using var world = new VoxelWorld();
        Field(world, new Vector3(60, 10, 20));
        var kind = Kind();
        var reward = DataAsset.Create<RandomEventReward>();
        reward.randomEvent = kind;
        reward.distance = 6;
        reward.allowedGround = [.. Ground(VoxelWorld.Grass)];
        // The walk through the cells: without meshes the physics ray has nothing to hit.
        reward.gridRaycast = true;

        reward.ClaimReward();
        // The second claim must leave the first crate alone and add none.
        reward.ClaimReward();
        Assert.Single(kind.instances);
        Assert.True(reward.Claimed());

        // Destroyed at once and not at the end of the frame, as the next line already expects the
        // reward to be free.
        EngineObject.DestroyImmediate(kind.instances[0].GameObject);
        Assert.False(reward.Claimed());
        reward.ClaimReward();
        Assert.Single(kind.instances);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void StoredPlacesComeBackOnePerPlaceOrOnlyTheFirstForALoneKind(bool stackable, int expected)
    {
        using var world = new VoxelWorld();
        var kind = Kind(stackable);
        // The data field is JSON inside a JSON string, here with three places. The second entry
        // names no known kind and has null data, and must not disturb the first.
        Prefs.SetString(RandomEventManager.PREFS_KEY,
            "[{\"name\":\"crate\",\"data\":\"[{\\\"x\\\":1,\\\"y\\\":2,\\\"z\\\":3},{\\\"x\\\":4,\\\"y\\\":5,\\\"z\\\":6},{\\\"x\\\":7,\\\"y\\\":8,\\\"z\\\":9}]\"},{\"name\":\"unknown\",\"data\":null}]");
        var manager = new GameObject("RandomEvents").AddComponent<RandomEventManager>();
        manager.randomEvents = [kind];
        manager.Init();

        Assert.Equal(expected, kind.instances.Count);
        Assert.Equal(new Vector3(1, 2, 3), kind.instances[0].Transform.Position);
        manager.Save();
        // Instances belong to the kind, so a new one starts empty and its count shows only what
        // Save wrote.
        var again = Kind(stackable);
        var reread = new GameObject("RandomEvents").AddComponent<RandomEventManager>();
        reread.randomEvents = [again];
        reread.Init();
        Assert.Equal(expected, again.instances.Count);
    }

    /// <summary>
    /// The first row breaks the outer list; the second has a readable list whose inner data is
    /// broken.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[{\"name\":\"crate\",\"data\":\"{broken\"}]")]
    public void UnreadableStoredEventsAreIgnoredAndKeptAside(string stored)
    {
        using var world = new VoxelWorld();
        var kind = Kind();
        Prefs.SetString(RandomEventManager.PREFS_KEY, stored);
        var manager = new GameObject("RandomEvents").AddComponent<RandomEventManager>();
        manager.randomEvents = [kind];
        manager.Init();
        // Saving now would overwrite the unreadable text, so the copy under the suffixed key is
        // the one that has to survive.
        manager.Save();
        Assert.Empty(kind.instances);
        Assert.Equal(stored, Prefs.GetString(RandomEventManager.PREFS_KEY + global::Common.Utils.UnreadableData.KeySuffix, ""));
    }

    [Fact]
    public void AKindThatIsNotSavableStoresNothing() => Assert.Null(Kind(savable: false).GetSaveString());

    /// <summary>
    /// Item 0 is claimed, so its weight drops out and 1 + 3 = 4 remains. A fraction of 0.25 lands
    /// on 1, still item 1 as the bound is inclusive; 0.26 gives 1.04 and falls to item 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 2)]
    [InlineData(1f, 2)]
    public void TheRewardObjectDrawsByTheWeightsOfTheRewardsNotYetClaimed(float fraction, int expected)
    {
        using var world = new VoxelWorld();
        var items = Enumerable.Range(0, 3).Select(_ => DataAsset.Create<ClaimableOfferItem>()).ToArray();
        items[0].claimed = true;
        RandomRewardInteractiveObject.RandomRewardContainer[] containers =
        [
            new() { chance = 1, Reward = items[0] },
            new() { chance = 1, Reward = items[1] },
            new() { chance = 3, Reward = items[2] },
        ];
        Assert.Same(items[expected], RandomRewardInteractiveObject.Draw(containers, fraction));
        // With every reward claimed no weight is left, and the draw gives null for any of these
        // fractions.
        foreach (var item in items) item.claimed = true;
        Assert.Null(RandomRewardInteractiveObject.Draw(containers, fraction));
    }
}
