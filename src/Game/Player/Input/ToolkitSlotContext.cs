using Common.Facts;
namespace Tessaly;

/// A block to put into a hotbar slot: the slot object it was dropped on, or a slot index, or the selected slot.
public class ToolkitSlotContext : SignalFactContext
{
    public GameObject? slot;
    public int slotId = -1;
    public ushort voxel;
}
