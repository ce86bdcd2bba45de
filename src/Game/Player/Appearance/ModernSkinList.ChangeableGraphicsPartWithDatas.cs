namespace Gameplay;

public partial class ModernSkinList
{
    /// A part with its choices in catalogue order.
    public class ChangeableGraphicsPartWithDatas
    {
        public ChangeableGraphicsPart? ChangeableGraphicsPart;
        public List<ChangeableGraphicsPartData> changeableGraphicsPartDatas = [];
    }
}
