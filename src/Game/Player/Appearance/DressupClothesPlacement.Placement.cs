using Platform.Mathematics;

namespace Gameplay;

public partial class DressupClothesPlacement
{
    /// The points of a character one kind of item is worn at; earrings and bracelets have two.
    [Serializable]
    public class Placement
    {
        public DressupSkin.Placement placement;
        public Transform[] transforms = [];

        /// <summary>One of the points, any of them equally likely; there must be one.</summary>
        public Transform GetPlacement() => transforms[GlobalRandom.Range(0, transforms.Length)];
    }
}
