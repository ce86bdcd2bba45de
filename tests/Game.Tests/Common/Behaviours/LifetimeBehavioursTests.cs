/*
 * Exercises behaviours that destroy, wake, grow or spawn objects, with a headless host advancing
 * time in fixed steps. Comparing an object with null asks whether it has been destroyed, as the
 * variables themselves are never cleared. Timed checks come in pairs, one shortly before the
 * deadline and one shortly after, which leaves room for rounding and for the frame in which a
 * countdown begins.
 */
using Common.Behaviours;
using Platform.Hosting;
using Platform.Rendering;
using Game.Tests.Common;

namespace Game.Tests.Common.Behaviours;

public sealed class LifetimeBehavioursTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The object is switched off before the component is added, so a test can set the fields
    /// first. The component starts with those values when the object is switched on.
    /// </summary>
    private static (GameObject obj, T component) Inactive<T>(string name) where T : Behaviour, new()
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        return (obj, obj.AddComponent<T>());
    }

    [Fact]
    public void DestroyAfterTakesTheParticlesDurationAndRunsWhilePaused()
    {
        var (obj, destroy) = Inactive<DestroyAfter>("sparks");
        destroy.afterAttachedParticlesDuration = true;
        var particles = new GameObject("particles");
        particles.Transform.SetParent(obj.Transform, false);
        // The emitter sits on a child object, so the duration has to be found below the object
        // that is to be destroyed.
        particles.AddComponent<ParticleEmitter>().Duration = 3f;
        obj.SetActive(true);
        Time.TimeScale = 0f;

        // The duration is 3 s: the object is alive at 2.9 s and gone by 3.2 s, even though the
        // time scale is zero.
        host.StepFrames(29, 0.1f);
        Assert.True(obj != null);
        host.StepFrames(3, 0.1f);
        Assert.True(obj == null);
    }

    [Fact]
    public void RearmingTheCountdownPostponesItByAFullDelay()
    {
        var (obj, destroy) = Inactive<DestroyAfter>("timed");
        obj.SetActive(true);
        host.StepFrames(9, 0.1f);
        // Called after 0.9 s, this starts the delay again. The object is alive at 1.8 s in total
        // and gone 1.2 s after the call.
        destroy.CalculateDestroyTime();
        host.StepFrames(9, 0.1f);
        Assert.True(obj != null);
        host.StepFrames(3, 0.1f);
        Assert.True(obj == null);
    }

    /// <summary>
    /// The distance is not looked at every frame: at 4.8 s the far object still exists, and by 5.2
    /// s a check has removed it. 150 units from the camera is near enough to stay, 250 is not.
    /// </summary>
    [Fact]
    public void FarObjectIsDestroyedAtTheFirstCheckNotAtOnce()
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var far = new GameObject("far");
        far.Transform.Position = new Vector3(0f, 0f, 250f);
        far.AddComponent<DestroyIfToFarAway>();
        var near = new GameObject("near");
        near.Transform.Position = new Vector3(0f, 0f, 150f);
        near.AddComponent<DestroyIfToFarAway>();

        host.StepFrames(48, 0.1f);
        Assert.True(far != null);
        host.StepFrames(4, 0.1f);
        Assert.True(far == null);
        Assert.True(near != null);
    }

    [Fact]
    public void OtherObjectWakesASecondOfGameTimeAfterTheFirstFrame()
    {
        var other = new GameObject("other");
        var (obj, activator) = Inactive<ActivateOtherSceneObjectAfter>("activator");
        activator.otherSceneObject = other;
        activator.delayMode = ActivateOtherSceneObjectAfter.DelayMode.FROM_START;
        activator.realtime = false;
        obj.SetActive(true);
        // Switching the activator on turns the other object off at once; it does not need to be
        // inactive beforehand.
        Assert.False(other.ActiveSelf);

        // The delay counts from the first frame, so ten frames of 0.1 s are not yet a full second.
        // Two more pass it, and the activator then disables itself.
        host.StepFrames(10, 0.1f);
        Assert.False(other.ActiveSelf);
        host.StepFrames(2, 0.1f);
        Assert.True(other.ActiveSelf);
        Assert.False(activator.Enabled);
    }

    [Fact]
    public void ExpanderRegrowsFromNothingEachTimeItIsSwitchedOn()
    {
        var obj = new GameObject("bubble");
        var expander = obj.AddComponent<ColliderExpander>();
        host.StepFrames(2, 0.1f);
        // The scale grows by 0.2 in each frame of 0.1 s. Seven frames would give 1.4, but growth
        // stops at 1.
        Assert.Equal(0.4f, obj.Transform.LocalScale.X, 4);
        host.StepFrames(5, 0.1f);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);

        expander.Enabled = false;
        // Disabling sets the scale to zero immediately, without a frame, so the next growth starts
        // from nothing.
        Assert.Equal(Vector3.Zero, obj.Transform.LocalScale);
        expander.Enabled = true;
        host.Step(0.1f);
        Assert.Equal(0.2f, obj.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void WithoutARendererTheWatcherWarnsAndRemovesOnlyItself()
    {
        var obj = new GameObject("bare");
        obj.AddComponent<DestroyIfNotRendered>();
        using var log = new LogCapture();
        host.StepFrames(3, 0.1f);
        Assert.True(obj != null);
        // Only the component goes; the object it was attached to is left alone.
        Assert.Null(obj.GetComponent<DestroyIfNotRendered>());
        Assert.Equal(["DestroyIfNotRendered couldn't find renderer!"], log.Warnings);
    }

    [Fact]
    public void TheSpawnerNamesWhatItMissesAndCopiesWhatItHas()
    {
        var spawner = new GameObject("spawner").AddComponent<SceneObjectsSpawner>();
        spawner.templatesDirectory = "Nowhere/";
        // A template that can't be loaded fails at registration, with the full path in the
        // message. Spawning an unregistered value only logs an error and returns null.
        var missing = Assert.Throws<InvalidOperationException>(() => spawner.RegisterTemplate(1, "ghost"));
        Assert.Contains("Nowhere/ghost", missing.Message);
        using var log = new LogCapture();
        Assert.Null(spawner.Spawn(1, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(["No template registered for value 1"], log.Errors);

        var crate = new GameObject("crate");
        spawner.RegisterTemplate(2, crate);
        // A value can be registered once; the second attempt throws, even with the same template.
        Assert.Throws<ArgumentException>(() => spawner.RegisterTemplate(2, crate));
        var copy = spawner.Spawn(2, new Vector3(1f, 2f, 3f), Quaternion.Identity)!;
        Assert.NotSame(crate, copy);
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.Transform.Position);
    }

    /// <summary>
    /// The factory counts its calls, which shows whether a second spawner reuses the statue or has
    /// it built again.
    /// </summary>
    [Fact]
    public void AHeavyObjectLivesOnlyWithItsSpawnerAndIsBuiltAgainNextTime()
    {
        var builds = 0;
        Resources.RegisterTemplate("Tests/HeavyStatue", () =>
        {
            builds++;
            return new GameObject("Statue");
        });
        var plinth = new GameObject("plinth").Transform;
        GameObject Spawner()
        {
            var holder = new GameObject("spawner");
            // The path and parent must be in place before the holder is switched on, because the
            // spawner builds its object at that moment.
            holder.SetActive(false);
            var spawner = holder.AddComponent<ResourceSpawner>();
            spawner.resourcesPath = "Tests/HeavyStatue";
            spawner.parent = plinth;
            holder.SetActive(true);
            return holder;
        }

        var first = Spawner();
        Assert.Equal(1, plinth.ChildCount);
        var statue = plinth.GetChild(0).GameObject;
        Assert.Equal(1, builds);
        GameObject.Destroy(first);
        // Destruction takes effect with the next frame. The statue hangs under the plinth and not
        // under the spawner, so it goes only because the spawner removes it.
        host.Step(0.02f);
        Assert.True(statue == null);
        Assert.Equal(0, plinth.ChildCount);

        Spawner();
        Assert.Equal(1, plinth.ChildCount);
        Assert.Equal(2, builds);
    }
}
