/*
 * Opens a block chooser and, in its classic form, builds the palette page inside the popup. Show
 * picks the modern or classic state and pushes it; StartState then creates a BlocksFragment from a
 * template and runs its Init before its first refresh. Later refreshes come when the state is
 * unfrozen, and returning pops back to the gameplay state.
 */
using Common.Facts;
using Common.Managers.States;
using Common.Managers;
using Gameplay;

namespace States;

/// The classic block chooser: a popup over the gameplay screen that hosts the block palette page.
public partial class BlocksPopupState : BrindleUIState<BlocksPopupStateConnector>
{
    public GameObject? blocksFragment;
    public GameObject? blocksNewFragment;
    public BlocksFragment? blocks;
    public BlocksPopupParameter? blocksPopupParameter;

    /// <summary>
    /// Automatic adverts on start are off because StartState decides for itself whether to try one.
    /// </summary>
    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_BLOCKS_POPUP };

    private static bool InTutorial => GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false;

    /// The one way to open a block chooser: the modern one when it exists, else this popup.
    public static void Show(bool canShowAds)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        var allowAds = canShowAds && !InTutorial;
        // The modern picker goes with the hotbar, which the alternative steering shows.
        var modern = machine.ContainsState<ModernUI.States.ModernBlocksPopupState>() && (GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false);
        if (modern)
            machine.PushState<ModernUI.States.ModernBlocksPopupState>(new ModernUI.States.ModernBlocksPopupState.ModernBlocksPopupParameter { CanShowAds = allowAds });
        else
            machine.PushState<BlocksPopupState>(new BlocksPopupParameter { CanShowAds = allowAds });
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        blocksPopupParameter = startParameter as BlocksPopupParameter;
        // The parameter decides when there is one; Show has already ruled out the tutorial in it.
        // Without one, the tutorial check is made here.
        if (blocksPopupParameter?.CanShowAds ?? !InTutorial) TryToShowAd();
        // Rarity mode prefers the new template but falls back to the classic one if it is not set.
        var template = BlocksController.get.enableRarityBlocks ? blocksNewFragment ?? blocksFragment : blocksFragment;
        if (template == null) throw new InvalidOperationException(nameof(BlocksPopupState) + " has no palette page template");
        var view = connector!;
        blocks = Instantiate(template, view.parent).GetComponent<BlocksFragment>()
                 ?? throw new InvalidOperationException("The palette page template has no " + nameof(BlocksFragment));
        var machine = Manager.Get<StateMachineManager>();
        var pause = machine != null && machine.ContainsState<PauseState>() ? machine.GetStateInstance<PauseState>() : null;
        blocks.Init(new FragmentStartParameter { pauseState = pause });
        view.onReturnButton = OnReturn;
        view.AdjustWindow();
        // Runs after AdjustWindow, so in rarity mode the cell size is worked out again from the
        // adjusted window.
        blocks.UpdateFragment();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        blocks?.UpdateFragment();
    }

    public void OnReturn() => Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
}
