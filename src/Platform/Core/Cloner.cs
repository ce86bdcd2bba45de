/*
 * Builds a tree's copy in two passes. CopyObject first creates all the objects and components,
 * recording each original with its copy in remap and pairs; CloneTree then fills the fields
 * through one FieldCopier. The split matters because a field may refer to an object later in the
 * tree, whose copy must already exist. Placement and the hand-over to a scene or parent come last.
 * Originals that are neither objects nor components are copied singly by CloneAsset.
 */
namespace Platform.Core;

// Deep copies of object trees, components and data assets for Instantiate.
internal static class Cloner
{
    const string CloneSuffix = "(Clone)";

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        if (!original) throw new ArgumentException("The object to copy is null or destroyed.", nameof(original));
        switch (original)
        {
            case GameObject go:
                return (T)(EngineObject)CloneTree(go, parent, worldPositionStays, position, rotation, out _);
            case Component c:
                // Copying a component copies its whole object with all children; remap then gives
                // the counterpart of the very component passed in.
                CloneTree(c.GameObject, parent, worldPositionStays, position, rotation, out var remap);
                return (T)remap[c];
            default:
                return (T)CloneAsset(original);
        }
    }

    static EngineObject CloneAsset(EngineObject original)
    {
        var copy = (EngineObject)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Mapping the asset to its copy turns a self-reference into one to the copy; other engine
        // objects it refers to stay shared.
        var remap = new Dictionary<EngineObject, EngineObject> { [original] = copy };
        new FieldCopier(remap).Copy(original, copy);
        copy.Name = original.Name + CloneSuffix;
        return copy;
    }

    static GameObject CloneTree(GameObject source, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation,
        out Dictionary<EngineObject, EngineObject> remap)
    {
        remap = new Dictionary<EngineObject, EngineObject>();
        var pairs = new List<(Component Source, Component Copy)>();
        GameObject root;
        using (SceneManager.Stage())
            root = CopyObject(source, null, remap, pairs);

        var copier = new FieldCopier(remap);
        foreach (var (from, to) in pairs)
        {
            // FieldCopier skips the fields the engine base classes declare, so placement and the
            // enabled flag are carried over here.
            if (from is Transform ft) ((Transform)to).CopyPlacement(ft);
            if (from is Behaviour fb) ((Behaviour)to).CopyEnabledFlag(fb);
            copier.Copy(from, to);
        }

        root.Name = source.Name + CloneSuffix;
        var rt = root.transform;
        if (position is not null)
        {
            // The root has no parent yet, so these local values are world values, and SetParent is
            // then told to keep them.
            rt.LocalPosition = position.Value;
            rt.LocalRotation = rotation ?? Quaternion.Identity;
            if (parent is not null) rt.SetParent(parent, true);
        }
        else if (parent is null && source.transform.parent is not null)
        {
            // A copy of a child lands at the root where the original stands in the world.
            rt.LocalPosition = source.transform.Position;
            rt.LocalRotation = source.transform.Rotation;
        }
        else if (parent is not null)
        {
            if (worldPositionStays)
            {
                rt.LocalPosition = source.transform.Position;
                rt.LocalRotation = source.transform.Rotation;
                rt.LocalScale = source.transform.LossyScale;
            }
            rt.SetParent(parent, worldPositionStays);
        }
        if (parent is null) SceneManager.PlaceClone(root);
        else Lifecycle.Refresh(root);
        return root;
    }

    static GameObject CopyObject(GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> remap,
        List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        // The field is set directly because SetActive would call Lifecycle.Refresh on a half-built
        // object.
        copy.activeSelf = source.activeSelf;
        remap[source] = copy;
        // Swapped before the children attach and before the loop below maps the original transform
        // to copy.transform, since the replaced one is marked destroyed.
        if (source.transform.GetType() != typeof(Transform))
            copy.ReplaceTransform((Transform)Activator.CreateInstance(source.transform.GetType())!);
        if (parent is not null) copy.transform.SetParent(parent, false);
        foreach (var c in source.components)
        {
            if (c.destroyed) continue;
            Component target;
            if (c is Transform) target = copy.transform;
            else
            {
                target = (Component)Activator.CreateInstance(c.GetType())!;
                target.Attach(copy);
                copy.components.Add(target);
            }
            remap[c] = target;
            pairs.Add((c, target));
        }
        foreach (var child in source.transform.children)
            CopyObject(child.GameObject, copy.transform, remap, pairs);
        return copy;
    }
}
