/*
 * Runs four reactor components through React and checks the result; for the push, material and
 * mesh reactors it also checks that Restore undoes it. xUnit creates a new instance of the class
 * for each test case, so each case gets its own host, which is disposed afterwards. The object
 * carrying the reactor is built while inactive and switched on once its fields are set, so the
 * reactor wakes with its set-up complete. Physics and animator results are read after the host has
 * stepped.
 */
using Common.Behaviours.Reactors;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Common.Behaviours;

public sealed class ReactorsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void PushFromBelowGoesStraightUpAndRestoreReturnsTheObject()
    {
        // The origin shares X and Z with the crate and sits four units lower (Y -3 against 1), so
        // the direction from origin to crate is (0, 4, 0) and the push should have no sideways
        // part.
        var origin = new GameObject("origin").Transform;
        origin.Position = new Vector3(2f, -3f, 5f);
        var crate = new GameObject("crate");
        crate.SetActive(false);
        crate.Transform.SetPositionAndRotation(new Vector3(2f, 1f, 5f), Quaternion.AngleAxis(30f, Vector3.UnitY));
        crate.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        body.UseGravity = true;
        var reactor = crate.AddComponent<AddForceReactor>();
        reactor.pushOrigin = origin;
        reactor.forcePower = 10f;
        // A velocity change ignores mass, so a power of 10 should give about 10 units per second
        // upwards; the check for more than 9 leaves some margin.
        reactor.forceMode = ForceMode.VelocityChange;
        crate.SetActive(true);

        reactor.React();
        host.Step(0.02f);
        Assert.False(body.UseGravity);
        Assert.Equal(0f, body.Velocity.X, 3);
        Assert.Equal(0f, body.Velocity.Z, 3);
        Assert.True(body.Velocity.Y > 9f);

        // Ten more frames carry the crate off and the scale is changed by hand, so the position
        // and scale checks after Restore cannot pass on values that were never disturbed.
        host.StepFrames(10, 0.02f);
        crate.Transform.LocalScale = Vector3.One;
        reactor.Restore();
        Assert.True(body.UseGravity);
        Assert.Equal(new Vector3(2f, 1f, 5f), crate.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), crate.Transform.LocalScale);
        Assert.True(Quaternion.Angle(Quaternion.AngleAxis(30f, Vector3.UnitY), crate.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void MaterialSwapChangesOnlyItsSlotAndComesBack()
    {
        var shader = Shader.Find("Unlit/Color")!;
        Material[] materials = [new(shader) { Name = "a" }, new(shader) { Name = "b" }, new(shader) { Name = "c" }];
        var thing = new GameObject("thing");
        thing.SetActive(false);
        var renderer = thing.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = materials;
        var reactor = thing.AddComponent<ChangeMaterialReactor>();
        reactor.newMaterial = new Material(shader) { Name = "new" };
        // Slot 1 is the middle of three, so a swap that hit the wrong slot would show on either
        // side.
        reactor.materialIndex = 1;
        thing.SetActive(true);

        reactor.React();
        // A renderer may hand back an instance whose name ends in "(Instance)"; stripping that
        // lets the comparison hold for the material itself and for a copy.
        Assert.Equal(["a", "new", "c"], renderer.SharedMaterials.Select(m => m!.Name.Replace(" (Instance)", "")));
        reactor.Restore();
        // The second call checks that restoring twice still leaves a, b, c in place.
        reactor.Restore();
        Assert.Equal(["a", "b", "c"], renderer.SharedMaterials.Select(m => m!.Name.Replace(" (Instance)", "")));
    }

    [Fact]
    public void MeshSwapUsesTheNamedFilterAndComesBack()
    {
        var original = new Mesh();
        var replacement = new Mesh();
        var other = new GameObject("other").AddComponent<MeshFilter>();
        other.SharedMesh = original;
        var thing = new GameObject("thing");
        thing.SetActive(false);
        // The reactor's own object gets an empty filter as a decoy: if the reactor used it instead
        // of the named one, the null check below would fail.
        thing.AddComponent<MeshFilter>();
        var reactor = thing.AddComponent<ChangeMeshReactor>();
        reactor.newMesh = replacement;
        reactor.replaceMeshIn = other;
        thing.SetActive(true);

        reactor.React();
        Assert.Same(replacement, other.SharedMesh);
        Assert.Null(thing.GetComponent<MeshFilter>()!.SharedMesh);
        reactor.Restore();
        Assert.Same(original, other.SharedMesh);
    }

    /// <summary>
    /// With false, the animator sits on the bell and triggerIn stays unset, so the reactor must
    /// find it on its own object; with true, it sits on another object and is reachable only
    /// through triggerIn.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTriggerReactorFiresOnItsOwnAnimatorOrTheNamedOne(bool named)
    {
        var controller = new Platform.Animation.AnimatorController("Bell");
        controller.AddParameter("Ring", Platform.Animation.AnimatorControllerParameterType.Trigger);
        var still = controller.StateMachine.AddState("Still", null);
        var ringing = controller.StateMachine.AddState("Ringing", null);
        controller.StateMachine.DefaultState = still;
        // The zero duration means there is no blend to wait for, so the single step after React is
        // enough to arrive in Ringing.
        still.AddTransition(ringing).AddCondition(Platform.Animation.AnimatorConditionMode.If, 0f, "Ring").Duration = 0f;
        var bell = new GameObject("bell");
        bell.SetActive(false);
        var target = (named ? new GameObject("other") : bell).AddComponent<Platform.Animation.Animator>();
        target.RuntimeAnimatorController = controller;
        var reactor = bell.AddComponent<AnimatorTriggerReactor>();
        reactor.triggerName = "Ring";
        if (named) reactor.triggerIn = target;
        bell.SetActive(true);

        reactor.React();
        host.Step(0.02f);
        Assert.True(target.GetCurrentAnimatorStateInfo(0).IsName("Ringing"));
    }
}
