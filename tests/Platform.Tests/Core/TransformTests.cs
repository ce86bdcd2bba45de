/*
 * Checks the transform hierarchy: world and local placement, parenting, sibling order, lookup by
 * path, rotation helpers and swapping the transform type. Each test starts a host, builds a few
 * objects and compares placements, through Near wherever rotation maths leaves rounding errors.
 * World values are derived from the parent chain, so several tests change a parent and then read
 * the child.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance instead of equality, because sines and cosines in floats rarely give
    /// exact results. The default tolerance suits coordinates of the small size used here.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildPlacementComposesParentTranslationRotationAndScale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Quaternion.Euler(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, worldPositionStays: false);
        // Scale applies first, then rotation, then translation: (0, 0, 1) doubles to (0, 0, 2),
        // turns to (2, 0, 0) and moves by the parent's 10 to (12, 0, 0).
        child.LocalPosition = new Vector3(0, 0, 1);

        // Turning 90° about Y takes +Z to +X in a left-handed, Y-up world.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(2, 2, 2), child.LossyScale);
        Near(child.Position, Vector3.Transform(Vector3.Zero, child.LocalToWorldMatrix));
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));
        // A vector takes on both rotation and scale, hence the length of 2, while a direction is
        // only rotated and keeps its length. Neither is affected by the position.
        Near(Vector3.UnitX * 2, child.TransformVector(Vector3.UnitZ));
        Near(Vector3.UnitX, child.TransformDirection(Vector3.UnitZ));
        Near(Vector3.UnitZ, child.InverseTransformDirection(Vector3.UnitX));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldOrLocalPlacement(bool worldPositionStays)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(0, 5, 0);
        parent.Rotation = Quaternion.Euler(0, 45, 0);
        var child = new GameObject("child").Transform;
        child.Position = new Vector3(1, 2, 3);
        child.Rotation = Quaternion.Euler(10, 20, 30);

        child.SetParent(parent, worldPositionStays);
        if (worldPositionStays)
        {
            Near(new Vector3(1, 2, 3), child.Position);
            // Measures the angle between the rotations, since a quaternion and its negative
            // describe the same one and comparing components could fail wrongly.
            Assert.True(Quaternion.Angle(Quaternion.Euler(10, 20, 30), child.Rotation) < 0.01f);
        }
        else
        {
            // The old numbers now count as local, so the child shifts in the world: its height,
            // for example, becomes 2 + 5 = 7.
            Near(new Vector3(1, 2, 3), child.LocalPosition);
            Assert.NotEqual(new Vector3(1, 2, 3), child.Position);
        }
        Assert.Same(parent, child.Parent);
        Assert.Same(parent, child.Root);
        Assert.True(child.IsChildOf(parent));
    }

    [Fact]
    public void MovingAParentMovesItsChildren()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child").Transform;
        child.SetParent(parent);
        child.LocalPosition = Vector3.UnitX;
        _ = child.Position; // caches the world placement
        parent.Position = new Vector3(0, 3, 0);
        // If moving the parent did not invalidate the child's cached placement, this would still
        // read (1, 0, 0).
        Near(new Vector3(1, 3, 0), child.Position);
        parent.Rotate(new Vector3(0, 0, 90), Space.World);
        Assert.True(child.HasChanged);
    }

    [Fact]
    public void SiblingOrderCanBeReadAndChanged()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        foreach (var t in new[] { a, b, c }) t.SetParent(parent);
        c.SetAsFirstSibling();
        a.SetAsLastSibling();
        // From a, b, c the first call makes c, a, b and the second c, b, a. Putting b at index 0
        // below then gives b, c, a, which is why c is found at 1.
        Assert.Equal(["c", "b", "a"], parent.Select(t => t.Name));
        b.SetSiblingIndex(0);
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(c, parent.GetChild(1));
        Assert.Equal(3, parent.ChildCount);
    }

    [Fact]
    public void FindFollowsAPathOfChildNames()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").Transform;
        var panel = new GameObject("Panel").Transform;
        panel.SetParent(root);
        var button = new GameObject("Button").Transform;
        button.SetParent(panel);
        Assert.Same(button, root.Find("Panel/Button"));
        Assert.Null(root.Find("Panel/Missing"));
        // The path for GameObject.Find starts with the root's own name, whereas Transform.Find
        // starts below the transform it is called on. A bare name also finds an object that is not
        // a root.
        Assert.Same(button.GameObject, GameObject.Find("root/Panel/Button"));
        Assert.Same(panel.GameObject, GameObject.Find("Panel"));
    }

    [Fact]
    public void AnObjectCannotBecomeItsOwnAncestor()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child").Transform;
        child.SetParent(parent);
        // The request is dropped without an exception and both links stay as they were. Accepting
        // it would close a loop, and any walk up the parents would never end.
        parent.SetParent(child);
        Assert.Null(parent.Parent);
        Assert.Same(parent, child.Parent);
    }

    [Fact]
    public void LookAtTurnsForwardTowardsTheTarget()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("eye").Transform;
        t.Position = new Vector3(1, 1, 1);
        t.LookAt(new Vector3(1, 1, 11));
        Near(Vector3.UnitZ, t.Forward);
        // The target lies 5 units along -X at the same height, so the turn is purely about Y and
        // Up has to stay upright.
        t.LookAt(new Vector3(-4, 1, 1));
        Near(-Vector3.UnitX, t.Forward);
        Near(Vector3.UnitY, t.Up);
    }

    [Fact]
    public void EulerAnglesRoundTrip()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(30, 60, 0);
        Near(new Vector3(30, 60, 0), t.EulerAngles, 1e-3f);
        // A turn about the world's Y axis adds directly to the yaw, 60 + 30 = 90, even though the
        // object is pitched by 30.
        t.Rotate(new Vector3(0, 30, 0), Space.World);
        Assert.Equal(90f, t.EulerAngles.Y, 2);
    }

    [Fact]
    public void RotateAroundMovesAndTurns()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(1, 0, 0);
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        // The position orbits the pivot from +X to -Z, and the object turns by the same angle,
        // which takes its forward from +Z to +X.
        Near(new Vector3(0, 0, -1), t.Position);
        Near(Vector3.UnitX, t.Forward);
    }

    public sealed class WideTransform : Transform
    {
        public float Width = 3;
    }

    [Fact]
    public void UseTransformKeepsParentChildrenOrderAndPlacement()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        var first = new GameObject("first").Transform;
        // Kept as the GameObject and not as its Transform, because the transform is replaced below
        // and an older reference would no longer be the one in use.
        var middle = new GameObject("middle");
        var last = new GameObject("last").Transform;
        first.SetParent(parent);
        middle.Transform.SetParent(parent);
        last.SetParent(parent);
        var grandchild = new GameObject("grandchild").Transform;
        grandchild.SetParent(middle.Transform);
        middle.Transform.LocalPosition = new Vector3(1, 2, 3);

        // The new transform has to take the old one's place in all respects: parent, index between
        // the siblings, children and local placement. A grandchild still pointing at the old
        // transform would fall out of the hierarchy.
        var wide = middle.UseTransform<WideTransform>();
        Assert.Same(wide, middle.Transform);
        Assert.Same(wide, middle.GetComponent<Transform>());
        Assert.Same(parent, wide.Parent);
        Assert.Equal(1, wide.GetSiblingIndex());
        Assert.Same(wide, grandchild.Parent);
        Assert.Equal(new Vector3(1, 2, 3), wide.LocalPosition);
        // Asking again for the type already in use returns the existing transform, so repeated
        // calls replace nothing.
        Assert.Same(wide, middle.UseTransform<WideTransform>());
    }
}
