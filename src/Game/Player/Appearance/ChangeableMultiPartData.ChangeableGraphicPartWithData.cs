namespace Gameplay;

public partial class ChangeableMultiPartData
{
    /// One part and the choice this outfit puts on it.
    public class ChangeableGraphicPartWithData
    {
        public ChangeableGraphicsPart? changeableGraphicsPart;
        public ChangeableGraphicsPartData? ChangeableGraphicsPartData;
    }
}
