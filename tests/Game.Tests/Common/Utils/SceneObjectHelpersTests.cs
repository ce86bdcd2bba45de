/*
 * Exercises the helpers that work on scene objects: delayed calls, component setup, hierarchy
 * searches, layers, and small text, colour and file utilities. Each test builds its own little
 * scene inside a headless host and moves time on by stepping frames, since delayed work does not
 * run until the host steps. xUnit makes a new instance per test, so the scene, clock and data
 * folder come from a fresh host, which Dispose ends. Tree and Add build the hierarchies used by
 * the search tests, and Probe reports what a component saw when it woke.
 */
using Common.Utils;
using Platform.Hosting;

namespace Game.Tests.Common.Utils;

public sealed class SceneObjectHelpersTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Copies Setting at the moment Awake runs, so a test can tell whether configuration came
    /// before or after waking. SettingSeenAtAwake stays at -1 until then.
    /// </summary>
    public class Probe : Behaviour
    {
        public int Setting;
        public int SettingSeenAtAwake = -1;

        protected override void Awake() => SettingSeenAtAwake = Setting;
    }

    /// <summary>
    /// Two nodes are called B, one under A and one under A(Clone), so a search that stops at the
    /// first match can be told from one that collects them all. The out values are the A and B of
    /// the first branch, which a depth-first walk meets first.
    /// </summary>
    private static Transform Tree(out Transform a, out Transform b)
    {
        // root / A / B, root / A(Clone) / B, root / C
        var root = new GameObject("root").Transform;
        a = Add(root, "A");
        b = Add(a, "B");
        var clone = Add(root, "A(Clone)");
        Add(clone, "B");
        Add(root, "C");
        return root;
    }

    private static Transform Add(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    [Fact]
    public void InvokeNeverFiresInsideTheCallAndFiresOnceLater()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        var calls = 0;
        probe.Invoke(() => calls++, 0f, false);
        // Even a zero delay must not run the action inside Invoke itself, so a caller can finish
        // its own work first. The three frames that follow also show that it does not repeat.
        Assert.Equal(0, calls);
        host.StepFrames(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void GameTimeInvokeWaitsWhileTheClockIsStoppedButRealTimeInvokeDoesNot()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        var scaled = 0;
        var real = 0;
        // With the scale at zero, scaled time stands still while frames go on. The 20 frames are
        // therefore enough for the real-time delay of 0.1 s but add nothing to the scaled one,
        // which completes after the scale returns to 1.
        Time.TimeScale = 0f;
        probe.Invoke(() => scaled++, 0.1f, false);
        probe.Invoke(() => real++, 0.1f, true);
        host.StepFrames(20);
        Assert.Equal(0, scaled);
        Assert.Equal(1, real);
        Time.TimeScale = 1f;
        host.StepFrames(20);
        Assert.Equal(1, scaled);
    }

    [Fact]
    public void DelayedCallEndsWithItsObject()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        var calls = 0;
        probe.Invoke(() => calls++, 0.05f, false);
        probe.CallAfterFrame(() => calls++);
        // The object is switched off before either call is due, so both pending calls must be
        // dropped. They share one counter, and zero after ten frames covers both.
        probe.GameObject.SetActive(false);
        host.StepFrames(10);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void CallAfterFrameRunsAtTheEndOfTheSameFrame()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        var frame = -1;
        host.Step();
        probe.CallAfterFrame(() => frame = Time.FrameCount);
        Assert.Equal(-1, frame);
        // Read before the step, so the callback must see exactly one more: it runs within the very
        // next frame, not the one after.
        var before = Time.FrameCount;
        host.Step();
        Assert.Equal(before + 1, frame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AddComponentWithInitConfiguresBeforeAwakeAndKeepsTheActiveFlag(bool active)
    {
        var obj = new GameObject("o");
        obj.SetActive(active);
        var probe = obj.AddComponentWithInit<Probe>(p => p.Setting = 7);
        Assert.Equal(active, obj.ActiveSelf);
        // An object that was inactive has not woken yet, so it is activated here to make Awake
        // run. Without this the inactive case would still read -1.
        if (!active) obj.SetActive(true);
        Assert.Equal(7, probe.SettingSeenAtAwake);
    }

    [Fact]
    public void ApplyTransformSetsTheWorldPlacementAndIgnoresTheLocalFields()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var child = Add(parent, "child");
        // The local fields hold decoy values. The parent is moved and turned by 90 degrees, so
        // using them, or writing the world values as local ones, would put the child somewhere
        // else.
        var saved = new Gameplay.SavedTransform
        {
            position = new Vector3(1, 2, 3),
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            localPosition = new Vector3(50, 50, 50),
            localEulerAngles = new Vector3(0, 0, 45),
        };
        child.ApplyTransform(saved);
        Assert.True(Vector3.Distance(saved.position, child.Position) < 1e-4f);
        // A quaternion and its negation describe the same rotation, so the dot product may be near
        // 1 or near -1; the absolute value accepts both.
        Assert.True(MathF.Abs(Quaternion.Dot(saved.rotation, child.Rotation)) > 0.9999f);
    }

    [Fact]
    public void IsActiveLooksAtTheObjectsOwnFlagOnly()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        parent.SetActive(false);
        // The child is inactive in the hierarchy through its parent, yet its own flag is still
        // set. After destruction the call answers false on the dead reference instead of throwing.
        Assert.True(child.IsActive());
        EngineObject.DestroyImmediate(child);
        Assert.False(child.IsActive());
    }

    [Fact]
    public void ComponentTogglesReachInactiveDescendantsAndRefuseNonBehaviours()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, false);
        child.SetActive(false);
        var probe = child.AddComponent<Probe>();
        root.DisableComponents(new[] { typeof(Probe) });
        Assert.False(probe.Enabled);
        root.EnableComponents(new[] { typeof(Probe) });
        Assert.True(probe.Enabled);
        // Transform is not a Behaviour and has no enabled state to switch, so asking for it is an
        // error and not silently skipped.
        Assert.Throws<ArgumentException>(() => root.DisableComponents(new[] { typeof(Transform) }));
    }

    [Fact]
    public void ChildPathInPlainModeFailsOnAMissingSegment()
    {
        var root = Tree(out _, out var b);
        Assert.Same(b, root.GetChildByPath("A/B"));
        // Backslashes separate segments just as slashes do.
        Assert.Same(b, root.GetChildByPath("A\\B"));
        Assert.Null(root.GetChildByPath("X/B"));
    }

    [Fact]
    public void ChildPathInCloneTolerantModeFindsClonesOrStaysWhereItIs()
    {
        var root = new GameObject("root").Transform;
        var clone = Add(root, "Panel(Clone)");
        var button = Add(clone, "Button");
        Assert.Same(button, root.GetChildByPath("Panel/Button", true));
        // In clone-tolerant mode a segment that matches nothing leaves the search where it stands.
        // With both segments missing, the result is the starting transform and not null, so a
        // caller cannot detect failure by a null check.
        Assert.Same(root, root.GetChildByPath("Nothing/Here", true));
        Assert.Null(root.GetChildByPath("Panel/Button"));
    }

    [Fact]
    public void RecursiveSearchesTestTheStartFirstThenDepthFirst()
    {
        var root = Tree(out var a, out var b);
        Assert.Same(b, root.FindChildRecursively("B"));
        Assert.Same(root, root.FindChildRecursively("root"));
        Assert.Equal(2, root.FindChildrenRecursively("B").Length);
        // Matching is by part of the name and results keep walk order, so A comes before its
        // clone. The root is tested too but has no capital A in its name.
        Assert.Equal(new[] { "A", "A(Clone)" }, root.FindChildrenContainingRecursively("A").Select(t => t.Name));
        Assert.Same(a, b.FindParentRecursively("A"));
        // The upward search also tests its starting transform first, so a node can be returned as
        // its own "parent".
        Assert.Same(b, b.FindParentRecursively("B"));
        Assert.Null(b.FindParentRecursively("nowhere"));
        Assert.Equal("root/A/B", b.GetPath());
    }

    [Fact]
    public void LayerMasksTreatUnknownNamesAndLayer31AsSpecified()
    {
        // An unknown name contributes bit 31. In C# that is also the value of 1 << -1, because
        // shift counts of an int are taken modulo 32.
        Assert.Equal(1 << 31, LayerMaskExtension.NamesToMask("no such layer"));
        Assert.Equal((1 << 4) | 1, LayerMaskExtension.NamesToMask("Water", "Default"));
        var obj = new GameObject("o") { Layer = 31 };
        // A mask of -1 has all 32 bits set, yet layer 31 is still reported as outside it. This
        // keeps an object on that layer from matching the bit left by unknown names.
        Assert.False(obj.IsInLayerMask(-1));
        obj.Layer = 4;
        Assert.True(obj.IsInLayerMask(1 << 4));
    }

    [Fact]
    public void SetLayerRecursivelyReachesEveryDescendant()
    {
        var root = Tree(out _, out var b);
        root.GameObject.SetLayerRecursively(5);
        Assert.Equal(5, b.GameObject.Layer);
    }

    public enum Cycle
    {
        First,
        Second,
        Last,
    }

    [Fact]
    public void IncrementEnumWrapsToTheFirstValue()
    {
        Assert.Equal(Cycle.Second, Misc.IncrementEnum(Cycle.First));
        Assert.Equal(Cycle.First, Misc.IncrementEnum(Cycle.Last));
    }

    [Fact]
    public void RandomOfAnEmptySequenceWarnsOnceAndGivesTheDefault()
    {
        using var log = new LogCapture();
        Assert.Null(Misc.Random(Array.Empty<string>()));
        Assert.Equal(0, Misc.Random<int>(null));
        // The empty array and the null sequence give one warning each, hence two. The results are
        // the type's default: null for string, 0 for int.
        Assert.Equal(2, log.Warnings.Count(w => w == "Array is null or empty"));
        Assert.Equal(3, Misc.Random(new[] { 3 }));
    }

    /// <summary>
    /// Digits are read in pairs, and the fallback colour is opaque blue. "#FFF" gives FF for red,
    /// then a lone F that is no pair, so green, blue and alpha come from the fallback: 1, 0, 1, 1.
    /// An invalid pair, as in "zz" or after a second "#", rejects the whole text, so the result is
    /// plain blue.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 1f, 0f, 0f, 128f / 255f)]
    [InlineData("00ff00", 0f, 1f, 0f, 1f)]
    [InlineData("#FFF", 1f, 0f, 1f, 1f)]
    [InlineData("#zz0000", 0f, 0f, 1f, 1f)]
    [InlineData("##FFFF", 0f, 0f, 1f, 1f)]
    public void HexToColorReadsPairsAndFallsBackOnMalformedText(string text, float r, float g, float b, float a)
    {
        var c = Misc.HexToColor(text, new Color(0, 0, 1, 1));
        Assert.Equal(r, c.R, 3);
        Assert.Equal(g, c.G, 3);
        Assert.Equal(b, c.B, 3);
        Assert.Equal(a, c.A, 3);
    }

    /// <summary>
    /// The name is lowered and a run of whitespace, such as a tab with two spaces, becomes a single
    /// dot.
    /// </summary>
    [Theory]
    [InlineData("Pizza Oven", "pizza.oven")]
    [InlineData("Big\t  Pot", "big.pot")]
    public void CustomNameToKeyJoinsWordsWithDots(string name, string key)
    {
        Assert.Equal(key, Misc.CustomNameToKey(name));
    }

    [Fact]
    public void TextBytesCarryTheByteOrderMarkAndReadBack()
    {
        var bytes = "A".StringToBytes()!;
        // The first three bytes are the UTF-8 byte order mark and 0x41 is the letter A. Reading
        // back must strip the mark, or the text would start with an invisible character.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, 0x41 }, bytes);
        Assert.Equal("A", bytes.BytesToString());
        // Empty values are not symmetric: empty text becomes null bytes, while empty bytes become
        // empty text.
        Assert.Null("".StringToBytes());
        Assert.Equal("", Array.Empty<byte>().BytesToString());
    }

    [Fact]
    public void CreateDirectoryIfNotExistsMakesOnlyTheFolderPart()
    {
        var baseDir = Path.Combine(host.DataDir, "x");
        // The last segment is taken as a file name, so a and b are created but no folder called
        // c.xml.
        FileExtensions.CreateDirectoryIfNotExists(Path.Combine(baseDir, "a", "b", "c.xml"));
        Assert.True(Directory.Exists(Path.Combine(baseDir, "a", "b")));
        Assert.False(Directory.Exists(Path.Combine(baseDir, "a", "b", "c.xml")));
        // A bare file name has no folder part, so the call must do nothing and not throw.
        FileExtensions.CreateDirectoryIfNotExists("plain.txt");
        Assert.False(Directory.Exists("plain.txt"));
    }
}
