using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A vehicle as the catalogue lists it: its block is named by id, since the block types are made again with every
/// world while the catalogue lasts the whole game.
public class VehicleItemWrapper : ItemWrapperItemDefinition
{
    public ushort blockId;

    public Voxel? Block => blockId > 0 && Engine.EngineInstance != null ? Engine.GetVoxelType(blockId) : voxel;

    public override Sprite? GetSprite() => Block?.voxelSprite ?? base.GetSprite();

    /// The block a catalogue vehicle stands for, whichever kind of entry it is.
    public static Voxel? BlockOf(ItemWrapperItemDefinition car) => car is VehicleItemWrapper vehicle ? vehicle.Block : car.voxel;
}
