namespace Minigames.Racing;

/// The road, hill tiles and scenery of one biome of the traffic racer.
public class BiomConfig : DataAsset
{
    public GameObject? LeftRoad;
    public GameObject? RightRoad;
    public GameObject? LeftHill;
    public GameObject? RightHill;
    public GameObject? RoadPlane;
    public ElementsSection DownLeft = new();
    public ElementsSection UpLeft = new();
    public ElementsSection DownRight = new();
    public ElementsSection UpRight = new();
    public GameObject[]? AdditionalLeftHill = [];
    public GameObject[]? AdditionalRightHill = [];
}
