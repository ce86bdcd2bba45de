using Platform.Rendering;

namespace Gameplay;

public partial class SkinList
{
    /// One skin of a list: a texture in the blocky avatar's layout, priced and unlocked by its position.
    public class Skin
    {
        public enum Gender
        {
            MALE = 0,
            FEMALE = 1,
            UNISEX = 2,
            PLAYERONLY = 3,
        }

        public int id;
        public Texture2D texture;
        public Gender gender;

        public Skin(int id, Texture2D texture, Gender gender)
        {
            this.id = id;
            this.texture = texture;
            this.gender = gender;
        }

        public Skin(Skin other, int id)
            : this(id, other.texture, other.gender)
        {
        }
    }
}
