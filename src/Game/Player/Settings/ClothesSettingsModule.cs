using Common.Model;
using Tessaly;

namespace Common.Managers;

/// <summary>Remote settings of the player's clothes: whether they are on, their popup, and how locked ones open.</summary>
public class ClothesSettingsModule : ModelModule
{
    /// Every cell of the clothes lists counts as free while the unlock arithmetic asks for this many.
    public const int FREE_CLOTHES = 9999;

    public string keyClothesEnabled() => "clothes.enabled";
    public string keyClothesPopupEnabled() => "clothes.popup.enabled";
    public string keyClothesPerAds() => "clothes.adsUnlock";
    public string keyFreeClothes() => "clothes.freeItemsOnStart";
    public string keyModelOfClothesUnlock() => "clothes.unlocking.type";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyClothesEnabled(), 1, ValueRange.Flag);
        descriptions.AddDescription(keyClothesPopupEnabled(), 1, ValueRange.Flag);
        descriptions.AddDescription(keyClothesPerAds(), 2, ValueRange.Count);
        descriptions.AddDescription(keyFreeClothes(), 2, ValueRange.Count);
        descriptions.AddDescription(keyModelOfClothesUnlock(), 1, ValueRange.Of<ItemsUnlockModel>());
    }

    public bool GetClothesEnabled() => settings.GetInt(keyClothesEnabled()) != 0;
    public bool GetClothesPopupEnabled() => settings.GetInt(keyClothesPopupEnabled()) != 0;

    /// At least one per ad, so a bad setting can never make the clothes unreachable.
    public int GetClothesPerAds() => Math.Max(1, settings.GetInt(keyClothesPerAds()));
    public int GetFreeClothes() => FREE_CLOTHES;

    /// A value the game does not know opens clothes by ads, the usual model.
    public ItemsUnlockModel GetUnlockType()
    {
        var type = (ItemsUnlockModel)settings.GetInt(keyModelOfClothesUnlock(), 0);
        return Enum.IsDefined(type) ? type : ItemsUnlockModel.Ads;
    }

    public override void OnModelDownloaded() { }
}
