using Common.Managers;
using Gameplay;
using GameUI;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the customization page, turns it to the pets, where the preview shows the current
/// pet, and chooses another free one (the demo's player owns one more) into the preview; then turns to the clothes and
/// back, the chosen pet kept.</summary>
public sealed class PetTabDemoDriver : PauseTabDemoDriver
{
    private int freed = -1;
    private PetRepresentation? shownBefore;
    private bool chosen;
    private int shownFor;
    private PetRepresentation? chosenPet;
    private bool backToPets;
    // The preview draws a pet put into it a few frames later, on a busy machine more: the picture waits for them.
    private const int ShownFrames = 10;

    protected override string Tab => PauseState.CustomizationTab;

    protected override void Tap()
    {
        if (Manager.GetIfPresent<PetManager>() is { petsList: { } list } pets)
        {
            freed = Array.FindIndex(list.petsList, p => !p.unlocked);
            pets.Unlock(freed);
        }
        GameObject.FindFirstObjectByType<CustomizationFragment>()?.petsButton?.OnClick.Invoke();
        Invoke(ChooseFreePet, 0.5f, true);
    }

    protected override void WhileOpen()
    {
        var page = GameObject.FindFirstObjectByType<CustomizationFragment>();
        if (page?.petsInstance is { ActiveInHierarchy: true }) DemoCheckpoints.Reach("pets tab opened");
        // The current pet stands in the preview as the tab opens: the checkpoint waits for the one chosen after it.
        shownFor = chosen && page?.petRep is { petObject.ActiveInHierarchy: true } shown && shown != shownBefore ? shownFor + 1 : 0;
        if (shownFor >= ShownFrames && chosenPet == null)
        {
            DemoCheckpoints.Reach("pet chosen into the preview");
            chosenPet = page!.petRep;
            Invoke(() => page.clothesButton?.OnClick.Invoke(), 0.5f, true);
        }
        // The clothes tab stands over the strip, the chosen pet waits hidden; back on the pets tab the same pet returns.
        if (chosenPet != null && page?.clothesInstance is { ActiveInHierarchy: true } && chosenPet.fakeParent is { ActiveSelf: false } && !backToPets)
        {
            DemoCheckpoints.Reach("clothes tab selected, the pet kept");
            backToPets = true;
            Invoke(() => page.petsButton?.OnClick.Invoke(), 0.5f, true);
        }
        if (backToPets && page?.petRep == chosenPet && chosenPet?.fakeParent is { ActiveInHierarchy: true }) DemoCheckpoints.Reach("pets tab again with the same pet");
    }

    private void ChooseFreePet()
    {
        shownBefore = GameObject.FindFirstObjectByType<CustomizationFragment>()?.petRep;
        chosen = true;
        var cells = GameObject.FindObjectsByType<PetItem>().Where(c => c.status == PetItem.Status.UNLOCKED);
        cells.FirstOrDefault(c => c.petIndex == freed)?.petItemButton?.OnClick.Invoke();
    }
}
