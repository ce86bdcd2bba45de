using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One fish of the collection: its best catch once caught, a question mark before.
public class FishCollectionTemplate : Behaviour
{
    public GameObject? fishStats;
    public GameObject? fishUnknown;
    public Image? backgroundImage;
    public Image? fishSpriteUnlocked;
    public Text? fishName;
    public Text? fishWeight;
    public Text? fishPoints;
    public Text? fishRarity;
    public Color lockedColor = new(0.35f, 0.35f, 0.38f, 0.9f);
    public Color commonColor = new(0.45f, 0.62f, 0.4f, 0.9f);
    public Color rareColor = new(0.3f, 0.5f, 0.85f, 0.9f);
    public Color epicColor = new(0.6f, 0.35f, 0.8f, 0.9f);
    public Color legendaryColor = new(0.9f, 0.65f, 0.2f, 0.9f);

    public void SetUp(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        GameObject.SetActive(fish.rarity >= 1);
        fishStats?.SetActive(fish.catched);
        fishUnknown?.SetActive(!fish.catched);
        if (fish.catched)
        {
            if (fishName != null) fishName.Value = fish.name;
            if (fishWeight != null) fishWeight.Value = FishCatchedStats.Kilograms(fish.catchedWeight);
            if (fishPoints != null) fishPoints.Value = fish.catchedPoints.ToString(CultureInfo.InvariantCulture);
            if (fishSpriteUnlocked != null) fishSpriteUnlocked.Sprite = fish.icon;
        }
        var symbols = Manager.GetIfPresent<FishingManager>()?.fishesRarity;
        if (fishRarity != null) fishRarity.Value = symbols != null && fish.rarity - 1 < symbols.Length ? symbols[fish.rarity - 1].symbolName : "";
        if (backgroundImage != null) backgroundImage.Color = GetColorByRarity(fish.rarity, fish.catched);
    }

    /// Trash and fish not caught yet keep the locked colour.
    public Color GetColorByRarity(int rarity, bool catched) => !catched ? lockedColor : rarity switch
    {
        2 => commonColor,
        3 => rareColor,
        4 => epicColor,
        5 => legendaryColor,
        _ => lockedColor,
    };
}
