using Tessaly;

namespace Gameplay;

/// The offer to harvest the aimed ripe crop.
public class HarvestContext : InteractiveVoxelContext;
