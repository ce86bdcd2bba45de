using Platform.Rendering;

namespace Gameplay;

/// One kind of fish in the table; the copy on the hook carries the weight and points of that catch.
public class Fish
{
    public RewardWrapper? caughtReward;
    public int rarity = 2;
    public string codeName = "";
    public string name = "";
    public Sprite? icon;
    public GameObject? template;
    public float precentageToSuccess;
    public int weightMin = 100;
    public int weightMax = 1000;
    public int pointsMin;
    public int pointsMax;
    public int bronzeScalesDrop;
    public int silverScalesDrop;
    public int goldenScalesDrop;
    public FishingManager.FishingMiniGameDifficulty difficulty;
    public FishingManager.FishingRodQuality minimalRodRequirements = FishingManager.FishingRodQuality.Normal;
    public bool catched;
    public int catchedWeight;
    public int catchedPoints;

    public Fish Copy() => (Fish)MemberwiseClone();
}
