using Platform.Rendering;

namespace Gameplay;

public partial class ClaimCrew
{
    public class CrewMember
    {
        /// A translation key that is also the text shown without a translation.
        public string text = "";
        public Sprite? sprite;
        public Sprite? additionalSprite;
    }
}
