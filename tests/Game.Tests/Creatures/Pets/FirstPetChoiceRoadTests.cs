/*
 * Boots the game as a new player and walks the first-run screens by pressing their real buttons:
 * the gender question, the clothes, then the pets. FirstCustomization brings each test to the
 * clothes, with the pets step on or off, and the test presses apply from there. The flow object
 * holds the tabs and the preview, while PetManager holds the catalogue and, after closing, the
 * companion.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Pets;

/// A new player's first customisation walks from the clothes to the pets: a grid of every pet, the chosen one alone in
/// the preview, and the companion it becomes once the walk-through closes.
public sealed class FirstPetChoiceRoadTests : IDisposable
{
    private readonly GameBoot boot = new(askGender: true);

    public void Dispose() => boot.Dispose();

    private InitCustomizationState FirstCustomization(bool pets = true)
    {
        var title = boot.ToTitle();
        // Switched off between title and play, so the setting is in place before the walk-through
        // builds its tabs.
        if (!pets) PetsSettingsModule.Current!.settings.SetInt("pets.enabled", 0);
        boot.Play(title);
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 5), "The gender question did not come up.");
        ((GenericPopupState)boot.Current!).connector!.rightButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is InitCustomizationState, 5), "The first clothes did not come up.");
        return (InitCustomizationState)boot.Current!;
    }

    /// <summary>
    /// Only holders the grid currently shows are returned, sorted by pet index so that their order
    /// in the grid does not matter.
    /// </summary>
    private static PetItemListConnector[] Cells(CustomizationPetsTabFragment page) =>
        [.. page.petsGrid!.VisibleHolders.Select(h => (PetItemListConnector)h.itemConnector!).OrderBy(c => c.petIndex)];

    [Fact]
    public void AfterTheClothesEveryPetIsACellAndTheChosenFreeOneIsPreviewedThenArrivesTamed()
    {
        var first = FirstCustomization();
        var flow = first.connector!.customizationEngineFragment!;
        var tab = Assert.IsType<TabInfoPet>(flow.tabInfos[1]);
        Assert.Null(tab.petRep);
        // The name alone may not be unique on the screen, so the text must also be a direct child
        // of the connector.
        var title = first.connector.GetComponentsInChildren<Platform.UI.Text>().Single(t => t.GameObject.Name == "Title" && t.Transform.Parent == first.connector.Transform);
        Assert.Equal("Choose your look", title.Value);

        first.connector.applyButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Same(tab, flow.currentTabInfo);
        Assert.Equal("Choose your pet", title.Value);
        var page = flow.spawnedWindows[1].GetComponent<CustomizationPetsTabFragment>()!;
        var catalogue = Manager.Get<PetManager>()!.petsList!.petsList;
        var cells = Cells(page);
        // Indices must run 0, 1, 2 and so on to the catalogue's length, so a missing or repeated
        // cell fails.
        Assert.Equal(Enumerable.Range(0, catalogue.Length), cells.Select(c => c.petIndex));
        Assert.Equal(PetItem.Status.UNLOCKED, cells[0].status);
        var closed = cells.First(c => c.status != PetItem.Status.UNLOCKED);
        // The last free cell is taken, so with several free pets the choice is not simply the
        // first one.
        var free = cells.Last(c => c.status == PetItem.Status.UNLOCKED);

        // A pet that is not free only explains itself; a free one is previewed in the flow's picture.
        closed.petItemButton!.OnClick.Invoke();
        // Either popup is accepted, because how a closed pet is obtained depends on the pet.
        Assert.True(boot.StepUntil(() => boot.Current is WatchXAdsPopUpState or GenericPopupState, 3), "The closed pet did not say how to get it.");
        Assert.Null(tab.petRep);
        // The popup has to go before the page beneath can be used again.
        boot.Machine.PopState();
        boot.StepFor(0.3f);
        free.petItemButton!.OnClick.Invoke();
        Assert.NotNull(tab.petRep?.fakeParent);
        Assert.True(tab.petRep!.fakeParent!.ActiveSelf);
        Assert.Same(tab.petRep.fakeParent, flow.rotator!.modelToRotate);

        // The same button that moved from clothes to pets now closes the flow, as no tab is left.
        first.connector.applyButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The world did not come back after the first pet.");
        Assert.Null(tab.petRep);
        var companion = Manager.Get<PetManager>()!.currentPet!.GetComponent<Pettable>()!;
        Assert.True(companion.tamed);
        // The cell's index leads back to the catalogue entry, proving that the arriving companion
        // is the one picked.
        Assert.Equal(catalogue[free.petIndex].template!.Name, companion.templateName);
    }

    [Fact]
    public void WithPetsSwitchedOffTheWalkThroughEndsAfterTheClothes()
    {
        var first = FirstCustomization(pets: false);
        // With only the clothes tab, a single press of apply is enough to reach gameplay.
        Assert.Single(first.connector!.customizationEngineFragment!.tabInfos);
        first.connector.applyButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The clothes alone did not close the walk-through.");
        Assert.Null(Manager.Get<PetManager>()!.currentPet);
    }
}
