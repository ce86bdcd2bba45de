using Platform.Rendering;

namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The marker picture of one icon type.
    public class BlueprintPLaceIcon
    {
        public Sprite? icon;
        public BlueprintStaticPlace.BlueprintPlaceIconType type;
    }
}
