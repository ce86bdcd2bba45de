namespace Tessaly;

/// What the farming blocks ask of the farming manager; the activities area registers it as an <see cref="Common.Managers.AreaService{T}"/>.
public interface IFarming
{
    void Placed(VoxelInfo info);

    void RebuildPlaced(VoxelInfo info);

    void Destroyed(VoxelInfo info);

    /// Whether the player may lay farm earth here (and pays for it).
    bool TryBuy(VoxelInfo info);

    void RebuildEarth(VoxelInfo info, VoxelInfo? aboveInfo);
}
