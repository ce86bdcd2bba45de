/*
 * Drives the customisation screens in the main scene by pushing states and pressing their buttons.
 * Some tests enter through ChangeClothesState or ChangePetState, others through the pause menu
 * with OpenPauseCustomization. CustomizationFragment holds the tabs and the shown model, and the
 * pets page holds the cells. A choice takes effect when the screen is applied or closed, so the
 * companion is read from PetManager after that and a short run of the scene.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Pets;

/// The pets page of customisation in the main scene: after the start-up clothes, in the pause menu, and what closing
/// it does to the companion.
public sealed class PetsTabRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PetsTabRoadTests()
    {
        // Gameplay is entered first, since the key written below is made from the current world's
        // name.
        run.ToGameplay();
        // Choosing a side is another screen's business.
        Prefs.SetString(Faction.WorldKey(Faction.CurrentWorldName), "East");
    }

    public void Dispose() => run.Dispose();

    private static PetManager Pets => Manager.Get<PetManager>()!;

    private static CustomizationPetsTabFragment PetsPage() => GameObject.FindFirstObjectByType<CustomizationPetsTabFragment>()!;

    /// <summary>
    /// Gives the first unlocked cell in list order and throws if there is none; the catalogue's
    /// first entry is open, so one is expected. The page must already be open.
    /// </summary>
    private static PetItem FreeCell() => PetsPage().petsScrollParent!.Cast<Transform>()
        .Select(t => t.GetComponent<PetItem>()!).First(c => c.status == PetItem.Status.UNLOCKED);

    private void OpenPauseCustomization()
    {
        // The pause state needs its steps to build the page before the pets button can be found
        // and pressed; tests may use PetsPage and FreeCell once this returns.
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab, disableAds = true });
        run.Step(0.3f);
        GameObject.FindFirstObjectByType<CustomizationFragment>()!.petsButton!.OnClick.Invoke();
        run.Step(0.1f);
    }

    [Fact]
    public void TheClothesLeadToThePetChoiceAndTheChosenFreePetArrivesTamedAsTheCompanion()
    {
        run.Machine.PushState<ChangeClothesState>();
        // Applying the clothes leads on to ChangePetState, whose page must hold one cell per
        // catalogue entry.
        run.Screen<ChangeClothesState>().connector!.applyButton!.OnClick.Invoke();
        var choice = run.Screen<ChangePetState>();
        Assert.Equal(Pets.petsList!.petsList.Length, PetsPage().petsScrollParent!.ChildCount);
        var cell = FreeCell();
        var page = choice.changePetFragment!.GetComponent<CustomizationFragment>()!;

        // Pressing a cell just puts a model of the pet on show; the companion itself arrives after
        // the apply button and half a second of play.
        cell.petItemButton!.OnClick.Invoke();
        Assert.NotNull(page.petRep?.fakeParent);
        choice.connector!.applyButton!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        var companion = Assert.IsType<PettableFriend>(Pets.currentPet);
        var pettable = companion.GetComponent<Pettable>()!;
        Assert.True(pettable.tamed);
        Assert.Equal(Pets.petsList.petsList[cell.petIndex].template!.Name, pettable.templateName);
    }

    [Fact]
    public void TheChangeClothesScreenShowsNoPetsTabWhileThePauseMenusCustomisationHasBoth()
    {
        run.Machine.PushState<ChangeClothesState>();
        var clothes = run.Screen<ChangeClothesState>().changeClothesFragment!.GetComponent<CustomizationFragment>()!;
        Assert.False(clothes.petsButton!.GameObject.ActiveSelf);
        Assert.True(clothes.clothesButton!.GameObject.ActiveSelf);
        Assert.True(clothes.clothesInstance!.ActiveSelf);
        // Hiding the button is not enough: opening the tab directly must also do nothing here, so
        // no pets page is created.
        clothes.OpenPetsTab();
        Assert.Null(clothes.petsInstance);
        run.Machine.PopState();
        run.Step(0.3f);

        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab, disableAds = true });
        run.Step(0.3f);
        var pause = GameObject.FindFirstObjectByType<CustomizationFragment>()!;
        Assert.True(pause.petsButton!.GameObject.ActiveSelf);
        Assert.True(pause.clothesButton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Gives the position of a component's graphic in the root canvas's drawing list, where a
    /// higher number is drawn later and so lies on top.
    /// </summary>
    private static int DrawIndex(Component c) =>
        c.GetComponentInParent<Canvas>()!.RootCanvas.Graphics.ToList().FindIndex(g => g.GameObject == c.GameObject);

    [Fact]
    public void TheSelectedTabStandsOverTheStripAndTheChosenPetWaitsHiddenBehindTheClothes()
    {
        OpenPauseCustomization();
        var page = GameObject.FindFirstObjectByType<CustomizationFragment>()!;
        var strip = page.Transform.Find("TabStrip")!.GetComponent<Image>()!;
        FreeCell().petItemButton!.OnClick.Invoke();
        var pet = page.petRep!;
        // The selected tab gets sorting order 3 and the other one 1, with the strip drawn between
        // them. The orders change at once, while the drawing list is read after a step.
        Assert.Equal((3, 1), (page.petsButtonCanvas!.SortingOrder, page.clothesButtonCanvas!.SortingOrder));
        run.Step(0.1f);
        Assert.True(DrawIndex(page.petsButton!.TargetGraphic!) > DrawIndex(strip));
        Assert.True(DrawIndex(page.clothesButton!.TargetGraphic!) < DrawIndex(strip));

        page.clothesButton.OnClick.Invoke();
        Assert.Equal((3, 1), (page.clothesButtonCanvas.SortingOrder, page.petsButtonCanvas.SortingOrder));
        // Switching to clothes hides the pet's model but keeps the object, so coming back shows
        // the same choice without building it anew, and the rotator turns it again.
        Assert.Same(pet, page.petRep);
        Assert.False(pet.fakeParent!.ActiveSelf);
        run.Step(0.1f);
        Assert.True(DrawIndex(page.clothesButton.TargetGraphic!) > DrawIndex(strip));

        page.petsButton.OnClick.Invoke();
        Assert.Same(pet, page.petRep);
        Assert.True(pet.fakeParent.ActiveSelf);
        Assert.Same(pet.fakeParent, page.rotator!.modelToRotate);
        // The human model belongs to the clothes tab and must be gone once the pets tab is shown,
        // or both would be on display.
        Assert.Null(page.humanRep);
    }

    [Fact]
    public void AScreenWithoutClothesShowsThePetsButtonAloneAsSelected()
    {
        // With no clothes tab to offer, the pets tab has to be selected by itself, shown by order
        // 3 and an active page without any press.
        run.Machine.PushState<ChangePetState>();
        var page = run.Screen<ChangePetState>().changePetFragment!.GetComponent<CustomizationFragment>()!;
        Assert.False(page.clothesButton!.GameObject.ActiveSelf);
        Assert.True(page.petsButton!.GameObject.ActiveSelf);
        Assert.Equal(3, page.petsButtonCanvas!.SortingOrder);
        Assert.True(page.petsInstance!.ActiveSelf);
        Assert.Null(page.humanRep);
    }

    [Fact]
    public void ClosingThePetsPageWithNothingChosenKeepsTheCompanion()
    {
        var lamb = PetsStage.Kind("Stray");
        var companion = GameObject.Instantiate(lamb).GetComponent<Pettable>()!;
        companion.ForceTamed();
        run.Step(0.1f);

        OpenPauseCustomization();
        // A null lastChoosedPetItem is what marks that nothing was picked; closing must then leave
        // the companion as the very same object.
        Assert.Null(PetsPage().lastChoosedPetItem);
        run.Machine.PopState();
        run.Step(0.5f);

        Assert.Same(companion.friend, Pets.currentPet);
        Assert.True(companion);
    }

    [Fact]
    public void ChoosingAnotherPetInThePauseMenuReplacesTheCompanion()
    {
        var old = GameObject.Instantiate(PetsStage.Kind("Stray")).GetComponent<Pettable>()!;
        old.ForceTamed();
        run.Step(0.1f);

        OpenPauseCustomization();
        FreeCell().petItemButton!.OnClick.Invoke();
        run.Machine.PopState();
        run.Step(0.5f);

        // A destroyed object tests false although the reference remains, so its friend can still
        // be compared with the new companion.
        Assert.False(old);
        Assert.NotSame(old.friend, Pets.currentPet);
        Assert.True(Pets.currentPet!.GetComponent<Pettable>()!.tamed);
    }

}
