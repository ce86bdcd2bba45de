/*
 * Fills in the steps of the shared pause tab driver: which tab to open, what to tap there, and
 * what to check while it is open.
 */
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the customization page once play has started, then taps a body cell.</summary>
public sealed class CustomizationDemoDriver : PauseTabDemoDriver
{
    protected override string Tab => PauseState.CustomizationTab;

    protected override void Tap()
    {
        var bodies = GameObject.FindFirstObjectByType<CustomizationClothesTabFragment>()?.bodies;
        // Only cells the list currently shows are searched, so if the body with skin id 3 is out
        // of view nothing is clicked and the checkpoint is not reached.
        var cell = bodies?.VisibleHolders.Select(h => h.itemConnector).OfType<ClothListItemConnector>().FirstOrDefault(c => c.skin?.id == 3);
        cell?.button?.OnClick.Invoke();
        if (cell != null) DemoCheckpoints.Reach("body put on");
    }

    protected override void WhileOpen()
    {
        if (GameObject.FindFirstObjectByType<CustomizationFragment>()?.humanRep != null
            && PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.head is { ActiveInHierarchy: true })
            DemoCheckpoints.Reach("player previewed with its head");
    }
}
