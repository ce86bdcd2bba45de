namespace Gameplay;

public partial class DressupClothesPlacement
{
    /// The points of a character one kind of item is worn at; earrings and bracelets have two.
    [Serializable]
    public class Placement
    {
        public DressupSkin.Placement placement;
        public Transform[] transforms = [];
    }
}
