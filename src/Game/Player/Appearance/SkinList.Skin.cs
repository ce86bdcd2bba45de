namespace Gameplay;

public static partial class SkinList
{
    /// <summary>One skin of the blocky avatar; its id is its place in the skin list.</summary>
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
    }
}
