using System.Globalization;
using Common.Managers;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// How a clothes item opens: free below the free count, then one more watched ad for each batch, or bought with coins.
public static class ClothesUnlock
{
    private static ClothesSettingsModule? Settings => Manager.GetIfPresent<ModelManager>()?.GetModule<ClothesSettingsModule>();

    public static ItemsUnlockModel Model => Settings?.GetUnlockType() ?? ItemsUnlockModel.Ads;

    private static int Free => Settings?.GetFreeClothes() ?? ClothesSettingsModule.FREE_CLOTHES;

    private static int PerAds => Settings?.GetClothesPerAds() ?? 2;

    private static bool Overridden => Prefs.GetInt(UnlockFamilyItemData.ALL_CLOTHES_KEY, 0) == 1;

    private static int Watched => Prefs.GetInt(ClothesReward.CounterKey, 0);

    public static string Key(BodyPart part, int id) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", id, part);

    // The catalogue's skin items, collected once per run; a new host starts a new run.
    private static List<OldSkinItem>? skinItems;

    static ClothesUnlock() => EngineLoop.ShuttingDown += () => skinItems = null;

    /// The ads an item still needs; 0 or less means none. The "all clothes" pack counts as endless ads.
    public static int AdsNeededForItem(int id) => AdsNeeded(id - Free);

    /// The same for the clothes page and the lists that follow it, where the catalogue's skin items count as opened first.
    public static int TabAdsNeededForItem(int id) => AdsNeeded(id - Free - SkinItems.Count);

    /// The catalogue's whole-skin entries in its order; without a catalogue none, asked again next time.
    public static IReadOnlyList<OldSkinItem> SkinItems
    {
        get
        {
            if (skinItems != null) return skinItems;
            if (Manager.GetIfPresent<ItemConfig>() is not { } catalogue) return [];
            return skinItems = [.. catalogue.items.Select(i => i.item).OfType<OldSkinItem>()];
        }
    }

    private static int AdsNeeded(int fromFree)
    {
        var k = Overridden ? -99998 : 1 - Watched;
        return (int)MathF.Floor((float)fromFree / PerAds) + k;
    }

    /// The first id that watching ads has not opened yet.
    public static int FreeIndex() => Free + PerAds * (Overridden ? 99998 : Watched - 1);

    /// What a cell shows: 0 once unlocked, else the ads still needed or the coin price.
    public static int GetValueForClothes(BodyPart part, int id)
    {
        var key = Key(part, id);
        if (PlayerData.get.playerItems.IsItemUnlocked(key)) return 0;
        return Model == ItemsUnlockModel.Ads
            ? AdsNeededForItem(id)
            : Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.ClothesCost(key) ?? 0;
    }

    /// A tap on a clothes cell: an open item is worn; a locked one asks for the ads first (worn by a later tap) or is
    /// bought with coins and worn.
    public static void TapCell(BodyPart part, int index, Action wear, Action? afterAd, Action afterPurchase)
    {
        if (Model == ItemsUnlockModel.Ads) SetBodyElementAds(index, wear, afterAd);
        else SetBodyElementCurrency(part, index, wear, afterPurchase);
    }

    public static void SetBodyElementAds(int index, Action wear, Action? afterAd)
    {
        if (AdsNeededForItem(index) <= 0)
        {
            wear();
            return;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            voxelSpritesToUnlock = SkinList.playerList?.GetNextToUnlockSprites() ?? [],
            type = AdsCounters.Clothes,
            reason = StatsManager.AdReason.BRINDLE_CLOTHES,
            onSuccess = afterAd == null ? null : _ => afterAd(),
        });
    }

    public static void SetBodyElementCurrency(BodyPart part, int index, Action wear, Action afterPurchase)
    {
        if (PlayerData.get.playerItems.IsItemUnlocked(Key(part, index)) || GetValueForClothes(part, index) < 1)
        {
            wear();
            return;
        }
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        coins?.TryToBuySomething(GetValueForClothes(part, index), () =>
        {
            var key = PlayerData.get.playerItems.OnItemUnlock(part, index, true);
            wear();
            afterPurchase();
            Manager.GetIfPresent<StatsManager>()?.ClothBought(key, coins.GetCurrencyAmount(), 0);
        }, null, null);
    }
}
