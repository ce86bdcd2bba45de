using Platform.Rendering;

namespace Gameplay;

/// One wardrobe item: a small model worn at one place of the blocky avatar, listed under a category of the wardrobe.
public class DressupSkin
{
    public enum Placement
    {
        Hat = 0,
        Hair = 1,
        Earrings = 2,
        Necklace = 3,
        Bracelets = 4,
        Shoes = 5,
        Bag = 6,
    }

    public int category;
    public Sprite? sprite;
    public GameObject? modelTemplate;
    public int id;
    public Placement placement;
    public SkinList.Skin.Gender gender = SkinList.Skin.Gender.FEMALE;
}
