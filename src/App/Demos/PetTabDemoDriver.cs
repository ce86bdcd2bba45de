using Gameplay;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the customization page, turns it to the pets and chooses the last free pet.</summary>
public sealed class PetTabDemoDriver : PauseTabDemoDriver
{
    protected override string Tab => PauseState.CustomizationTab;

    protected override void Tap()
    {
        GameObject.FindFirstObjectByType<CustomizationFragment>()?.petsTabButton?.OnClick.Invoke();
        Invoke(ChooseFreePet, 0.5f, true);
    }

    protected override void WhileOpen()
    {
        var page = GameObject.FindFirstObjectByType<CustomizationFragment>();
        if (page?.petsInstance is { ActiveInHierarchy: true }) DemoCheckpoints.Reach("pets tab opened");
        if (page?.petRep != null) DemoCheckpoints.Reach("pet chosen into the preview");
    }

    private static void ChooseFreePet()
    {
        var cells = GameObject.FindObjectsByType<PetItem>().Where(c => c.status == PetItem.Status.UNLOCKED).OrderBy(c => c.petIndex);
        cells.LastOrDefault()?.petItemButton?.OnClick.Invoke();
    }
}
