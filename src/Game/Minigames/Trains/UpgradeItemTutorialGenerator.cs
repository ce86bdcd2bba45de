using System.Collections;
using Common.Managers;
using Common.Managers.States;
using GameUI;
using ItemVInventory;
using ModernUI.States;
using States;

namespace Gameplay;

/// Teaches upgrading a train: the build button opens the shop, the trains' tab is chosen, the first train's next
/// level is made affordable, then its upgrade button and the confirmation's buy button are pressed through the mask.
public class UpgradeItemTutorialGenerator : TutorialGenerator
{
    public string fragmentToOpen = Tessaly.ContextTrainPlacementHoverAction.TrainsTab;
    public OptimizedScrollListAdapter? mediator;
    public ItemDefinitionDataElement? element;

    private bool ended;

    public override void InitTutorial()
    {
        Add(OnControl("upgrade.item.tutorial.0", "Click build button", () => GetModule<BlueprintButtonModule>()?.blueprintButton?.GameObject));
        GenericTutorialStepHelper.AddWaitingStep(runner, () => StartRoutine(NextStepWhen(() => GetTabButton() != null, Finish)));
        Add(OnControl("upgrade.item.tutorial.1", "Select trains", GetTabButton));
        GenericTutorialStepHelper.AddWaitingStep(runner, () => StartRoutine(NextStepWhen(FindFirstTrain, Finish)));
        var trains = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.AddInfoPanel(trains, "upgrade.item.tutorial.2", "Trains");
        GenericTutorialStepHelper.AddCallback(trains, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            if (element?.itemDefinition is not { } definition) return;
            FillUpgradeRequirements(definition);
            (mediator?.worker as ItemDefinitionCompleteWorker)?.MarkDirty(element);
        });
        Add(trains);
        var upgrade = OnControl("upgrade.item.tutorial.3", "Upgrade your train for shards", () => FirstCard()?.upperButton?.GameObject);
        // The confirmation opens after the press; its buy button is looked for once it is there.
        upgrade.delayAfter = 0.5f;
        Add(upgrade);
        Add(OnControl("upgrade.item.tutorial.4", "Upgrade your train for money",
            () => (Manager.GetIfPresent<StateMachineManager>()?.currentState as ConfirmUpgradeState)?.GetBuyButton()));
        var done = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT, forceShowArrow = true };
        GenericTutorialStepHelper.AddInfoPanel(done, "upgrade.item.tutorial.5", "Upgraded trains are better");
        GenericTutorialStepHelper.AddCallback(done, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        Add(done);
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private static GenericTutorial.TutorialStep OnControl(string key, string text, Func<GameObject?> control)
    {
        var step = StepOnControl(key, text, control, true);
        step.forceShowArrow = true;
        return step;
    }

    private static ModernBlueprintsShopState? Shop() => Manager.GetIfPresent<StateMachineManager>()?.currentState as ModernBlueprintsShopState;

    public GameObject? GetTabButton() => Shop()?.contents.Find(f => f.fragmentName == fragmentToOpen)?.button?.GameObject;

    /// The trains' list, once theirs is the open tab.
    private OptimizedScrollListAdapter? OpenList() =>
        Shop()?.connector?.currentFragmentInfo is { } open && open.fragmentName == fragmentToOpen ? open.instance?.GetComponentInChildren<ItemShopFragment>()?.ListAdapter : null;

    // The card the list shows the first element on.
    private ItemDefinitionItemConnector? FirstCard() => mediator?.VisibleHolders.FirstOrDefault(h => h.ItemIndex == 0)?.itemConnector as ItemDefinitionItemConnector;

    /// The open tab's first card, kept with its list.
    private bool FindFirstTrain()
    {
        mediator = OpenList();
        element = mediator is { Data.Count: > 0 } list ? list.Data[0] as ItemDefinitionDataElement : null;
        return element != null && FirstCard() != null;
    }

    /// The missing shards and coins of the item's next level, so that the first upgrade is affordable; nothing for a
    /// player who has them.
    public static void FillUpgradeRequirements(ItemDefinition itemDefinition)
    {
        ArgumentNullException.ThrowIfNull(itemDefinition);
        var items = Manager.GetIfPresent<ItemsManager>();
        if (PlayerInventory.Backpack is { } backpack && itemDefinition.GetUpgradeRequirements().FirstOrDefault() is { itemsIds: [var id, ..], itemsCount: [var count, ..] }
            && items?.GetItemDefinition(id) is { } shard)
            for (var missing = count - backpack.GetItemCount(id); missing > 0; missing--) backpack.TryPlace(shard);
        if (items == null || Manager.GetIfPresent<AbstractSoftCurrencyManager>() is not { } coins) return;
        var price = items.GetUpgradeCurrencyRequirements(itemDefinition);
        if (coins.GetCurrencyAmount() < price) coins.OnCurrencyAmountChange(price - coins.GetCurrencyAmount());
    }

    private void Finish()
    {
        if (ended) return;
        ended = true;
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        EndTutorial();
        CloseTutorial();
    }
}
