namespace Gameplay.Minigames;

/// A sequence of pieces built on the nodes next in line, with what the rider meets on them.
public abstract class RollercoasterTrackSetup : DataAsset
{
    public abstract void Setup(RollercoasterController controller);

    /// How many nodes it takes; it is built only with that many and two more safe nodes ahead.
    public virtual int GetTrackLength(RollercoasterController controller) => 1;

    /// Places the piece of the node's type on the next node to build.
    protected static void PlacePiece(RollercoasterController controller, Dictionary<RollercoasterController.TrackType, GameObject> templates)
    {
        if (controller.currentSpawnedNode is not { } node || !templates.TryGetValue(node.type, out var template)) return;
        node.graphicInstance = Instantiate(template, controller.Transform);
        node.graphicInstance.Transform.Position = node.nodeLocation;
        node.graphicInstance.Transform.Rotation = node.trackRotation;
    }

    protected static void Fill(Dictionary<RollercoasterController.TrackType, GameObject> dictionary, List<RollercoasterController.TractTypeToTemplate> templates)
    {
        if (dictionary.Count > 0) return;
        foreach (var entry in templates)
            if (entry.template != null) dictionary[entry.type] = entry.template;
    }
}
