using States;

namespace Gameplay.Volleyball;

/// The clothes screen: the game's clothes lists beside the avatar.
public class VolleyballClothesStateConnector : VolleyPreviewConnector
{
    public CustomizationClothesTabFragment? clothesFragment;
}
