/*
 * Checks how DistrictsManager finds the district at a point, and how the box around the unlocked
 * districts becomes the limit that SimpleWorldLimit puts the player back into. The constructor
 * joins both components on one object inside a headless host, which Dispose tears down. A test
 * then calls ConstructBarier or OnLevelUp before it looks at the box, and writes the level to
 * Prefs before it raises a level-up.
 */
using Events;
using Gameplay;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;
using UEM;

namespace Game.Tests.World.Map;

/// Districts A (open, x 0..50) and B (level 3, x 50..100), both z 0..50.
public sealed class DistrictsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DistrictsManager manager;
    private readonly District a = Area("A", 0, 50, 0);
    private readonly District b = Area("B", 50, 100, 3);

    public DistrictsTests()
    {
        manager = new GameObject("Districts").AddComponent<DistrictsManager>();
        manager.districts = [a, b];
        manager.simpleWorldLimit = manager.GameObject.AddComponent<SimpleWorldLimit>();
        manager.simpleWorldLimit.Init();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Level 0 leaves the requirements unset, which makes the district open from the start. The two
    /// points are opposite corners, 0 to 10 high.
    /// </summary>
    private static District Area(string name, float x0, float x1, int level)
    {
        var district = DataAsset.Create<District>();
        district.Name = name;
        district.boundingPoints = [new Vector3(x0, 0, 0), new Vector3(x1, 10, 50)];
        if (level > 0) district.unlockRequirements = [new RequirementWrapper { requirement = DataAsset.Create<LevelRequirement>(), value = level }];
        return district;
    }

    [Theory]
    [InlineData(0, 0, "A")]
    [InlineData(50, 50, "A")]
    [InlineData(75, 20, "B")]
    [InlineData(101, 20, null)]
    [InlineData(20, -0.1f, null)]
    public void APointOnTheOutlineCountsAndOverlapsGoToTheEarlierDistrict(float x, float z, string? expected)
    {
        // A height of 999 is far above the corners' 10, so only x and z decide. The point (50, 50)
        // lies on the edge of both districts and goes to A, which is first in the list.
        Assert.Equal(expected, manager.GetDistrictFromPoint(new Vector3(x, 999, z))?.Name);
    }

    [Fact]
    public void TheBarrierSpansTheOpenDistrictsAndWidensOnTheLevelUpThatOpensTheNext()
    {
        manager.ConstructBarier();
        Assert.Equal((0f, 50f), (manager.min.X, manager.max.X));
        // The height limits are a fixed 500 either way, not the districts' 0 to 10.
        Assert.Equal((-500f, 500f), (manager.simpleWorldLimit!.min.Y, manager.simpleWorldLimit.max.Y));
        Assert.False(manager.IsInsideUnlockedDistrict(new Vector3(75, 0, 20)));

        // The stored level and the event's level are kept equal. Level 2 is short of B's 3, so the
        // box still ends at 50.
        Prefs.SetInt(LevelRequirement.LevelKey, 2);
        manager.OnLevelUp(new EventContext(new LevelupEvent(2), null, 0, typeof(LevelupEvent), 1));
        Assert.Equal(50f, manager.max.X);

        Prefs.SetInt(LevelRequirement.LevelKey, 3);
        manager.OnLevelUp(new EventContext(new LevelupEvent(3), null, 0, typeof(LevelupEvent), 1));
        Assert.Equal(100f, manager.max.X);
        Assert.True(manager.IsInsideUnlockedDistrict(new Vector3(75, 0, 20)));
    }

    [Fact]
    public void TheBarrierHoldsThePlayerOnlyOnceTheOpenDistrictsGaveItABox()
    {
        var limit = manager.simpleWorldLimit!;
        var player = new GameObject("Player").Transform;
        player.Position = new Vector3(75, 5, 20);
        limit.justInited = false;

        // No box has been built yet, so a player at x 75 stays put although only A is open.
        limit.OnContact(player);
        Assert.Equal(new Vector3(75, 5, 20), player.Position);

        manager.ConstructBarier();
        limit.OnContact(player);
        // The player lands 0.1 inside the edge, 50 - 0.1 = 49.9, and keeps y and z, which were
        // within the box.
        Assert.Equal(new Vector3(49.9f, 5, 20), player.Position);
    }

    [Theory]
    [InlineData("tagged", true)]
    [InlineData("avatar inside", true)]
    [InlineData("stone", false)]
    public void TheBarriersTriggerWallsSetOnlyThePlayerBack(string kind, bool setBack)
    {
        manager.ConstructBarier();
        var limit = manager.simpleWorldLimit!;
        limit.justInited = false;
        // The player is known by the tag or by a child named PlayerNew; the stone has neither.
        var other = new GameObject(kind);
        if (kind == "tagged") other.Tag = "Player";
        if (kind == "avatar inside") new GameObject("PlayerNew").Transform.SetParent(other.Transform, false);
        other.Transform.Position = new Vector3(75, 5, 20);
        var relay = limit.boundsInstance!.GetComponent<CollisionCallbacks>()!;

        ((Platform.Physics.ITriggerHandler)relay).OnTriggerEnter(other.AddComponent<Platform.Physics.BoxCollider>());
        // Entering alone moves nothing; the push comes with the stay call that follows.
        Assert.Equal(75f, other.Transform.Position.X);
        ((Platform.Physics.ITriggerHandler)relay).OnTriggerStay(other.GetComponent<Platform.Physics.BoxCollider>()!);

        Assert.Equal(setBack ? 49.9f : 75f, other.Transform.Position.X);
    }

    [Fact]
    public void ADistrictWithoutATranslationIsCalledByItsName() => Assert.Equal("B", b.GetName());
}
