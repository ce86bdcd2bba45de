namespace Tessaly;

/// The offer to sow the aimed dirt of a crop that was harvested.
public class SowContext : InteractiveVoxelContext;
