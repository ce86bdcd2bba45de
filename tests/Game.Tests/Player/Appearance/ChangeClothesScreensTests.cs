/*
 * Walks through the clothes screens in a full run of the main scene, starting from gameplay. Each
 * test opens a screen the way the game does, by a pushed state, a click handler or a popup, then
 * presses its buttons and checks which state the machine ends in. The player model is shared
 * between world and screens, so its parent is followed as well. State changes need running time,
 * hence the steps before the current state is read.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Player.Appearance;

/// The screens the world opens for clothes: the change-clothes screen, the wardrobe from a changing room, and the
/// wardrobe's invitation.
public sealed class ChangeClothesScreensTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public ChangeClothesScreensTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each read through the controlled player, so its parent is always the current
    /// one; it needs a controlled player to exist.
    /// </summary>
    private static GameObject Model => PlayerGraphic.controlledPlayerInstance!.playerGraphicController!.graphicRepresentation!;

    [Fact]
    public void TheChangeClothesScreenHostsTheCustomizationPageAndApplyGoesThroughThePetChoiceBackToTheWorldWithTheModel()
    {
        // Remembered before the screen opens, because the page moves the one player model under
        // its own parent and has to give it back here.
        var home = Model.Transform.Parent;
        run.Machine.PushState<ChangeClothesState>();
        var screen = run.Screen<ChangeClothesState>();
        var page = screen.changeClothesFragment!.GetComponent<CustomizationFragment>()!;
        Assert.NotNull(page.GetHumanRep());
        Assert.Same(page.GetHumanRep()!.fakeParent!.Transform, Model.Transform.Parent);

        screen.connector!.applyButton!.OnClick.Invoke();
        var choice = run.Screen<ChangePetState>();
        Assert.False(run.Machine.IsStateInStack<ChangeClothesState>());
        // The model must be home as soon as the clothes screen has left the stack, while the pet
        // choice is still open.
        Assert.Same(home, Model.Transform.Parent);
        // Gives the current world a faction before the last apply, after which gameplay is
        // expected with no further screen in between.
        Prefs.SetString(Faction.WorldKey(Faction.CurrentWorldName), "East");
        choice.connector!.applyButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Same(home, Model.Transform.Parent);
    }

    [Fact]
    public void AChangingRoomOpensTheWardrobeWhenTheGameHasOne()
    {
        ChangeClothesHoverAction.OnChangeClothesClick();
        // Fetching the screen is the whole check, so its result is not used.
        run.Screen<DressupState>();
    }

    [Fact]
    public void TheWardrobesInvitationWaitsForTheWorldAndItsButtonOpensTheWardrobe()
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        run.Step(0.3f);
        var exe = DataAsset.Create<ShowDressupPopupExe>();
        exe.Show();
        // Asked for twice while the menu is open, yet the routine must have ended, with the field
        // null, once the popup is up.
        exe.Show();
        // Two seconds exceed the wait of one second, so a wait counted in real time would already
        // have opened the popup over the menu.
        run.Step(2);
        Assert.IsType<PauseState>(run.Machine.currentState);

        // The second of waiting is game time, which stood still under the menu.
        run.Machine.PopState();
        run.Step(1.5f);
        var popup = run.Screen<UniversalPopupState>().GetPopup()!;
        Assert.Equal(ShowDressupPopupExe.POPUP_NAME + "(Clone)", popup.GameObject.Name);
        Assert.Null(exe.routine);
        popup.GetActionButton("OpenButton")!.OnClick.Invoke();
        run.Screen<DressupState>();
    }

    [Fact]
    public void DevelopersOpenTheBabysClothesAndItsApplyGoesBackWhereTheyWere()
    {
        DevFragment.OpenBabyCustomization();
        var screen = run.Screen<BabyCustomizationState>();
        Assert.NotNull(screen.connector!.customization!.GetComponentInChildren<CustomizationBabyTabFragment>());

        // The babys' screen was opened straight from gameplay, so its apply must lead back there
        // without a pet choice.
        screen.connector.applyButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    // Only clothes and their popup both on let the invitation stay among the popups that open once play started.
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void TheWardrobesInvitationWaitsInPlayOnlyWhileClothesAndTheirPopupAreOn(int clothes, int popup, bool kept)
    {
        var settings = Manager.Get<ModelManager>()!.GetModule<ClothesSettingsModule>()!;
        settings.settings.SetInt(settings.keyClothesEnabled(), clothes);
        settings.settings.SetInt(settings.keyClothesPopupEnabled(), popup);
        // The lessons are over, which the invitation waits for too.
        Manager.Get<TutorialManager>()!.tutorialsToShow[^1].wasFinished = true;
        // Found by what it executes, and Single throws unless exactly one such popup is queued.
        var invitation = run.Machine.GetStateInstance<GameplayState>()!.queuePopups.Single(p => p.customExecution is ShowDressupPopupExe);

        // Kept is the opposite of invalid: the row 1, 1 expects false here, and a 0 in either
        // setting expects true.
        Assert.Equal(!kept, GameplayPopupsController.IsInvalid(invitation));
    }
}
