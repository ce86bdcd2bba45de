/*
 * Shows one fish as a card of the collection. SetUp chooses the caught or the locked view by the
 * fish's catched flag, then tints the images by rarity. CollectionsFragment calls it again on the
 * same card at each refresh, so each view switches the other one off. Names, weights and symbols
 * are formatted with the helpers of FishCatchedStats.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One fish of the collection: its best catch in the colour of its rarity once caught, its dark shape before.
public class FishCollectionTemplate : Behaviour
{
    public GameObject? fishStats;
    public GameObject? fishUnknown;
    public Image? backgroundImage, rarityBackgroundImage, raritySymbolBackgroundImage, raritySymbolImage, fishSpriteUnlocked, fishSpriteLocked;
    public Text? fishName;
    public Text? fishWeight;
    public Text? fishPoints;
    public Text? fishRarity;
    public Color lockedColor = new(0.35f, 0.35f, 0.38f, 0.9f);
    public Color commonColor = new(0.45f, 0.62f, 0.4f, 0.9f);
    public Color rareColor = new(0.3f, 0.5f, 0.85f, 0.9f);
    public Color epicColor = new(0.6f, 0.35f, 0.8f, 0.9f);
    public Color legendaryColor = new(0.9f, 0.65f, 0.2f, 0.9f);
    public FishingManager? fishingManager;
    public Color currentColor;

    public void SetUp(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        // Fetched before the views are filled, because the caught view looks up the rarity symbol
        // through it. Without a manager the symbol is null and the rarity name empty.
        fishingManager = Manager.GetIfPresent<FishingManager>();
        // A rarity of 0 or less hides the card but leaves it in the list, so the pairing of cards
        // and fish by position still holds.
        GameObject.SetActive(fish.rarity >= 1);
        if (fish.catched) SetFishUnlockedStatus(fish);
        else SetFishLockedStatus(fish);
        // A caught fish of rarity 4 gets the epic colour; the same fish uncaught gets the locked
        // one, and so does a caught fish of rarity 1.
        currentColor = GetColorByRarity(fish.rarity, fish.catched);
        foreach (var image in new[] { backgroundImage, rarityBackgroundImage, raritySymbolBackgroundImage, raritySymbolImage })
            if (image != null) image.Color = currentColor;
    }

    public void SetFishUnlockedStatus(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        fishUnknown?.SetActive(false);
        fishStats?.SetActive(true);
        var symbol = FishCatchedStats.RarityOf(fishingManager, fish.rarity);
        if (fishName != null) fishName.Value = fish.name;
        // Stored in grams: 1250 shows as "1.25kg".
        if (fishWeight != null) fishWeight.Value = FishCatchedStats.Kilograms(fish.catchedWeight);
        if (fishPoints != null) fishPoints.Value = fish.catchedPoints.ToString(CultureInfo.InvariantCulture);
        if (fishRarity != null) fishRarity.Value = symbol?.symbolName ?? "";
        if (fishSpriteUnlocked != null) fishSpriteUnlocked.Sprite = fish.icon;
        if (raritySymbolImage != null) raritySymbolImage.Sprite = symbol?.symbolIcon;
    }

    /// Only the fish's shape, darkened, until it is caught.
    public void SetFishLockedStatus(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        fishUnknown?.SetActive(true);
        fishStats?.SetActive(false);
        // The same icon as in the caught view. No colour is set here, so the dark look has to come
        // from the image itself.
        if (fishSpriteLocked != null) fishSpriteLocked.Sprite = fish.icon;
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
