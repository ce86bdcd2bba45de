using Platform.Rendering;

namespace Gameplay;

public partial class FishingManager
{
    /// The symbol shown for a rarity.
    public class FishesRarity
    {
        public Sprite? symbolIcon;
        public string symbolName = "";
    }
}
