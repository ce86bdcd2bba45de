using System.Globalization;
using Gameplay;
using Platform.UI;

namespace States;

/// The catch card: the fish's picture, name, rarity, weight and points, slid in when it is caught.
public class FishCatchedStats : Behaviour
{
    public GameObject? card;
    public Image? icon;
    public Text? fishName;
    public Text? rarity;
    public Text? weight;
    public Text? points;

    /// Grams as kilograms with two decimals.
    public static string Kilograms(int grams) => (grams / 1000f).ToString("0.00", CultureInfo.InvariantCulture) + "kg";

    public void Fill(Fish fish, FishingManager manager)
    {
        ArgumentNullException.ThrowIfNull(fish);
        ArgumentNullException.ThrowIfNull(manager);
        GameObject.SetActive(true);
        if (icon != null) icon.Sprite = fish.icon;
        if (fishName != null) fishName.Value = fish.name;
        if (rarity != null)
            rarity.Value = fish.rarity - 1 < manager.fishesRarity.Length ? manager.fishesRarity[fish.rarity - 1].symbolName : "";
        if (weight != null) weight.Value = Kilograms(fish.catchedWeight);
        if (points != null) points.Value = fish.catchedPoints.ToString(CultureInfo.InvariantCulture);
        card?.SetActive(false);
    }

    public void ShowFishStats() => card?.SetActive(true);

    public void HideFishStats() => card?.SetActive(false);
}
