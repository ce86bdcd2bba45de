using Platform.Rendering;

namespace Gameplay;

public partial class DressupSkinList
{
    /// A head texture, by gender and by kind of head.
    public class HeadInfo
    {
        public enum HeadType
        {
            DEFAULT = 0,
            DRESSUP = 1,
        }

        public Texture2D? texture;
        public SkinList.Skin.Gender gender = SkinList.Skin.Gender.FEMALE;
        public HeadType headType;
    }
}
