/*
 * Checks how ResourceSprite behaves both as a dropped resource and as a laid star pickup. The
 * constructor lays a small stone floor with water over part of it; FallFrom drops a sprite on it,
 * runs the frames and returns the height where it stopped. StarAt instead builds the sprite
 * through pickup data, which keeps it hanging and gives an amount on touch. The last test goes
 * through the crafting manager's resource table.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.BuildingPlaces;

/// A dropped pickup's fall over a small world: it lands on solid ground, sinks through water and waits over a
/// chunk that is not there.
public sealed class ResourceSpriteTests : IDisposable
{
    private readonly CraftingWorld world = new();

    public ResourceSpriteTests()
    {
        var chunk = world.World.Chunk(0, 0, 0);
        for (var x = 0; x < 8; x++)
        for (var z = 0; z < 8; z++)
        {
            chunk.SetVoxelSimple(x, 0, z, VoxelWorld.Stone);
            // A pond on one half.
            if (x >= 4) for (var y = 1; y <= 3; y++) chunk.SetVoxelSimple(x, y, z, VoxelWorld.Water);
        }
    }

    public void Dispose() => world.Dispose();

    private float FallFrom(Vector3 start)
    {
        var sprite = ResourceSprite.Create();
        sprite.InitWithResourceId(start, ResourceIds.IRON);
        // 200 steps of 0.02 s make 4 seconds, after which the sprite must have stopped falling,
        // whether it landed or is waiting for a chunk.
        for (var i = 0; i < 200; i++) world.World.Host.Step(0.02f);
        Assert.False(sprite.isFalling);
        return sprite.Transform.Position.Y;
    }

    /// <summary>
    /// x 2.5 is over dry stone and x 6.5 over the pond, which starts at x 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(6.5f)]
    public void ADropFallsUntilSolidGroundIsUnderIt(float x)
    {
        var restedAt = FallFrom(new Vector3(x, 9.5f, 2.5f));

        // Half a unit under the resting point must be stone. Over the pond, a sprite stopped by
        // the water, which fills cells 1 to 3, would find water there and also rest above the
        // allowed 2.
        Assert.Equal(VoxelWorld.Stone, global::Tessaly.Engine.PositionToVoxelInfo(new Vector3(x, restedAt - 0.5f, 2.5f))!.GetVoxel());
        Assert.InRange(restedAt, 0.5f, 2f);
    }

    /// <summary>
    /// No chunk was made around x and z 500, so the height must stay exactly where the drop began.
    /// </summary>
    [Fact]
    public void ADropOverAMissingChunkWaitsForIt() => Assert.Equal(40.5f, FallFrom(new Vector3(500.5f, 40.5f, 500.5f)));

    private static (ResourceSprite Sprite, SinglePickupTests.Counting Given) StarAt(Vector3 point, Func<GameObject>? model = null)
    {
        var given = DataAsset.Create<SinglePickupTests.Counting>();
        var star = DataAsset.Create<SinglePickupSpriteData>();
        star.singlePickupBehaviour = given;
        // The factory has to make a ResourceSprite, or the cast of Init's result below fails.
        star.singlePickup = ResourceSprite.Create;
        star.templateToSpawnInWorldInsteadOfSprite = model;
        return ((ResourceSprite)star.Init(point)!, given);
    }

    [Fact]
    public void ALaidStarHangsInTheAirAndGivesItsAmountOnceHoweverOftenItIsTouched()
    {
        var (star, given) = StarAt(new Vector3(2.5f, 9.5f, 2.5f));
        // One second of frames, in which a dropped resource would have started to fall.
        for (var i = 0; i < 50; i++) world.World.Host.Step(0.02f);
        Assert.Equal(9.5f, star.Transform.Position.Y);

        var player = new GameObject("Player") { Tag = "Player" }.AddComponent<Platform.Physics.BoxCollider>();
        star.OnTriggerEnter(player);
        // The second touch must add nothing, whereas a plain SinglePickup gives on each touch.
        star.OnTriggerEnter(player);

        // No gameplay screen to fly to: given at once.
        Assert.Equal([2], given.given);
    }

    [Fact]
    public void AStarWithAModelShowsTheModelTurningSlowerInAWiderTrigger()
    {
        var (star, _) = StarAt(new Vector3(2.5f, 9.5f, 2.5f), () => new GameObject("Shell model"));

        Assert.False(star.spriteRenderer!.Enabled);
        Assert.NotNull(star.Transform.Find("Shell model"));
        Assert.Equal(45f, star.GetComponent<global::Common.Behaviours.Rotate>()!.speed);
        Assert.Equal(new Vector3(5, 2, 5), star.GetComponent<Platform.Physics.BoxCollider>()!.Size);
    }

    [Fact]
    public void AnIdTheTableLacksDropsNothing()
    {
        world.Crafting.Initialize();

        // 99 and -1 lie outside the table and give null; the COAL call with the same point shows
        // that the id alone made the difference.
        Assert.Null(world.Crafting.SpawnResource(new Vector3(2, 5, 2), 99, false));
        Assert.Null(world.Crafting.SpawnResource(new Vector3(2, 5, 2), -1, false));
        Assert.NotNull(world.Crafting.SpawnResource(new Vector3(2, 5, 2), ResourceIds.COAL, false));
    }
}
