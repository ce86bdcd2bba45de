/*
 * Checks loading, creating, activating and unloading scenes through the static SceneManager. A
 * scene name is first registered with a builder callback; LoadSceneAsync only queues the load, and
 * the next host step runs the builder, wakes the objects and completes the operation. Unloading by
 * operation likewise takes effect in a step, while CreateScene finishes within its call. Event
 * handlers that write to lists show the order and number of notifications.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Moves its object out of the scene being loaded as soon as it wakes; the object then belongs
    /// to the scene named "DontDestroyOnLoad".
    /// </summary>
    sealed class Keeper : Behaviour
    {
        protected override void Awake() => DontDestroyOnLoad(GameObject);
    }

    [Fact]
    public void AdditiveLoadFinishesAFrameLaterAndWakesObjectsInBuildOrder()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneManager.Register("Arena", scene =>
        {
            foreach (var name in new[] { "first", "second" })
            {
                var probe = new GameObject(name).AddComponent<Probe>();
                probe.Journal = journal;
            }
            Assert.Empty(journal); // nothing wakes while the scene is built
        });
        var loadedEvents = new List<string>();
        SceneManager.SceneLoaded += (scene, mode) => loadedEvents.Add($"{scene.Name} {mode}");

        var op = SceneManager.LoadSceneAsync("Arena", LoadSceneMode.Additive);
        // The load has not begun at this point, so a handler added to Completed after the call
        // still comes in time.
        Assert.False(op.IsDone);
        Assert.Equal(0f, op.Progress);
        bool completedFired = false;
        op.Completed += _ => completedFired = true;

        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.True(completedFired);
        Assert.Equal(["Arena Additive"], loadedEvents);
        var arena = SceneManager.GetSceneByName("Arena");
        Assert.True(arena.IsLoaded);
        Assert.Equal(["first", "second"], arena.RootObjects.Select(g => g.Name));
        // Awake and OnEnable run as a pair for each object in turn, and only when all are awake do
        // the Start calls follow. Take(6) leaves out the updates that come after.
        Assert.Equal(["first.Awake", "first.OnEnable", "second.Awake", "second.OnEnable", "first.Start", "second.Start"], journal.Take(6));
    }

    [Fact]
    public void UnloadDestroysTheSceneButKeepsPersistentObjects()
    {
        using var host = new HeadlessHost();
        // Filled in by the builder, which runs during the step and not when the scene is
        // registered.
        GameObject? plain = null, kept = null;
        SceneManager.Register("Level", _ =>
        {
            plain = new GameObject("plain");
            kept = new GameObject("kept");
            kept.AddComponent<Keeper>();
        });
        var unloaded = new List<string>();
        SceneManager.SceneUnloaded += s => unloaded.Add(s.Name);
        SceneManager.LoadSceneAsync("Level", LoadSceneMode.Additive);
        host.Step();
        var level = SceneManager.GetSceneByName("Level");

        var op = SceneManager.UnloadSceneAsync(level);
        host.Step();
        Assert.True(op.IsDone);
        Assert.False(level.IsLoaded);
        Assert.Equal(["Level"], unloaded);
        // The builder did assign this variable; it equals null because the engine's comparison
        // treats destroyed objects that way.
        Assert.True(plain == null);
        Assert.True(kept != null);
        Assert.Same(kept, GameObject.Find("kept"));
        Assert.Equal("DontDestroyOnLoad", kept!.Scene!.Name);
        // A name that is not loaded gives a scene object whose IsValid is false, not null, so it
        // can be queried without a null check.
        Assert.False(SceneManager.GetSceneByName("Level").IsValid);
    }

    [Fact]
    public void ActiveSceneDecidesWhereNewObjectsGo()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("A", _ => { });
        SceneManager.Register("B", _ => { });
        var changes = new List<string>();
        SceneManager.ActiveSceneChanged += (from, to) => changes.Add($"{from.Name}->{to.Name}");
        SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive);
        host.Step();
        // The first scene loaded becomes the active one, and loading B afterwards does not take
        // that over.
        Assert.Equal("A", SceneManager.ActiveScene.Name);
        Assert.Equal("A", new GameObject("in a").Scene!.Name);

        Assert.True(SceneManager.SetActiveScene(SceneManager.GetSceneByName("B")));
        Assert.Equal("B", new GameObject("in b").Scene!.Name);
        SceneManager.UnloadSceneAsync("B");
        host.Step();
        Assert.Equal("A", SceneManager.ActiveScene.Name);
        // The fallback to A when B is unloaded is reported, but A becoming active at the very
        // start is not, although the handler was already attached.
        Assert.Equal(["A->B", "B->A"], changes);
    }

    [Fact]
    public void SingleLoadReplacesTheLoadedScenes()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Menu", _ => new GameObject("menu"));
        SceneManager.Register("Game", _ => new GameObject("game"));
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Additive);
        host.Step();
        var menu = GameObject.Find("menu");
        var changes = new List<string>();
        SceneManager.ActiveSceneChanged += (from, to) => changes.Add($"{from.Name}->{to.Name}");
        // With no mode given, the load replaces what is there. The handler above was attached
        // after Menu had loaded, so the single change expected below is the switch itself, with no
        // step through an empty state.
        SceneManager.LoadSceneAsync("Game");
        host.Step();
        Assert.True(menu == null);
        Assert.Equal(1, SceneManager.SceneCount);
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.Equal(0f, Time.TimeSinceSceneLoad);
        Assert.Equal(["Menu->Game"], changes);
    }

    [Fact]
    public void CreatedSceneIsLoadedInTheSameCallAndGoesWhenUnloaded()
    {
        using var host = new HeadlessHost();
        // Gives the host an active scene beforehand, so the test can show that a created scene
        // does not become active by itself.
        SceneManager.Register("Level", _ => { });
        SceneManager.LoadSceneAsync("Level", LoadSceneMode.Additive);
        host.Step();
        var loadedEvents = new List<string>();
        SceneManager.SceneLoaded += (scene, mode) => loadedEvents.Add($"{scene.Name} {mode}");

        var replica = SceneManager.CreateScene("Replica");

        Assert.True(replica.IsLoaded);
        Assert.Same(replica, SceneManager.GetSceneByName("Replica"));
        Assert.Equal(["Replica Additive"], loadedEvents);
        Assert.Equal("Level", SceneManager.ActiveScene.Name);
        // A name is refused while a scene of that name is loaded, whether it was created or came
        // from a registration. The last line shows that unloading frees it again.
        Assert.Throws<ArgumentException>(() => SceneManager.CreateScene("Replica"));
        Assert.Throws<ArgumentException>(() => SceneManager.CreateScene("Level"));

        var copy = new GameObject("copy");
        // New objects go to the active scene, here Level, so the copy has to be moved over
        // explicitly to share the fate of the replica.
        replica.Add(copy);
        SceneManager.UnloadSceneAsync(replica);
        host.Step();
        Assert.False(SceneManager.GetSceneByName("Replica").IsValid);
        Assert.False(copy);
        Assert.True(SceneManager.CreateScene("Replica").IsLoaded);
    }

    [Fact]
    public void UnknownSceneIsRefused()
    {
        using var host = new HeadlessHost();
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere", LoadSceneMode.Additive));
    }

    [Fact]
    public void RoutineCanWaitForALoad()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Later", _ => new GameObject("later"));
        var runner = Runner.Create();
        GameObject? seen = null;
        runner.Run(Body);
        host.StepFrames(3);
        Assert.NotNull(seen);

        System.Collections.IEnumerator Body()
        {
            // The load operation serves as the wait, so the search below runs only once the
            // scene's objects exist.
            yield return SceneManager.LoadSceneAsync("Later", LoadSceneMode.Additive);
            seen = GameObject.Find("later");
        }
    }
}
