using Platform.Rendering;

namespace Minigames.Racing;

/// A class of drag cars: its picture and colour on the start screen, and how level gaps change an opponent's car.
public partial class CarCategory : DataAsset
{
    public Sprite? categorySprite;
    public Color categoryColor = Color.White;
    public List<LevelDifferenceToStatChange> levelDifferenceToStatChanges = [];
}
