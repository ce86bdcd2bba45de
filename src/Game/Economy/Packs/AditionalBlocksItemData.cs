/*
 * Adds one amount, parsed from the pack's text, to each resource the crafting manager lists, then
 * refreshes the crafting page if the pause menu is showing it. Nothing is granted for an amount
 * below 1 or without a crafting manager.
 */
using System.Globalization;
using Common.Managers;
using States;

namespace Gameplay;

/// <summary>Extra units of every crafting resource.</summary>
public class AditionalBlocksItemData() : PackItemData(PackItemType.AditionalBlocks)
{
    public int grantCount = -1;

    public override bool TryParseData(string data)
    {
        // Unreadable text is not reported as a failure: "abc" gives 0 and still returns true, and
        // it is IsValid that then turns the item down.
        if (!int.TryParse(data, NumberStyles.Any, CultureInfo.InvariantCulture, out grantCount)) grantCount = 0;
        return true;
    }

    protected override string Payload() => grantCount.ToString(CultureInfo.InvariantCulture);

    public override void FillWithRandom() => grantCount = Platform.Mathematics.GlobalRandom.Range(0, 200);

    public override bool IsValid() => grantCount > 0;

    public override void GrantItem()
    {
        if (grantCount < 1) return;
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        foreach (var resource in crafting.GetResourcesList(false)) Owned.AddToResources(resource.id, grantCount);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.currentState is PauseState pause
            && pause.fragments.Find(f => f.fragmentName == pause.currentFragment)?.instance?.GetComponent<CraftingFragment>() is { } page) page.UpdateFragment();
    }
}
