using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// <summary>Coins for watching a rewarded ad, as many as the player's level earns.</summary>
public class WatchAdGetSCElement : Behaviour
{
    public Image? rewardImage;
    public TranslateText? titleText;
    public Text? rewardText;
    public Button? button;

    protected override void Start()
    {
        if (rewardImage != null && Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("soft")?.sprite is { } coin) rewardImage.Sprite = coin;
        var level = Manager.GetIfPresent<ProgressManager>()?.level ?? 1;
        var reward = (Manager.GetIfPresent<ModelManager>()?.GetModule<CurrencyModule>()?.SoftCurrencyPerAd(level) ?? 50).ToString(CultureInfo.InvariantCulture);
        if (rewardText != null) rewardText.Value = "+" + reward;
        if (titleText != null)
        {
            titleText.AddVisitor(text => text.Replace("{0}", reward, StringComparison.Ordinal));
            titleText.ForceRefresh();
        }
        // Without the local coins manager there is no coins ad; the shop says so instead of doing nothing.
        button?.OnClick.AddListener(() =>
        {
            var coins = Manager.GetIfPresent<CraftSoftCurrencyManager>();
            if (coins == null)
            {
                Platform.Diagnostics.Log.Warning("No local coins manager for a coins ad");
                return;
            }
            coins.ShowAdToGetCurrency();
        });
    }
}
