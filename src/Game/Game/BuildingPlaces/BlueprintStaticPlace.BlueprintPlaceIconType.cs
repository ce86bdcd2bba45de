namespace Gameplay;

public partial class BlueprintStaticPlace
{
    /// What the marker of a plot pictures: an empty plot, a blueprint being built, one built, one producing.
    public enum BlueprintPlaceIconType
    {
        Empty = 0,
        Placing = 1,
        Build = 2,
        Producing = 3,
    }
}
