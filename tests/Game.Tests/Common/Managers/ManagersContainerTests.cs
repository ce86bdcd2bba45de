/*
 * Checks how ManagersContainer collects the managers below it, initialises them in tree order and
 * answers lookups made through Manager. The test managers write their class name to a shared
 * static list in Init, so the list shows who was initialised and in what order. Each test builds
 * its tree first and adds the container last, since set-up runs when the container wakes. A failed
 * set-up shows as a logged error and as a session that is not counted.
 */
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using Platform.Hosting;

namespace Game.Tests.Common.Managers;

/// <summary>
/// Implemented by two unrelated managers, so a lookup by interface can have more than one
/// candidate.
/// </summary>
public interface ITestService
{
}

public abstract class RecordingManager : Manager
{
    /// <summary>
    /// Static, so it outlives a test; the test class clears it in its constructor.
    /// </summary>
    public static readonly List<string> Initialised = new();
    /// <summary>
    /// Null means no dependencies. It must be set before the container wakes, because set-up reads
    /// it then.
    /// </summary>
    public Type[]? Dependencies;

    public override Type[]? GetDependencies() => Dependencies;

    /// <summary>
    /// Uses the runtime class, so a DerivedAlphaManager is recorded under its own name, not its
    /// parent's.
    /// </summary>
    public override void Init() => Initialised.Add(GetType().Name);
}

public class AlphaManager : RecordingManager, ITestService
{
}

public class BetaManager : RecordingManager, ITestService
{
}

public class GammaManager : RecordingManager
{
}

public class DerivedAlphaManager : AlphaManager
{
}

public class FailingManager : RecordingManager
{
    /// <summary>
    /// Throws without recording, so this manager's name does not reach the list.
    /// </summary>
    public override void Init() => throw new InvalidOperationException("broken set-up");
}

public sealed class ManagersContainerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ManagersContainerTests() => RecordingManager.Initialised.Clear();

    public void Dispose() => host.Dispose();

    private static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    // The container is added last, as a scene would wake it after its whole tree exists.
    private static ManagersContainer Start(GameObject root) => root.AddComponent<ManagersContainer>();

    /// <summary>
    /// The first manager is an AlphaManager or its subclass and Gamma follows it. Needing Gamma
    /// from the first place therefore fails, as does needing Beta, which is not in the tree.
    /// </summary>
    public static TheoryData<string, Type?, Type?, bool> Orders => new()
    {
        // first manager, its dependency, the dependency of the second (Gamma), whether the start succeeds
        { "no dependencies", null, null, true },
        { "dependency placed earlier", null, typeof(AlphaManager), true },
        { "dependency placed later", typeof(GammaManager), null, false },
        { "dependency met by a derived type", null, typeof(AlphaManager), true },
        { "dependency met by an interface", null, typeof(ITestService), true },
        { "dependency on a type that is absent", null, typeof(BetaManager), false },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void DependenciesMustBeInitialisedEarlierInTheTree(string name, Type? firstNeeds, Type? secondNeeds, bool succeeds)
    {
        var root = new GameObject("Managers");
        // The row's name chooses the class: only a name containing "derived" gives the subclass,
        // so rewording that row would change what it tests.
        var first = name.Contains("derived") ? (RecordingManager)Child(root, "A").AddComponent<DerivedAlphaManager>() : Child(root, "A").AddComponent<AlphaManager>();
        first.Dependencies = firstNeeds == null ? null : new[] { firstNeeds };
        Child(root, "G").AddComponent<GammaManager>().Dependencies = secondNeeds == null ? null : new[] { secondNeeds };

        if (succeeds)
        {
            Start(root);
            Assert.Equal(new[] { first.GetType().Name, nameof(GammaManager) }, RecordingManager.Initialised);
            Assert.Equal(1, PlayerSession.GetSessionNo());
            return;
        }
        // Capture has to begin before Start, because the error is logged while the container
        // wakes.
        using var log = new LogCapture();
        Start(root);
        var error = Assert.Single(log.Errors);
        Assert.Contains(" needs manager ", error);
        Assert.Contains(" to be initialized first!", error);
        Assert.Equal(0, PlayerSession.GetSessionNo());
    }

    [Fact]
    public void ManagersAreFoundDepthFirstIncludingInactiveOnesButNotOnTheContainerItself()
    {
        var root = new GameObject("Managers");
        // Placed on the container's own object, where the search must pass it over.
        root.AddComponent<BetaManager>();
        var a = Child(root, "A");
        Child(a, "A1").AddComponent<GammaManager>();
        // This makes A1 inactive in the tree too, so both managers below have to be found on
        // inactive objects.
        a.SetActive(false);
        a.AddComponent<AlphaManager>();
        Child(root, "B").AddComponent<FailingManagerStandIn>();

        var container = Start(root);

        // A parent comes before its children and these before the next sibling: A, then A1, then
        // B.
        Assert.Equal(new[] { "AlphaManager", "GammaManager", "FailingManagerStandIn" }, RecordingManager.Initialised);
        Assert.Equal(3, container.GetManagers().Length);
        Assert.Null(Manager.Get<BetaManager>());
    }

    [Fact]
    public void DuplicateManagerTypeStopsTheStartBeforeAnyInit()
    {
        var root = new GameObject("Managers");
        Child(root, "A").AddComponent<AlphaManager>();
        Child(root, "B").AddComponent<AlphaManager>();
        using var log = new LogCapture();
        Start(root);
        Assert.Contains("Duplicated manager type in managers tree! --> ", Assert.Single(log.Errors));
        // Even the first Alpha was not initialised, so duplicates are looked for before the first
        // Init runs.
        Assert.Empty(RecordingManager.Initialised);
    }

    [Fact]
    public void FailingInitStopsLaterManagersAndCountsNoSession()
    {
        var root = new GameObject("Managers");
        Child(root, "A").AddComponent<AlphaManager>();
        Child(root, "F").AddComponent<FailingManager>();
        Child(root, "G").AddComponent<GammaManager>();
        using var log = new LogCapture();
        Start(root);
        Assert.Contains("broken set-up", Assert.Single(log.Errors));
        // Alpha keeps its finished set-up, while Gamma, placed after the failure, is not reached.
        Assert.Equal(new[] { "AlphaManager" }, RecordingManager.Initialised);
        // Tests for the key itself, since a count of zero would not show whether something had
        // been written.
        Assert.False(Prefs.HasKey(PlayerSession.SESSION_NO_ID));
    }

    [Fact]
    public void LookupByInterfaceAnswersTheFirstRegisteredAndKeepsAnsweringIt()
    {
        var root = new GameObject("Managers");
        var beta = Child(root, "B").AddComponent<BetaManager>();
        var alpha = Child(root, "A").AddComponent<AlphaManager>();
        Start(root);

        // Both managers implement the interface; Beta wins because its child was added first.
        Assert.Same(beta, Manager.Get<ITestService>());
        Assert.Same(alpha, Manager.Get<AlphaManager>());
        Assert.Same(alpha, Manager.Get(typeof(AlphaManager)));
        // Asked after Alpha was looked up by its class, yet the shared base class still leads to
        // Beta.
        Assert.Same(beta, Manager.Get(typeof(RecordingManager)));
        Assert.True(Manager.Contains<ITestService>());
        // A base instance does not answer for a derived class, though a derived one does satisfy a
        // need for its base.
        Assert.False(Manager.Contains<DerivedAlphaManager>());
    }

    [Fact]
    public void ManagerAskedForBeforeTheContainerExistsLogsAndLeavesTheRealContainerWorking()
    {
        using var log = new LogCapture();
        Assert.Null(Manager.Get<AlphaManager>());
        Assert.False(Manager.Contains<AlphaManager>());
        Assert.NotEmpty(log.Errors);
        // The failed lookup must not leave an instance behind, or the real container added below
        // could not take its place.
        Assert.False(ManagersContainer.isInstance);

        var root = new GameObject("Managers");
        var alpha = Child(root, "A").AddComponent<AlphaManager>();
        Start(root);
        Assert.Equal(new[] { "AlphaManager" }, RecordingManager.Initialised);
        Assert.Same(alpha, Manager.Get<AlphaManager>());
    }

    [Fact]
    public void ContainerFoundByALookupBeforeItWokeIsInitialisedOnce()
    {
        var root = new GameObject("Managers");
        root.SetActive(false);
        var alpha = Child(root, "A").AddComponent<AlphaManager>();
        // The root is inactive, so adding the container does not wake it yet.
        var container = root.AddComponent<ManagersContainer>();
        root.SetActive(true);

        Assert.Same(alpha, Manager.Get<AlphaManager>());
        Assert.Same(container, ManagersContainer.get);
        // One name and one session show that set-up ran a single time across activation and
        // lookup.
        Assert.Equal(new[] { "AlphaManager" }, RecordingManager.Initialised);
        Assert.Equal(1, PlayerSession.GetSessionNo());
    }
}

/// <summary>
/// Initialises normally, unlike FailingManager, and gives the tree a third distinct class, since a
/// repeated one would stop the start.
/// </summary>
public class FailingManagerStandIn : RecordingManager
{
}
