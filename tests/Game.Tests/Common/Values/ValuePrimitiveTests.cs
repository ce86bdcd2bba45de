/*
 * Tests value assets that hold one value and announce writes to their own handlers and to a shared
 * event bus. Writes go through Value, while _value sets a starting point without an announcement.
 * Handlers receive the previous value and can read the new one from the asset, so the order of
 * storing and announcing matters. A host with a temporary data folder surrounds each test.
 */
using Common.Values;
using Platform.Hosting;
using UEM;

namespace Game.Tests.Common.Values;

public class ValuePrimitiveTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("values").FullName;
    private readonly HeadlessHost host;

    public ValuePrimitiveTests() => host = new HeadlessHost(new HostOptions { DataDir = dataDir });

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void EveryWriteAnnouncesThePreviousValueToHandlersThenTheBus()
    {
        var value = DataAsset.Create<IntValue>();
        value._value = 3;
        var heard = new List<string>();
        value.OnValueChange += (previous, asset) => heard.Add($"first {previous} {asset.Value}");
        value.OnValueChange += (previous, _) => heard.Add($"second {previous}");
        // Kept in a variable because the same delegate is needed to unregister it at the end; the
        // bus is a shared instance.
        Action<EventContext> onBus = e => heard.Add($"bus {e.Translate<int>()} {ReferenceEquals(e.Sender, value)}");
        UniversalEventsMagistral.Instance.RegisterForEvent<int>(onBus, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

        value.Value = 5;
        // Writing an equal value is not filtered out: it announces again, this time with 5 as the
        // previous value.
        value.Value = 5;

        Assert.Equal(["first 3 5", "second 3", "bus 3 True", "first 5 5", "second 5", "bus 5 True"], heard);
        UniversalEventsMagistral.Instance.UnregisterForEvent<int>(onBus);
    }

    [Fact]
    public void ResetReturnsToTheSavedValueSilently()
    {
        var value = DataAsset.Create<FloatValue>();
        value.Value = 1f;
        // Nothing has been saved yet, so Reset leaves the current value of 1 alone.
        value.Reset();
        Assert.Equal(1f, value.Value);

        value.Value = 2f;
        value.Save();
        value.Value = 7.5f;
        var calls = 0;
        value.OnValueChange += (_, _) => calls++;
        value.Reset();
        // A second Reset in a row must also keep the saved 2 and stay silent.
        value.Reset();

        Assert.Equal(2f, value.Value);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void WritingOneVectorComponentKeepsTheOthersAndAnnouncesTheOldVector()
    {
        var value = DataAsset.Create<Vector3Value>();
        value._value = new Vector3(1, 2, 3);
        Vector3? previous = null;
        value.OnValueChange += (old, _) => previous = old;

        // Setting one component replaces the whole vector through an announced write, so handlers
        // get the complete old vector and not just the old y.
        value.y = 4;

        Assert.Equal(new Vector3(1, 4, 3), (Vector3)value);
        Assert.Equal(new Vector3(1, 2, 3), previous);
    }

    [Fact]
    public void FailingHandlerStopsTheRestOfTheAnnouncement()
    {
        var value = DataAsset.Create<BoolValue>();
        var later = false;
        value.OnValueChange += (_, _) => throw new InvalidOperationException("broken");
        value.OnValueChange += (_, _) => later = true;

        // The value is stored before handlers run, so it remains true although the first handler
        // throws. The exception reaches the writer, and handlers after the failing one are not
        // called.
        Assert.Throws<InvalidOperationException>(() => value.Value = true);
        Assert.True(value.Value);
        Assert.False(later);
    }

    [Fact]
    public void ReferenceValueAnnouncesItselfAndCastsSafely()
    {
        var reference = DataAsset.Create<ReferenceValue>();
        var target = new GameObject("Target");
        var changes = 0;
        // These handlers receive the asset alone, without the previous reference.
        reference.OnValueChange += asset => changes += asset == reference ? 1 : 0;

        Assert.Null(reference.As<GameObject>());
        reference.Value = target;

        Assert.Equal(1, changes);
        Assert.Same(target, reference.As<GameObject>());
        // A reference of another type gives null instead of a cast error.
        Assert.Null(reference.As<Transform>());
        EngineObject.DestroyImmediate(target);
        // The asset still points at the destroyed object, but As must report it as null.
        Assert.Null(reference.As<GameObject>());
    }
}
