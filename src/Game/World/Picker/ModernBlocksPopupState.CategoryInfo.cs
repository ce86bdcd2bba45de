using GameUI;
using Platform.Rendering;

namespace ModernUI.States;

public partial class ModernBlocksPopupState
{
    /// One tab of the picker: its name, the content of its grid, its icon and whether it is a locked pack.
    public class CategoryInfo
    {
        public string name = "";
        public string caption = "";
        public ScrollableContent? content;
        public Sprite? icon;
        public bool locked;
    }
}
