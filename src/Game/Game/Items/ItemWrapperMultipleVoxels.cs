using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A group of block types, keyed by its first one; each member's key stays reachable.
public class ItemWrapperMultipleVoxels : ItemWrapper
{
    public List<Voxel> voxels = [];
    /// Built on first use and kept: the catalogue asks for it on every look-up that falls back to groups.
    [NonSerialized] public List<string>? names;

    public override bool isMultiple => true;

    public override Sprite? GetSprite() => null;

    public override string GetName() => voxels.Count > 0 ? voxels[0].GetUniqueKey() : "";

    public override List<string> GetMultipleNames()
    {
        if (names != null) return names;
        names = new List<string>(voxels.Count);
        foreach (var voxel in voxels) names.Add(voxel.GetUniqueKey());
        return names;
    }
}
