/*
 * Turns a box builder's geometry into a named child object with its own mesh and a Lit material in
 * one colour.
 */
using Platform.Rendering;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// One coloured part of a launcher's or a minigame scene's box model.
public static class MinigameModelPart
{
    public static GameObject Add(Transform parent, string name, BoxMeshBuilder boxes, Color colour)
    {
        ArgumentNullException.ThrowIfNull(boxes);
        var part = new GameObject(name);
        // With false the part keeps its local placement, so it lands at the parent's origin.
        part.Transform.SetParent(parent, false);
        part.AddComponent<MeshFilter>().SharedMesh = boxes.Build(name);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = name, Color = colour };
        return part;
    }
}
