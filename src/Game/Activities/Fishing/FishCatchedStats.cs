using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The catch card: the fish's picture, name, rarity with its symbol, weight and points, framed in the rarity's colour
/// and slid in when the fish is caught.
public class FishCatchedStats : Behaviour
{
    public const string SHOW = "Show";

    public GameObject? card;
    public Animator? animator;
    public Image? backgroundImage, raritySymbolBackgroundImage, raritySymbolImage, fishSpriteUnlocked;
    public Text? fishName, fishWeight, fishPoints, fishRarity;
    public Color commonColor = new(0.45f, 0.62f, 0.4f, 1);
    public Color rareColor = new(0.3f, 0.5f, 0.85f, 1);
    public Color epicColor = new(0.6f, 0.35f, 0.8f, 1);
    public Color legendaryColor = new(0.9f, 0.65f, 0.2f, 1);
    public FishingManager? fishingManager;
    public Color currentColor;

    protected override void Awake()
    {
        animator ??= card?.GetComponent<Animator>();
        if (animator != null) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    /// Grams as kilograms with two decimals.
    public static string Kilograms(int grams) => (grams / 1000f).ToString("0.00", CultureInfo.InvariantCulture) + "kg";

    /// Filled as the fight starts, with the fish on the hook.
    public void SetUp(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        GameObject.SetActive(true);
        fishingManager = Manager.GetIfPresent<FishingManager>();
        SetFishUnlockedStatus(fish);
        currentColor = GetColorByRarity(fish.rarity, true);
        foreach (var image in new[] { backgroundImage, raritySymbolBackgroundImage, raritySymbolImage })
            if (image != null) image.Color = currentColor;
    }

    public void SetFishUnlockedStatus(Fish fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        var symbol = RarityOf(fishingManager, fish.rarity);
        if (fishName != null) fishName.Value = fish.name;
        if (fishWeight != null) fishWeight.Value = Kilograms(fish.catchedWeight);
        if (fishPoints != null) fishPoints.Value = fish.catchedPoints.ToString(CultureInfo.InvariantCulture);
        if (fishRarity != null) fishRarity.Value = symbol?.symbolName ?? "";
        if (fishSpriteUnlocked != null) fishSpriteUnlocked.Sprite = fish.icon;
        if (raritySymbolImage != null) raritySymbolImage.Sprite = symbol?.symbolIcon;
    }

    /// The rarity's symbol and name; none for a rarity the table lacks.
    public static FishingManager.FishesRarity? RarityOf(FishingManager? manager, int rarity) =>
        manager != null && rarity >= 1 && rarity <= manager.fishesRarity.Length ? manager.fishesRarity[rarity - 1] : null;

    // Trash takes the common colour on the catch card.
    public Color GetColorByRarity(int rarity, bool catched) => rarity switch
    {
        5 => legendaryColor,
        4 => epicColor,
        3 => rareColor,
        _ => commonColor,
    };

    public void ShowFishStats()
    {
        card?.SetActive(true);
        animator?.SetBool(SHOW, true);
    }

    public void HideFishStats()
    {
        animator?.SetBool(SHOW, false);
        card?.SetActive(false);
    }
}
