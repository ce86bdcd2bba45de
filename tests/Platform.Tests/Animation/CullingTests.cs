/*
 * Checks that a renderer's visibility is told to behaviours on its object and decides how far a
 * culled animator runs. Each test sets a camera at z -10, hangs a triangle on the fixture's arm
 * and carries it to z -50, behind the camera, to lose it. A host step refreshes the visibility, so
 * each move is followed by one before the result is read.
 */
using Platform.Animation;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public class CullingTests
{
    // Counts the visibility calls its object gets.
    public sealed class Watcher : Behaviour
    {
        public List<string> Calls = [];

        protected override void OnBecameVisible() => Calls.Add("visible");

        protected override void OnBecameInvisible() => Calls.Add("invisible");
    }

    private static MeshRenderer Drawn(GameObject on)
    {
        var mesh = new Mesh("tri") { Vertices = [new(-0.5f, -0.5f, 0), new(0, 0.5f, 0), new(0.5f, -0.5f, 0)] };
        mesh.Triangles = [0, 1, 2];
        on.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = on.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
        return renderer;
    }

    private static Camera LookingAlongZ()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    [Fact]
    public void BehavioursAreToldWhenTheirRendererIsSeenAndLost()
    {
        using var f = new AnimatorFixture();
        var camera = LookingAlongZ();
        var watcher = f.Arm.AddComponent<Watcher>();
        var renderer = Drawn(f.Arm);

        f.Host.Step();
        Assert.True(renderer.IsVisible);
        // Nothing has changed since the last step, so this one must add no second "visible".
        f.Host.Step();
        f.Arm.Transform.Position = new Vector3(0, 0, -50);
        f.Host.Step();
        Assert.False(renderer.IsVisible);
        f.Arm.Transform.Position = Vector3.Zero;
        f.Host.Step();
        // Disabling reports the loss at once: no step follows, yet the last "invisible" is
        // expected.
        renderer.Enabled = false;

        Assert.Equal(["visible", "invisible", "visible", "invisible"], watcher.Calls);
        Assert.True(camera);
    }

    /// <summary>
    /// The clip slides x from 0 to 10 in ten seconds, run for three seconds unseen and two seen.
    /// AlwaysAnimate gives x 3, then 5. CullUpdateTransforms lets time run on but leaves x at 0
    /// until seen, then lands on 5 as well. CullCompletely halts time too, so just the last two
    /// seconds count: 0.2.
    /// </summary>
    [Theory]
    [InlineData(AnimatorCullingMode.AlwaysAnimate, 3f, 0.5f)]
    [InlineData(AnimatorCullingMode.CullUpdateTransforms, 0f, 0.5f)]
    [InlineData(AnimatorCullingMode.CullCompletely, 0f, 0.2f)]
    public void UnseenAnimatorStopsAsItsModeSaysAndResumesWhenSeen(AnimatorCullingMode mode, float xWhileUnseen, float timeAfter)
    {
        using var f = new AnimatorFixture();
        LookingAlongZ();
        var renderer = Drawn(f.Arm);
        f.State("Slide", AnimatorFixture.Slide("slide", 0f, 10f, 10f));
        f.Animator.CullingMode = mode;
        f.Model.Transform.Position = new Vector3(0, 0, -50);
        f.Host.Step();
        Assert.False(renderer.IsVisible);

        f.Step(1f, 3);
        Assert.Equal(xWhileUnseen, f.ArmX, 1);

        f.Model.Transform.Position = Vector3.Zero;
        // The renderer must be seen again before the timed steps; a millisecond is too short to
        // show in the decimals checked.
        f.Host.Step(0.001f);
        Assert.True(renderer.IsVisible);
        f.Step(1f, 2);
        Assert.Equal(timeAfter, f.Animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 2);
        Assert.Equal(timeAfter * 10f, f.ArmX, 1);
    }
}
