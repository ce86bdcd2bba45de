/*
 * Checks how shared instances come into being, stay unique and are replaced, for scene components
 * and for plain objects. The component cases go through the accessor or through placing a
 * component in the scene, and count Init calls to show that set-up runs once. The accessors work
 * on static state that outlives a test instance, so the host created and disposed around each test
 * marks the limits of a run.
 */
using Common.Utils;
using Platform.Hosting;

namespace Game.Tests.Common.Utils;

public class CountingSingleton : ComponentSingleton<CountingSingleton>
{
    public int Inits;

    public override void Init() => Inits++;
}

/// <summary>
/// A type of its own, so the static state of its closed generic base is separate from that of
/// CountingSingleton.
/// </summary>
public class QuietSingleton : ComponentSingleton<QuietSingleton>
{
    public int Inits;

    public override void Init() => Inits++;
}

public class PlainService : Singleton<PlainService>
{
}

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void InstanceMadeByTheAccessorInitialisesOnceAndPersists()
    {
        // Asking isInstance does not create anything; the object appears with the first use of the
        // accessor.
        Assert.False(CountingSingleton.isInstance);
        var made = CountingSingleton.get!;
        Assert.Equal(1, made.Inits);
        Assert.StartsWith("Temp Instance of ", made.GameObject.Name);
        Assert.NotNull(made.GetComponent<DontDestroyOnLoadBehaviour>());
        Assert.Same(made, CountingSingleton.get);
        Assert.Equal(1, made.Inits);
    }

    [Fact]
    public void PlacedInstanceRegistersItselfAndASecondOneStaysUnregistered()
    {
        var first = new GameObject("a").AddComponent<CountingSingleton>();
        var second = new GameObject("b").AddComponent<CountingSingleton>();
        Assert.Same(first, CountingSingleton.get);
        Assert.Equal(1, first.Inits);
        // The later component is left uninitialised but stays alive and enabled, so code must not
        // assume that a running component is the registered one.
        Assert.Equal(0, second.Inits);
        Assert.True(second.IsActiveAndEnabled);
    }

    [Fact]
    public void InstanceFoundBeforeItWokeIsInitialisedOnce()
    {
        var obj = new GameObject("a");
        // AddComponent on an inactive object does not wake the component. SetActive(true) then
        // does, and the accessor must return that instance without initialising it again.
        obj.SetActive(false);
        var placed = obj.AddComponent<CountingSingleton>();
        obj.SetActive(true);
        Assert.Same(placed, CountingSingleton.get);
        Assert.Equal(1, placed.Inits);
    }

    [Fact]
    public void DestroyedInstanceIsReplacedOnTheNextAccess()
    {
        var first = CountingSingleton.get!;
        EngineObject.DestroyImmediate(first.GameObject);
        Assert.False(CountingSingleton.isInstance);
        var second = CountingSingleton.get!;
        Assert.NotSame(first, second);
    }

    [Fact]
    public void AfterQuitTheAccessorGivesNone()
    {
        var live = CountingSingleton.get!;
        host.Quit();
        Assert.Null(CountingSingleton.get);
        // The object itself still exists after quitting; the accessor refuses to hand it out.
        Assert.True(live);
    }

    [Fact]
    public void CrossPromotionSingletonMakesItsObjectSilentlyUnderItsOwnName()
    {
        using var log = new LogCapture();
        var made = QuietSingleton.getQuietly!;
        Assert.StartsWith("Autocreated ", made.GameObject.Name);
        Assert.Equal(1, made.Inits);
        Assert.Empty(log.Messages);
        Assert.Same(made, QuietSingleton.getQuietly);
    }

    [Fact]
    public void PlainSingletonOfOneRunIsNotTheNextRunsOne()
    {
        var first = PlainService.get;
        // The class's Dispose disposes this host again later, so a second Dispose must be
        // harmless.
        host.Dispose();
        using var next = new HeadlessHost();
        Assert.NotSame(first, PlainService.get);
    }

    [Fact]
    public void PlainSingletonIsMadeAgainAfterDispose()
    {
        var first = PlainService.get;
        Assert.Same(first, PlainService.Get);
        first.Dispose();
        Assert.NotSame(first, PlainService.get);
    }
}
