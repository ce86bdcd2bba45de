using System.Globalization;
using Common.Managers;
using Platform.Storage;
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

    /// The ads an item still needs; 0 or less means none. The "all clothes" pack counts as endless ads.
    public static int AdsNeededForItem(int id)
    {
        var k = Overridden ? -99998 : 1 - Watched;
        return (int)MathF.Floor((float)(id - Free) / PerAds) + k;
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
}
