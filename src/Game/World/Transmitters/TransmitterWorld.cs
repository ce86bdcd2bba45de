using Common.Managers;
using LimitWorld;
using Tessaly;

namespace Gameplay;

/// On a planet world's barrier: once the world's engine has its blocks, tells the transmitters their block type and the
/// one world they are placed in. A block type belongs to the engine of one world, so each world hands its own.
public class TransmitterWorld : Behaviour
{
    public ushort block = TransmitterContent.BLOCK;

    protected override void Start()
    {
        if (Manager.GetIfPresent<TransmitterManager>() is not { } transmitters) return;
        transmitters.transmitterVoxel = block < Engine.Blocks.Length ? Engine.GetVoxelType(block) : null;
        transmitters.worldAllowed = PlanetWorld.DesignatedId;
    }
}
