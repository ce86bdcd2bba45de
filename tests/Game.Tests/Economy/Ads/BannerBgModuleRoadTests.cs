using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Ads;

/// The HUD's backdrop behind the banner in the real game: there unless the game is ads-free or the settings turn it off.
public sealed class BannerBgModuleRoadTests
{
    [Theory]
    [InlineData(null, false, true)]
    [InlineData("""{"banner.background.enabled": false}""", false, false)]
    [InlineData(null, true, false)]
    public void TheBackdropShowsUnlessAdsFreeOrSwitchedOff(string? model, bool adsFree, bool shown)
    {
        using var boot = new GameBoot(model: model);
        if (adsFree) Prefs.SetInt(AdUnlockHandler.ADS_REMOVED_KEY, 1);
        boot.Play(boot.ToTitle());
        boot.StepFor(1);

        var backdrop = Assert.Single(GameObject.FindObjectsByType<BannerBgModule>(true));
        Assert.Equal(shown, backdrop.GameObject.ActiveInHierarchy);
    }
}
