using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Game.States;

/// The tab the pause menu opens at.
public sealed class PauseMenuFirstTabTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// The menu button's badge marks a free chest; opening the menu without asking for a tab then shows the shop,
    /// while a lesson or banner that asks for a tab gets that tab.
    [Theory]
    [InlineData(true, 1, "", PauseState.ShopTab)]
    [InlineData(true, 1, PauseState.CraftingTab, PauseState.CraftingTab)]
    [InlineData(true, 1, PauseState.ShopTab, PauseState.ShopTab)]
    [InlineData(true, 0, "", "Blocks")]
    [InlineData(false, 1, "", "Blocks")]
    public void AWaitingFreeChestOpensTheShopTab(bool shop, int freeChests, string asked, string shown)
    {
        boot.Play(boot.ToTitle());
        Manager.Get<ModelManager>()!.GetModule<LootModule>()!.settings.SetInt(LootModule.KeyShopEnabled, shop ? 1 : 0);
        AutoRefreshingStock.InitStockItem(LootChestManager.FreeChestStock, 3600, 1, freeChests);

        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = asked, disableAds = true });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The pause menu did not open.");

        Assert.Equal(shown, ((PauseState)boot.Current!).currentFragment);
    }
}
