/*
 * Checks what Instantiate copies from objects, components and data assets. BuildTemplate makes a
 * small tree of Holder behaviours whose fields cover the different cases: plain values, references
 * inside and outside the tree, collections, nested settings, and fields that must not be copied.
 * Tests clone that tree or simpler sources and compare the copy with its source, looking at
 * identity as well as value so that shared state would show. Others cover placement, inactive
 * templates and destroyed sources.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class InstantiateTests
{
    [Serializable]
    public sealed class Settings
    {
        public int Level;
        public List<string> Tags = new();
    }

    /// <summary>
    /// Partner, Target, Anchor and Friends hold references to engine objects, which a clone must
    /// either redirect or keep; the other fields hold plain data.
    /// </summary>
    public sealed class Holder : Behaviour
    {
        public int Count;
        public string Label = "";
        public Holder? Partner;
        public GameObject? Target;
        public Transform? Anchor;
        public List<Holder> Friends = new();
        public int[] Numbers = [];
        public Settings Options = new();
        /// <summary>
        /// Being readonly, this list isn't copied, so a clone keeps the empty one from its own
        /// initializer.
        /// </summary>
        public readonly List<int> Cache = new();
        /// <summary>
        /// Public, but the attribute keeps it out of the copy, so a clone has 0 where the template
        /// has 5.
        /// </summary>
        [NonSerialized] public int Scratch;
        /// <summary>
        /// The template's value stays 0 because it never wakes, so a 1 on a clone comes from the
        /// clone's own Awake.
        /// </summary>
        public int Awakened;

        protected override void Awake() => Awakened++;
    }

    // A template: root (Holder a) -> child (Holder b); a and b point at each other, a also at an outside object.
    static (GameObject Template, GameObject Outside) BuildTemplate()
    {
        var outside = new GameObject("outside");
        var template = Templates.Build("Crate", root =>
        {
            var a = root.AddComponent<Holder>();
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform);
            child.Transform.LocalPosition = new Vector3(0, 1, 0);
            child.Tag = "Lid";
            child.Layer = 4;
            var b = child.AddComponent<Holder>();
            a.Count = 3;
            a.Label = "crate";
            a.Partner = b;
            b.Partner = a;
            // The target lives outside the template, so clones must keep pointing at this same
            // object.
            a.Target = outside;
            a.Anchor = child.Transform;
            a.Friends.Add(b);
            a.Numbers = [1, 2, 3];
            a.Options.Level = 7;
            a.Options.Tags.Add("wood");
            a.Cache.Add(99);
            a.Scratch = 5;
            // Set on the template to show that the enabled flag is copied too; Awake still runs on
            // the clone's disabled component.
            b.Enabled = false;
        });
        return (template, outside);
    }

    [Fact]
    public void TemplatesNeverRunAndStayOutOfTheScenes()
    {
        using var host = new HeadlessHost();
        var (template, _) = BuildTemplate();
        host.Step();
        Assert.Equal(0, template.GetComponent<Holder>()!.Awakened);
        Assert.Null(template.Scene);
        Assert.True(Templates.IsTemplate(template));
        Assert.Null(GameObject.FindFirstObjectByType<Holder>());
        // Searching from the template itself works, though the scene-wide search above doesn't see
        // it.
        Assert.NotNull(template.GetComponentInChildren<Holder>());
    }

    [Fact]
    public void CloneCopiesFieldsAndRemapsReferencesInsideTheTree()
    {
        using var host = new HeadlessHost();
        var (template, outside) = BuildTemplate();
        var original = template.GetComponent<Holder>()!;
        var clone = EngineObject.Instantiate(template);

        // The suffix goes on the cloned root only; the child keeps its plain name.
        Assert.Equal("Crate(Clone)", clone.Name);
        var a = clone.GetComponent<Holder>()!;
        var child = clone.Transform.GetChild(0);
        var b = child.GetComponent<Holder>()!;
        Assert.Equal("child", child.Name);
        Assert.Equal("Lid", child.Tag);
        Assert.Equal(4, child.GameObject.Layer);
        Assert.Equal(new Vector3(0, 1, 0), child.LocalPosition);

        Assert.Equal(3, a.Count);
        Assert.Equal("crate", a.Label);
        // References inside the tree are redirected, so the two copies point at each other and not
        // back into the template.
        Assert.Same(b, a.Partner);
        Assert.Same(a, b.Partner);
        Assert.Same(child, a.Anchor);
        Assert.Same(outside, a.Target);
        Assert.Equal([b], a.Friends);
        // The list is a new one holding the copied child, since a shared list would let a change
        // in one object reach the other.
        Assert.NotSame(original.Friends, a.Friends);

        Assert.Equal([1, 2, 3], a.Numbers);
        Assert.NotSame(original.Numbers, a.Numbers);
        Assert.Equal(7, a.Options.Level);
        Assert.NotSame(original.Options, a.Options);
        // Changing the clone's nested list and then reading the original shows that the copy goes
        // deeper than the settings object.
        a.Options.Tags.Add("metal");
        Assert.Equal(["wood"], original.Options.Tags);

        Assert.Empty(a.Cache);
        Assert.Equal(0, a.Scratch);
        Assert.False(b.Enabled);
        Assert.Equal(1, a.Awakened);
        Assert.Equal(1, b.Awakened);
        Assert.Equal(0, original.Awakened);
        Assert.NotNull(clone.Scene);
    }

    [Fact]
    public void InstantiatingAComponentReturnsTheSameComponentOfTheCopy()
    {
        using var host = new HeadlessHost();
        var (template, _) = BuildTemplate();
        template.Transform.Position = new Vector3(5, 0, 0);
        var childHolder = template.Transform.GetChild(0).GetComponent<Holder>()!;
        var copy = EngineObject.Instantiate(childHolder);
        Assert.Equal("child(Clone)", copy.GameObject.Name);
        Assert.Null(copy.Transform.Parent);
        // The child sits at (0, 1, 0) under a parent at (5, 0, 0). The copy has no parent but
        // keeps the world position, (5, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), copy.Transform.Position);
        Assert.NotSame(childHolder, copy);
        Assert.Same(template.GetComponent<Holder>(), copy.Partner); // the partner lies outside the copied subtree
    }

    [Fact]
    public void CloneUnderAParentKeepsLocalPlacementOrWorldPlacement()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var source = new GameObject("source");
        source.Transform.Position = new Vector3(1, 2, 3);

        var local = EngineObject.Instantiate(source, parent);
        Assert.Same(parent, local.Transform.Parent);
        // By default the source's position becomes local to the new parent, so in the world this
        // clone stands at (11, 2, 3).
        Assert.Equal(new Vector3(1, 2, 3), local.Transform.LocalPosition);

        var world = EngineObject.Instantiate(source, parent, worldPositionStays: true);
        // Here the world position is kept instead, which makes the local one (-9, 2, 3) under the
        // parent at x = 10.
        Assert.Equal(new Vector3(1, 2, 3), world.Transform.Position);

        var placed = EngineObject.Instantiate(source, new Vector3(5, 5, 5), Quaternion.Euler(0, 90, 0), parent);
        // An explicit position and rotation are taken as world values even when a parent is given.
        Assert.Equal(new Vector3(5, 5, 5), placed.Transform.Position);
        // Compared by angle with a small tolerance, since passing through the parent may cost some
        // float precision.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 90, 0), placed.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void InactiveTemplateGivesAnInactiveCloneThatWakesWhenActivated()
    {
        using var host = new HeadlessHost();
        var template = Templates.Build("sleeper", root => root.AddComponent<Holder>());
        template.SetActive(false);
        var clone = EngineObject.Instantiate(template);
        var holder = clone.GetComponent<Holder>()!;
        Assert.False(clone.ActiveSelf);
        // An inactive template gives a clone that has its component but hasn't run Awake;
        // activation runs it once.
        Assert.Equal(0, holder.Awakened);
        clone.SetActive(true);
        Assert.Equal(1, holder.Awakened);
    }

    public sealed class Palette : DataAsset
    {
        public List<int> Colors = new();
    }

    [Fact]
    public void DataAssetsAreCopiedToo()
    {
        using var host = new HeadlessHost();
        var palette = DataAsset.Create<Palette>();
        palette.Name = "warm";
        palette.Colors.Add(1);
        var copy = EngineObject.Instantiate(palette);
        Assert.Equal("warm(Clone)", copy.Name);
        copy.Colors.Add(2);
        // The added 2 must not show up in the source, so the colour list was copied and not
        // shared.
        Assert.Equal([1], palette.Colors);
    }

    [Fact]
    public void CopyingADestroyedObjectIsRefused()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("gone");
        EngineObject.DestroyImmediate(go);
        // A destroyed object is still a valid C# reference, so the call can be made and has to
        // refuse it by itself.
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(go));
    }
}
