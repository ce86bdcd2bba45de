using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using ItemVInventory;

namespace States;

/// Pays the coins for an item's next level and then upgrades it, which takes the shards from the backpack.
/// Nothing is paid unless the item can go up and the backpack holds the shards.
public class ConfirmUpgradeState : BrindleUIState<ConfirmUpgradeStateConnector>
{
    public ItemDefinitionDataElement? item;
    public ItemDefinitionCompleteWorker? worker;
    private int price;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    private static AbstractSoftCurrencyManager? Coins => Manager.GetIfPresent<AbstractSoftCurrencyManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var parameter = startParameter as ConfirmUpgradeStateStartParameter;
        item = parameter?.item;
        worker = parameter?.worker;
        var view = connector!;
        view.cancelButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        var definition = item?.itemDefinition;
        price = definition == null ? 0 : Manager.GetIfPresent<ItemsManager>()?.GetUpgradeCurrencyRequirements(definition) ?? 0;
        if (view.currencyText != null) view.currencyText.Value = price.ToString(CultureInfo.InvariantCulture);
        TintBuyButton();
        view.buyButton?.OnClick.AddListener(OnBuy);
        Fill(view.pre, 0);
        Fill(view.post, 1);
    }

    public GameObject? GetBuyButton() => connector?.buyButton?.GameObject;

    /// The coins may have come from the shop meanwhile.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        TintBuyButton();
    }

    private void TintBuyButton()
    {
        var view = connector!;
        if (view.buyButton?.TargetGraphic is { } face) face.Color = Coins?.CanIBuyThis(price) ?? false ? view.buyButtonColor : view.limitedButtonColor;
    }

    /// Refused before payment when the item cannot go up or the shards are missing.
    public void OnBuy()
    {
        var definition = item?.itemDefinition;
        var backpack = PlayerInventory.Backpack;
        if (definition == null || backpack == null || !definition.CanBeUpgraded() || !definition.CanBeUpgraded(backpack)) return;
        Coins?.TryToBuySomething(price, () =>
        {
            definition.OnUpgrade(true, backpack);
            if (item != null) worker?.MarkDirty(item);
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
        }, null, null);
    }

    /// One side: the level shown, and each stat row at the level now or after the upgrade; a row that changes is
    /// coloured on the after side.
    private void Fill(ItemDefinitionItemConnector? cell, int deltaLevel)
    {
        if (cell == null || item == null) return;
        if (cell.ItemIcon != null) cell.ItemIcon.Sprite = item.itemDefinition?.itemSprite;
        if (cell.itemLevel != null) cell.itemLevel.Value = (ItemDefinitionCompleteWorker.GetItemLevel(item) + deltaLevel).ToString(CultureInfo.InvariantCulture);
        if (item.wrapper is not { } wrapper) return;
        foreach (var stat in item.stats?.stats ?? [])
        {
            var value = stat.GetValue(wrapper, deltaLevel);
            cell.AddStat(stat.GetSprite(), value);
            if (deltaLevel > 0 && value != stat.GetValue(wrapper, 0) && cell.GetComponentsInChildren<LevelupRewardItem>().LastOrDefault()?.itemName is { } text)
                text.Color = connector!.buyButtonColor;
        }
    }
}
