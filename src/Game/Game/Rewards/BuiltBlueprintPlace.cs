namespace Gameplay;

/// Where the player's last built blueprint stands: its bounds and centre in its own cells, its world position and quarter turns.
public readonly record struct BuiltBlueprintPlace(Vector3 min, Vector3 max, Vector3 center, Vector3 position, int rotation)
{
    /// Where the last built blueprint stands; nothing while none was built.
    public static BuiltBlueprintPlace? Last()
    {
        var blueprints = Common.Managers.Manager.GetIfPresent<BlueprintManager>();
        if (blueprints == null || blueprints.builtBlueprints.Count == 0) return null;
        var data = blueprints.GetLastPlacedBlueprint();
        return new BuiltBlueprintPlace(data.min.ToVector3(), data.max.ToVector3(), data.center.ToVector3(), data.position.ToVector3(), data.rotation);
    }

    /// The middles of the four sides just outside the bounds, lowest height first, as world positions.
    public IEnumerable<Vector3> Candidates()
    {
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            foreach (var side in (Vector3[])[new(center.X, y, min.Z - 1), new(center.X, y, max.Z + 1), new(min.X - 1, y, center.Z), new(max.X + 1, y, center.Z)])
            {
                var offset = side - center;
                for (var turn = 0; turn < rotation; turn++) offset = new Vector3(offset.Z, offset.Y, -offset.X);
                yield return offset + position;
            }
        }
    }
}
