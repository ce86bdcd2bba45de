namespace Gameplay;

public partial class ModernSkinList
{
    /// A choice in display order, remembering its catalogue position, which is what the avatar saves.
    public class GraphicsPartWithIndex
    {
        public ChangeableGraphicsPartData? data;
        public int index;
    }
}
