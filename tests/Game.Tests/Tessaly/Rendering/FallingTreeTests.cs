/*
 * Checks the two kinds of falling copy that replace a destroyed tree: one with a trigger that
 * knocks objects down, and a plain one that only falls. OldTree and FallCopy build the objects by
 * hand, and Init then hands the tree's mesh and the fall direction to the copy. Collisions are
 * played by calling OnTriggerEnter directly, and time moves only through world.Host.Step, so the
 * lifetimes are exact sums of steps.
 */
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Rendering;

/// Destroyed trees falling over as physics copies that knock down what they meet.
public class FallingTreeTests
{
    private static GameObject OldTree()
    {
        var tree = new GameObject("Tree");
        tree.AddComponent<MeshFilter>().SharedMesh = new Mesh("trunk");
        var capsule = tree.AddComponent<CapsuleCollider>();
        capsule.Height = 6f;
        capsule.Radius = 0.5f;
        capsule.Center = new Vector3(0, 3, 0);
        capsule.Direction = 2;
        return tree;
    }

    /// <summary>
    /// Wires the fields that Init uses. No capsule is added, so one found on the copy later was
    /// made by Init. The trigger sits on a child, which lets it be moved to the trunk's middle
    /// without moving the copy.
    /// </summary>
    private static MirralTreeFall FallCopy()
    {
        var copy = new GameObject("Fall");
        var fall = copy.AddComponent<MirralTreeFall>();
        fall.filter = copy.AddComponent<MeshFilter>();
        fall.rig = copy.AddComponent<Rigidbody>();
        var trigger = new GameObject("Trigger");
        trigger.Transform.SetParent(copy.Transform, false);
        fall.sphereTrigger = trigger.AddComponent<SphereCollider>();
        fall.sphereTrigger.IsTrigger = true;
        return fall;
    }

    [Fact]
    public void TheCopyTakesTheTreesMeshAndItsTriggerReachesPastTheCapsule()
    {
        using var world = new VoxelWorld();
        var tree = OldTree();
        var fall = FallCopy();

        fall.Init(tree, new Vector3(1, 0, 0));

        Assert.Same(tree.GetComponent<MeshFilter>()!.SharedMesh, fall.filter!.SharedMesh);
        // The trigger's 1.5 against the capsule's 0.5 lets the copy meet objects before its trunk
        // touches them.
        Assert.Equal(1.5f, fall.sphereTrigger!.Radius);
        Assert.Equal(new Vector3(0, 3, 0), fall.sphereTrigger.Transform.LocalPosition);
        var copied = fall.GetComponent<CapsuleCollider>()!;
        Assert.Equal((6f, 0.5f, new Vector3(0, 3, 0), 2), (copied.Height, copied.Radius, copied.Center, copied.Direction));
    }

    [Fact]
    public void TheCopyGoesAfterItsTimeAndKnocksDownInteractiveObjectsOnTheWay()
    {
        using var world = new VoxelWorld();
        using var host = new Behaviours.TestBehaviourHost();
        var fall = FallCopy();
        fall.Init(OldTree(), new Vector3(1, 0, 0));
        var chest = new GameObject("Chest");
        chest.AddComponent<InteractiveObject>();
        var part = new GameObject("Lid");
        // The collider that is hit belongs to the lid while InteractiveObject sits on its parent,
        // so the copy has to look up the hierarchy to find the chest. The rock has no such
        // component and must stay.
        part.Transform.SetParent(chest.Transform, false);
        var rock = new GameObject("Rock");

        fall.OnTriggerEnter(part.AddComponent<BoxCollider>());
        fall.OnTriggerEnter(rock.AddComponent<BoxCollider>());
        world.Host.Step(0.1f);
        // A destroyed object converts to false, so these lines ask which objects still exist after
        // the step.
        Assert.False(chest);
        Assert.True(rock);
        Assert.True(fall);

        // Twelve more steps bring the total to about 1.3 seconds, past the copy's lifetime.
        for (var i = 0; i < 12; i++) world.Host.Step(0.1f);
        Assert.False(fall);
    }

    [Fact]
    public void TouchingTheGroundRemovesTheCopyAtOnce()
    {
        using var world = new VoxelWorld();
        var fall = FallCopy();
        fall.Init(OldTree(), Vector3.UnitZ);
        // The layer alone marks this object as ground.
        var ground = new GameObject("Ground") { Layer = Engine.TerrainLayer };

        fall.OnTriggerEnter(ground.AddComponent<BoxCollider>());
        // The copy outlives 0.1 seconds in the test above, so being gone after 0.02 must come from
        // the touch.
        world.Host.Step(0.02f);

        Assert.False(fall);
    }

    [Fact]
    public void APlainCopyShowsTheMeshFallsAtItsSpeedAndGoesAfterItsTime()
    {
        using var world = new VoxelWorld();
        var copy = new GameObject("FallSingle");
        var fall = copy.AddComponent<MirralTreeFallSingle>();
        fall.filter = copy.AddComponent<MeshFilter>();
        fall.rig = copy.AddComponent<Rigidbody>();
        var tree = OldTree();

        fall.Init(tree, new Vector3(1, 0, 0));
        Assert.Same(tree.GetComponent<MeshFilter>()!.SharedMesh, fall.filter.SharedMesh);
        // The plain copy takes only the mesh; the tree's capsule is left behind.
        Assert.Null(copy.GetComponent<CapsuleCollider>());

        for (var i = 0; i < 5; i++) world.Host.Step(0.1f);
        // Held at its speed each physics step; only that step's gravity shows on top.
        Assert.InRange(fall.rig.Velocity.Length(), 4.95f, 5.3f);
        Assert.True(fall);
        // The copy is still there after 0.5 seconds and gone by 1.2.
        for (var i = 0; i < 7; i++) world.Host.Step(0.1f);
        Assert.False(fall);
    }
}
