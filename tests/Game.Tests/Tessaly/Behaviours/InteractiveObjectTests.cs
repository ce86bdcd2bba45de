/*
 * Exercises world objects in a fresh VoxelWorld per test: Object wakes them from templates, the
 * test uses, turns or destroys them, and the outcome is read from events, cells, the objects
 * themselves or the calls a TestBehaviourHost recorded. Tests that remove through Destroy step the
 * world's host before they look, while DestroyImmediate is checked at once.
 * InteractiveObject.isLocked is static, so one object's animation locks use for the others, and
 * the lock tests follow it from the use to its release.
 */
using Common.Managers;
using Gameplay;
using Platform.Core;
using Tessaly;
using UEM;

namespace Game.Tests.Tessaly.Behaviours;

/// The use, turn and remove contract of world objects, their use indicator and the lock of use animations.
public class InteractiveObjectTests
{
    /// <summary>
    /// The returned list is live: the listener adds the unique flag of each use as it is raised, so
    /// this must be called before the first OnUse whose flag matters.
    /// </summary>
    private static List<bool> UsedEvents()
    {
        var used = new List<bool>();
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.UsedInteractiveObject>(
            context => used.Add(((Events.UsedInteractiveObject)context.EventObject!).unique),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        return used;
    }

    // Copied from a template, as spawners make them, so authored fields are set before the object wakes.
    private static T Object<T>(string name, Action<GameObject>? before = null) where T : InteractiveObject, new()
    {
        // The before callback runs ahead of AddComponent, so a component it adds, such as
        // UsableIndicator with its config, is already on the template when T joins it.
        var template = Templates.Build(name, o =>
        {
            before?.Invoke(o);
            o.AddComponent<T>();
        });
        var copy = EngineObject.Instantiate(template);
        // Two copies may be given one name on purpose, since the remembered use is shared by name.
        copy.Name = name;
        return copy.GetComponent<T>()!;
    }

    [Fact]
    public void OnlyTheFirstUseOfAnObjectWithAnIndicatorIsUnique()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var used = UsedEvents();
        var marker = new GameObject("Marker");
        var config = new UsableIndicatorSingleConfig { usableIndicatorTemplate = marker, spawnOnStart = true };
        var machine = Object<InteractiveObject>("Machine", o => o.AddComponent<UsableIndicator>().usableIndicatorConfig = config);
        var twin = Object<InteractiveObject>("Machine", o => o.AddComponent<UsableIndicator>().usableIndicatorConfig = config);
        var plain = Object<InteractiveObject>("Plain");
        // Shows that the twin had its marker before any use; without this the null check at the
        // end would also pass for a marker that never appeared.
        Assert.NotNull(twin.GetComponent<UsableIndicator>()!.usableIndicatorInstance);

        // The first use of the machine gives true and the second false, as the use is remembered
        // by then. The plain object has no indicator, so even its first use gives false.
        machine.OnUse();
        machine.OnUse();
        plain.OnUse();

        Assert.Equal([true, false, false], used);
        // Objects of one name share the remembered use, so the twin's marker goes too.
        Assert.Null(twin.GetComponent<UsableIndicator>()!.usableIndicatorInstance);
    }

    [Fact]
    public void TheIndicatorsManagerHandsEachKindItsMarkerBeforeObjectsShowIt()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var marker = new GameObject("Marker");
        var kind = new UsableIndicatorSingleConfig { spawnOnStart = true };
        var manager = new GameObject("Indicators").AddComponent<UsableIndicatorsManager>();
        manager.config = new UsableIndicatorMultiConfig { templates = [new() { config = kind, usableIndicatorTemplate = marker }] };
        // Init copies the marker from the manager's entry into the kind's own config, which was
        // made without one. It has to run before the object below is made, because spawnOnStart
        // needs the template by then.
        manager.Init();
        Assert.Same(marker, kind.usableIndicatorTemplate);
        var machine = Object<InteractiveObject>("Machine", o => o.AddComponent<UsableIndicator>().usableIndicatorConfig = kind);
        Assert.NotNull(machine.GetComponent<UsableIndicator>()!.usableIndicatorInstance);
    }

    [Fact]
    public void AnIndicatorWithIndicatorsSwitchedOffRemovesItself()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost { indicatorsEnabled = false };
        var config = new UsableIndicatorSingleConfig { usableIndicatorTemplate = new GameObject("Marker"), spawnOnStart = true };
        var machine = Object<InteractiveObject>("Machine", o => o.AddComponent<UsableIndicator>().usableIndicatorConfig = config);
        // After one step the whole UsableIndicator component is gone from the object, not just its
        // marker.
        world.Host.Step();
        Assert.Null(machine.GetComponent<UsableIndicator>());
    }

    [Fact]
    public void APartRemovesItsInteractiveOwnerUnlessTheOwnerMayNotGo()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var owner = Object<InteractiveObject>("Owner");
        var part = Object<InteractiveObject>("Part");
        part.Transform.SetParent(owner.Transform, false);
        part.forwardDestroyToParent = true;

        // The part forwards its Destroy to the owner, and there the owner's own isDestroyable
        // decides, so the call leaves the owner standing.
        owner.isDestroyable = false;
        part.Destroy();
        world.Host.Step();
        // An engine object converts to false once it is destroyed, so asserting on the object
        // itself tests whether it still lives.
        Assert.True(owner);

        owner.isDestroyable = true;
        // The same call now removes the owner, and the part goes with it as its child.
        part.Destroy();
        world.Host.Step();
        Assert.False(owner);
        Assert.False(part);
    }

    [Fact]
    public void APartOfAnOwnerInAProtectedPlaceRemovesNothing()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // No TestBehaviourHost is installed here, so the protection comes from a
        // StaticPlaceManager beneath a ManagersContainer and not from the host's protectedPlaces.
        var managers = new GameObject("Managers");
        var places = new GameObject("Places");
        places.Transform.SetParent(managers.Transform, false);
        var placeManager = places.AddComponent<StaticPlaceManager>();
        managers.AddComponent<ManagersContainer>();
        chunk.SetVoxel(3, 3, 3, VoxelWorld.Bricks, updateMesh: false, 0);
        var owner = Object<InteractiveObject>("Owner");
        owner.voxelInfo = new VoxelInfo(3, 3, 3, chunk);
        var part = Object<InteractiveObject>("Part");
        part.Transform.SetParent(owner.Transform, false);
        part.forwardDestroyToParent = true;
        // Protected cells are whole-number positions, so the world position of the owner's cell is
        // rounded before it is added. It is the owner's cell that is protected; the part has no
        // cell of its own.
        placeManager.protectedCells.Add(Vector3Int.RoundToInt(Engine.VoxelInfoToPosition(owner.voxelInfo)));

        part.Destroy();
        world.Host.Step();

        Assert.True(owner);
        // The block in the owner's cell has to survive as well, since removing an object can also
        // clear the cell it is bound to.
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(3, 3, 3));
        // Takes the managers away at once, so the protected cell does not stay behind after the
        // test.
        EngineObject.DestroyImmediate(managers);
    }

    [Fact]
    public void AOneTimeObjectGoesWithItsCellAfterItsFirstUse()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(3, 3, 3, VoxelWorld.Bricks, updateMesh: false, 0);
        var once = Object<OneTimeInteractiveObject>("Once");
        // Binding the object to its cell is what lets the use clear the block: afterwards the
        // object is gone and the cell reads 0.
        once.voxelInfo = new VoxelInfo(3, 3, 3, chunk);

        once.OnUse();
        world.Host.Step();

        Assert.False(once);
        Assert.Equal(0, chunk.GetVoxel(3, 3, 3));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 90f)]
    [InlineData(3, 270f)]
    public void TheCellRotationTurnsTheObjectByQuarters(byte rotation, float yaw)
    {
        using var world = new VoxelWorld();
        var o = Object<InteractiveObject>("Turned");
        o.SetRotation(rotation);
        // A quaternion and its negation are the same turn, so a dot product near 1 or near -1
        // passes. A yaw of 270 gives y 0.707 and w -0.707, while the equal yaw of -90 gives both
        // signs reversed.
        Assert.True(Quaternion.Dot(Quaternion.Euler(0, yaw, 0), o.Transform.Rotation) is > 0.9999f or < -0.9999f);
    }

    [Fact]
    public void TheUseLockHoldsWhileOtherObjectsWakeAndGoesWhenTheAnimationEnds()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var show = Object<UsableAnimation>("Show");
        show.duration = 1f;

        show.OnUse();
        Assert.True(InteractiveObject.isLocked);
        // An object that wakes halfway through must not reset the static lock held by the running
        // animation.
        Object<InteractiveObject>("Newcomer");
        world.Host.Step(0.5f);
        Assert.True(InteractiveObject.isLocked);

        // The end waits for the gameplay screen to be current again.
        host.gameplayCurrent = false;
        // By now 1.5 seconds have passed, more than the duration of 1, so only the gameplay screen
        // not being current keeps the lock in place.
        world.Host.Step(1f);
        world.Host.Step(0.1f);
        Assert.True(InteractiveObject.isLocked);
        host.gameplayCurrent = true;
        world.Host.Step(0.1f);

        Assert.False(InteractiveObject.isLocked);
        // The list is compared whole, so each call must come once and in this order; a second
        // ending would add entries and fail.
        Assert.Equal(["cutscene", "interface hidden", "cutscene end", "interface shown", "minigame counted"], host.calls);
    }

    [Fact]
    public void TheUseLockGoesWithAnObjectRemovedMidAnimationAndWhenGameplayStarts()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var show = Object<UsableAnimation>("Show");
        show.OnUse();
        // The object goes at once and no step follows, so the lock has to be released by the
        // removal itself and not by a later frame of the animation.
        EngineObject.DestroyImmediate(show.GameObject);
        Assert.False(InteractiveObject.isLocked);

        // Sets the lock with no animation behind it, so that only GameplayStarted can clear it.
        InteractiveObject.isLocked = true;
        new GameObject("Callbacks").AddComponent<GameCallbacksManager>().GameplayStarted();
        Assert.False(InteractiveObject.isLocked);
    }

    [Fact]
    public void AUseAnimationWithTeleportationPutsThePlayerAtItsPivotWhenItEnds()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var cabin = Object<UsableAnimationWithTeleportation>("Cabin");
        cabin.duration = 0.2f;
        var pivot = new GameObject("Pivot");
        pivot.Transform.Position = new Vector3(2, 9, 4);
        cabin.teleportpivot = pivot.Transform;

        cabin.OnUse();
        // Five frames of 0.1 make 0.5 seconds, past the duration of 0.2 with frames to spare for
        // the ending.
        world.Host.StepFrames(5, 0.1f);

        // Looks at the last call only: the player is placed after the other steps of the ending,
        // at the pivot's position.
        Assert.Equal("player at <2, 9, 4>", host.calls[^1]);
        Assert.False(InteractiveObject.isLocked);
    }
}
