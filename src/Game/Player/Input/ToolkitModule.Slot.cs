using Common.GameUI;
using Platform.UI;

namespace States;

public partial class ToolkitModule
{
    /// One hotbar slot: its block (empty is 65535), how long it has been held and its button and count.
    public class Slot
    {
        public int i;
        public ushort voxel = EMPTY;
        public float pressedTime;
        public SimpleRepeatButton? repeatButton;
        public Text? countText;
    }
}
