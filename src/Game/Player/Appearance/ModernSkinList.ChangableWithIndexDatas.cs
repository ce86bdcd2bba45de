namespace Gameplay;

public partial class ModernSkinList
{
    /// A part with its choices in display order.
    public class ChangableWithIndexDatas
    {
        public ChangeableGraphicsPart? ChangeableGraphicsPart;
        public List<GraphicsPartWithIndex> changeableGraphicsPartDatas = [];
    }
}
