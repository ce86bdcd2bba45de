/*
 * Checks how ClothesSettingsModule reads its settings: the answers when nothing is written, and
 * what out-of-range numbers turn into. Each test gets a new module from Module, whose optional
 * callback writes the settings that the getters then read.
 */
using Common.Managers;
using Game.Tests.Common.Model;
using Tessaly;

namespace Game.Tests.Player.Settings;

public sealed class ClothesSettingsModuleTests
{
    private static ClothesSettingsModule Module(Action<global::Common.Model.Settings>? change = null) => DeclaredModule.With<ClothesSettingsModule>(change);

    [Fact]
    public void WithoutDownloadedSettingsClothesAreOnAndOpenTwoPerAd()
    {
        var module = Module();
        Assert.True(module.GetClothesEnabled());
        Assert.True(module.GetClothesPopupEnabled());
        Assert.Equal(2, module.GetClothesPerAds());
        Assert.Equal(ItemsUnlockModel.Ads, module.GetUnlockType());
        Assert.Equal(9999, module.GetFreeClothes());
    }

    /// <summary>
    /// The count is held at 1 or more: 0 and -3 both read as 1, while 5 comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(5, 5)]
    public void AtLeastOneClothOpensPerAd(int written, int read) =>
        Assert.Equal(read, Module(s => s.SetInt("clothes.adsUnlock", written)).GetClothesPerAds());

    /// <summary>
    /// A number with no meaning here, such as 7, gives the same answer as 1.
    /// </summary>
    [Theory]
    [InlineData(0, ItemsUnlockModel.SoftCurrency)]
    [InlineData(1, ItemsUnlockModel.Ads)]
    [InlineData(7, ItemsUnlockModel.Ads)]
    public void AnUnknownUnlockTypeOpensByAds(int written, ItemsUnlockModel read) =>
        Assert.Equal(read, Module(s => s.SetInt("clothes.unlocking.type", written)).GetUnlockType());
}
