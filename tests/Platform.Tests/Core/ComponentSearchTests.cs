/*
 * Checks how components are found on one object, down and up a hierarchy, and across the loaded
 * scenes, and which component types and layer numbers an object accepts. The hierarchy and scene
 * tests share the tree built by Tree, which has one active and one inactive branch, so a search
 * can be compared with and without inactive objects. Each test opens a HeadlessHost before it
 * makes objects and disposes it on leaving.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class ComponentSearchTests
{
    public interface IMarker { }

    public sealed class Marked : Behaviour, IMarker { }

    public sealed class Plain : Behaviour { }

    // root (Plain) -> active (Marked) ; root -> sleeping [inactive] (Marked) -> deep (Plain)
    static (GameObject Root, GameObject Active, GameObject Sleeping, GameObject Deep) Tree()
    {
        var root = new GameObject("root");
        root.AddComponent<Plain>();
        var active = new GameObject("active");
        active.Transform.SetParent(root.Transform);
        active.AddComponent<Marked>();
        var sleeping = new GameObject("sleeping");
        sleeping.Transform.SetParent(root.Transform);
        sleeping.AddComponent<Marked>();
        // Only this object's own flag is cleared; deep, attached below it, keeps its own flag but
        // counts as inactive through its parent.
        sleeping.SetActive(false);
        var deep = new GameObject("deep");
        deep.Transform.SetParent(sleeping.Transform);
        deep.AddComponent<Plain>();
        return (root, active, sleeping, deep);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ChildrenSearchSkipsInactiveObjectsUnlessAsked(bool includeInactive, int expected)
    {
        using var host = new HeadlessHost();
        var (root, _, _, _) = Tree();
        Assert.Equal(expected, root.GetComponentsInChildren<Marked>(includeInactive).Length);
        // Searching by interface must give the same count as by class: active alone is 1, active
        // plus sleeping is 2.
        Assert.Equal(expected, root.GetComponentsInChildren<IMarker>(includeInactive).Length);
    }

    [Fact]
    public void ParentSearchWalksUpFromTheObjectItself()
    {
        using var host = new HeadlessHost();
        var (root, _, sleeping, deep) = Tree();
        // This search starts at sleeping, which has no Plain, so the answer comes from root one
        // level up.
        Assert.Same(root.GetComponent<Plain>(), deep.Transform.Parent!.GetComponentInParent<Plain>(includeInactive: true));
        Assert.Same(deep.GetComponent<Plain>(), deep.GetComponentInParent<Plain>(includeInactive: true));
        // Without inactive objects, deep's own Plain and the whole of sleeping are passed over and
        // root answers.
        Assert.Same(root.GetComponent<Plain>(), deep.GetComponentInParent<Plain>());
        Assert.Same(sleeping.GetComponent<Marked>(), deep.GetComponentInParent<IMarker>(includeInactive: true));
        // The only marker above deep sits on the inactive sleeping, and root carries just a Plain,
        // so nothing is left.
        Assert.Null(deep.GetComponentInParent<IMarker>());
    }

    [Fact]
    public void SearchesInTheLoadedScenesFindOnlyActiveObjectsUnlessAsked()
    {
        using var host = new HeadlessHost();
        var (_, active, _, _) = Tree();
        Assert.Same(active.GetComponent<Marked>(), GameObject.FindFirstObjectByType<Marked>());
        Assert.Single(GameObject.FindObjectsByType<Marked>());
        Assert.Equal(2, GameObject.FindObjectsByType<Marked>(includeInactive: true).Length);
        active.SetActive(false);
        // Both marked objects are now inactive, so the default search comes back empty.
        Assert.Null(GameObject.FindFirstObjectByType<IMarker>());
        Assert.Null(GameObject.Find("sleeping"));
    }

    [Fact]
    public void ComponentsOnOneObject()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("go");
        var a = go.AddComponent<Plain>();
        var b = (Plain)go.AddComponent(typeof(Plain));
        Assert.Equal([a, b], go.GetComponents<Plain>());
        Assert.True(go.TryGetComponent<Plain>(out var found));
        Assert.Same(a, found);
        Assert.False(go.TryGetComponent<Marked>(out _));
        Assert.Same(go.Transform, a.Transform);
        Assert.Equal("go", b.Name);
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(string)));
        // A type that is no component is refused, and so is a second Transform, since the object
        // already has one.
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Transform)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(31, true)]
    [InlineData(-1, false)]
    [InlineData(32, false)]
    public void LayerMustBeZeroToThirtyOne(int layer, bool allowed)
    {
        using var host = new HeadlessHost();
        var go = new GameObject();
        if (allowed)
        {
            go.Layer = layer;
            Assert.Equal(layer, go.Layer);
        }
        else Assert.Throws<ArgumentOutOfRangeException>(() => go.Layer = layer);
    }
}
