/*
 * Drives CraftingFragment.OnBlockSelected with recipes made on the spot and watches whether the
 * pause menu survives. The constructor brings the scene run to gameplay, Open pushes the pause
 * state on its crafting tab and returns the live page, and each test then steps the run so that
 * state changes can take effect before it asserts.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Crafting;

/// Using an owned weapon or rod recipe from the crafting tab, in a main scene that has the survival phases.
public sealed class CraftingItemUseTests : IDisposable
{
    private readonly MainSceneRun run = new(extend: root => global::Scenes.CombatContent.AddSurvivalManager(root));

    public CraftingItemUseTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private CraftingFragment Open()
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, disableAds = true });
        run.Step(0.2f);
        var pause = run.Machine.GetStateInstance<PauseState>()!;
        return pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.instance!.GetComponent<CraftingFragment>()!;
    }

    /// <summary>
    /// The menu closes only in the third row, where both conditions hold. The first row owns the
    /// weapon without a fight and the second has the fight without the weapon, so each condition is
    /// shown to block the use by itself.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    public void AWeaponIsDrawnOnlyInAFightAndOnlyWhenOwned(bool combat, int owned, bool menuStays)
    {
        var weapon = new Craftable { id = 1, craftableType = Craftable.type.Weapon, weaponId = 0 };
        var page = Open();
        if (owned > 0) PlayerData.get.playerItems.AddCraftable(1, owned);
        Manager.Get<SurvivalManager>()!.survivalPhase!.isCombat = combat;

        page.OnBlockSelected(weapon);
        run.Step(0.2f);

        Assert.Equal(menuStays, run.Machine.IsStateInStack<PauseState>());
    }

    /// <summary>
    /// The upgradeId of the tier is used as an index into rodsConfig, so reordering that list would
    /// change which rod a recipe selects.
    /// </summary>
    [Fact]
    public void UsingARodTierSelectsItsRodAndKeepsTheMenuOpen()
    {
        var fishing = Manager.Get<FishingManager>()!;
        var page = Open();

        page.OnBlockSelected(new Craftable { id = 1, craftableType = Craftable.type.Upgradeable, upgradeId = 2 });
        run.Step(0.2f);

        Assert.Equal(fishing.rodsConfig[2].codeName, fishing.rodConfigCurrent.codeName);
        Assert.True(run.Machine.IsStateInStack<PauseState>());
    }
}
