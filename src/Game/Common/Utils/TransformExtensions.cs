/*
 * Sets or reads single coordinates, builds and follows slash paths, and walks the scene graph to
 * find, tag-test, relayer or clear objects. The downward searches go depth first, testing a
 * transform before its children; those that fill a list share Collect, which appends to it.
 * GetChildByPath instead looks only at direct children, one level for each segment.
 */
namespace Common.Utils;

/// Placement shortcuts and name searches over the scene graph; names compare exactly.
public static class TransformExtensions
{
    public static void SetPositionX(this Transform t, float value) => t.Position = t.Position with { X = value };
    public static void SetPositionY(this Transform t, float value) => t.Position = t.Position with { Y = value };
    public static void SetPositionZ(this Transform t, float value) => t.Position = t.Position with { Z = value };
    /// <summary>
    /// The Vector3 forms return a changed copy that the caller must use, unlike the Transform
    /// forms, which move the object.
    /// </summary>
    public static Vector3 SetPositionX(this Vector3 v, float value) => v with { X = value };
    public static Vector3 SetPositionY(this Vector3 v, float value) => v with { Y = value };
    public static Vector3 SetPositionZ(this Vector3 v, float value) => v with { Z = value };
    public static float GetPositionX(this Transform t) => t.Position.X;
    public static float GetPositionY(this Transform t) => t.Position.Y;
    public static float GetPositionZ(this Transform t) => t.Position.Z;

    /// <summary>
    /// The root's name comes first: c under b under a gives "a/b/c". GetChildByPath starts below
    /// its transform, so from a the same object is reached by "b/c".
    /// </summary>
    public static string GetPath(this Transform t)
    {
        var path = t.Name;
        for (var p = t.Parent; p != null; p = p.Parent) path = p.Name + "/" + path;
        return path;
    }

    /// In clone-tolerant mode the walk never fails: a segment that matches nothing is skipped.
    public static Transform? GetChildByPath(this Transform t, string path, bool clearFromClone = false)
    {
        var current = t;
        foreach (var segment in path.Split('/', '\\'))
        {
            var next = DirectChild(current, segment);
            if (next == null && clearFromClone)
            {
                // Runs only after the exact match failed, so an exact name wins. For "Door", a
                // child named "Door(Clone)" then fits, and the lowest index is taken.
                for (var i = 0; i < current.ChildCount && next == null; i++)
                {
                    var child = current.GetChild(i);
                    if (child.Name.Contains(segment) && child.Name.Contains("Clone")) next = child;
                }
                // Staying in place is what skips the segment; the next one is looked up among the
                // same children.
                next ??= current;
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public static Transform? FindChildRecursively(this Transform t, string name)
    {
        // The transform itself is tested first, so it can be its own result.
        if (t.Name == name) return t;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = t.GetChild(i).FindChildRecursively(name);
            if (found != null) return found;
        }
        return null;
    }

    public static Transform[] FindChildrenRecursively(this Transform t, string name)
    {
        var list = new List<Transform>();
        list.FindChildrenListRecursively(t, name);
        return list.ToArray();
    }

    /// <summary>
    /// Appends without clearing, so one list can gather several searches.
    /// </summary>
    public static void FindChildrenListRecursively(this List<Transform> list, Transform t, string name) =>
        Collect(list, t, n => n == name);

    /// <summary>
    /// Case-sensitive, since string.Contains compares ordinally; an empty text matches every name.
    /// </summary>
    public static Transform[] FindChildrenContainingRecursively(this Transform t, string text)
    {
        var list = new List<Transform>();
        list.FindChildrenContainingListRecursively(t, text);
        return list.ToArray();
    }

    public static void FindChildrenContainingListRecursively(this List<Transform> list, Transform t, string text) =>
        Collect(list, t, n => n.Contains(text));

    /// <summary>
    /// Begins with t itself, then climbs; null once the root is passed.
    /// </summary>
    public static Transform? FindParentRecursively(this Transform t, string name)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.Name == name) return p;
        return null;
    }

    public static bool ContainsTag(this Transform t, string tag)
    {
        if (t.CompareTag(tag)) return true;
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).ContainsTag(tag)) return true;
        return false;
    }

    public static void SetLayerRecursively(this Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).SetLayerRecursively(layer);
    }

    /// The children stay listed until the end of the frame, when the engine destroys them.
    public static void DestroyAllChildren(this Transform t)
    {
        // Counting upward works only because Destroy leaves the child list as it is during the
        // loop; with immediate removal every second child would be skipped.
        for (var i = 0; i < t.ChildCount; i++) EngineObject.Destroy(t.GetChild(i).GameObject);
    }

    private static Transform? DirectChild(Transform t, string name)
    {
        // Among children of the same name the lowest index wins.
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).Name == name) return t.GetChild(i);
        return null;
    }

    /// <summary>
    /// Keeps descending below a match, so nested matches are collected too, parents before their
    /// children.
    /// </summary>
    private static void Collect(List<Transform> list, Transform t, Func<string, bool> matches)
    {
        if (matches(t.Name)) list.Add(t);
        for (var i = 0; i < t.ChildCount; i++) Collect(list, t.GetChild(i), matches);
    }
}
