using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The restaurant's top bar: prestige level and progress, the kitchen's coins and coins for an ad.
public class CookingTopBar : Behaviour
{
    public Text? prestigeLevel;
    public Slider? prestigeProgress;
    public Text? gold;
    public Button? watchAdButton;
    /// The ad button's caption: "{0}" becomes the coins an ad pays.
    public Text? watchAdText;

    protected override void Awake()
    {
        watchAdButton?.OnClick.AddListener(OnWatchAd);
        if (watchAdText?.GetComponent<TranslateText>() is { } caption)
        {
            caption.AddVisitor(text => text.Replace("{0}", MoneyPerAd(), StringComparison.Ordinal));
            caption.RefreshNow();
        }
    }

    protected override void Start() => InitVariables();

    // Coins change under it from the restock, the ad and the upgrades.
    protected override void Update() => InitVariables();

    public void InitVariables()
    {
        if (Manager.GetIfPresent<CookingManager>()?.workController?.workData is not { } data) return;
        if (prestigeLevel != null) prestigeLevel.Value = data.prestigeLevel.ToString(CultureInfo.InvariantCulture);
        if (prestigeProgress != null) prestigeProgress.Value = data.prestige / data.prestigeToLevelUp;
        if (gold != null) gold.Value = data.money.ToString(CultureInfo.InvariantCulture);
    }

    public void OnWatchAd() => Cooking.CoinsForAd.Offer();

    private static string MoneyPerAd() => (CookingModule.Current?.MoneyPerAd() ?? 0).ToString(CultureInfo.InvariantCulture);
}
