namespace Tessaly;

/// The offer to water the aimed crop bed.
public class WateringContext : InteractiveVoxelContext;
