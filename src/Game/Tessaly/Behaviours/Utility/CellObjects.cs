namespace Tessaly;

/// Objects that belong to a cell: made at the cell under its chunk object, so they go when the chunk goes.
public static class CellObjects
{
    public static GameObject? MakeAt(GameObject? template, VoxelInfo info)
    {
        var chunk = SpawnerCells.ChunkObject(info);
        if (template == null || !chunk) return null;
        var copy = EngineObject.Instantiate(template, SpawnerCells.CellPosition(info), Quaternion.Identity);
        copy.Transform.SetParent(chunk!.Transform, worldPositionStays: true);
        return copy;
    }

    /// The collider of a door or changing room, its trigger bound to the cell.
    public static void MakeBoundCollider(GameObject? template, VoxelInfo info)
    {
        var copy = MakeAt(template, info);
        copy?.GetComponentInChildren<DoorTrigger>()?.AssignVoxelInfo(new VoxelInfo(info.index, info.chunk));
    }

    /// The name of the outline a looked-at door or changing room shows.
    public const string DoorHighlightName = "selected block graphics doors";

    private static GameObject? shownHighlight;

    /// Shows the door highlight over the cell, when the scene has one.
    public static void ShowDoorHighlight(VoxelInfo info)
    {
        var highlight = GameObject.Find(DoorHighlightName);
        if (highlight == null) return;
        highlight.Transform.Position = SpawnerCells.CellPosition(info);
        if (highlight.GetComponent<Platform.Rendering.Renderer>() is { } renderer) renderer.Enabled = true;
        if (SpawnerCells.ChunkObject(info) is { } chunk && chunk) highlight.Transform.Rotation = chunk.Transform.Rotation;
        shownHighlight = highlight;
    }

    /// Hides the door highlight last shown; each new aim hides it before the look step shows it again.
    public static void HideDoorHighlight()
    {
        if (shownHighlight == null || !shownHighlight) return;
        if (shownHighlight.GetComponent<Platform.Rendering.Renderer>() is { } renderer) renderer.Enabled = false;
        shownHighlight = null;
    }
}
