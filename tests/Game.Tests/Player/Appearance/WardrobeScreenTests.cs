/*
 * Drives the wardrobe screen inside a complete running game and checks what it does to the
 * player's model, coins, saved outfit and progress. The run is brought to gameplay before a test
 * body starts; Open then pushes the wardrobe state and lets frames pass, and the tests call the
 * screen's handlers or invoke its buttons directly. Coins, unlocked items, preferences and the
 * controlled player are reached through static accessors, so a test sets them up before the action
 * that reads them. Closing takes OnReturn and a further step before the model is looked at again.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Physics;
using Platform.Storage;
using States;

namespace Game.Tests.Player.Appearance;

/// The wardrobe in the whole game: the borrowed model, buying, try-on, the daily event and the opening marker.
public sealed class WardrobeScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case starts with its own
    /// run, moved to gameplay by the constructor and ended by Dispose.
    /// </summary>
    private readonly MainSceneRun run = new();

    public WardrobeScreenTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    /// <summary>
    /// The manager takes a change and not a total, so the difference is passed on: with 5 coins
    /// held, SetCoins(50) adds 45.
    /// </summary>
    private static void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    /// <summary>
    /// The push is given 0.3 seconds of game time before the current state is read; the type
    /// assertion stops the test here if the wardrobe did not come up.
    /// </summary>
    private DressupState Open()
    {
        run.Machine.PushState<DressupState>();
        run.Step(0.3f);
        return Assert.IsType<DressupState>(run.Machine.currentState);
    }

    /// <summary>
    /// Chooses the category first, because the rows in instantiatedTemplates are those of the
    /// category on show. First throws when no row has the id, so a missing row ends the test here.
    /// Look a row up again after choosing another category.
    /// </summary>
    private static DressupClothingItem Cell(DressupState screen, int category, int id)
    {
        screen.connector!.categoryButtons[category].OnClick.Invoke();
        return screen.instantiatedTemplates.Select(t => t.GetComponent<DressupClothingItem>()!).First(c => c.index == id);
    }

    /// <summary>
    /// Takes the first item in list order for the placement and throws if there is none. The list
    /// instance has to exist, so call it only once the run is up.
    /// </summary>
    private static DressupSkin Item(DressupSkin.Placement placement) => DressupSkinList.instance!.possibleSkins.First(i => i.placement == placement);

    /// <summary>
    /// The screen borrows the player's one model: its parent must change while the wardrobe is open
    /// and be the very same object again after closing. The second Open in the same run shows that
    /// the first visit was remembered.
    /// </summary>
    [Fact]
    public void TheTutorialShowsOnTheFirstVisitOnlyAndEscapeHandsTheModelBack()
    {
        var model = PlayerGraphic.controlledPlayerInstance!.playerGraphicController!.graphicRepresentation!;
        var home = model.Transform.Parent;
        var screen = Open();
        Assert.True(screen.connector!.tutorialPopup!.ActiveSelf);
        // The desktop's words: the mouse clicks, nothing is tapped.
        Assert.DoesNotContain(screen.connector.tutorialPopup.GetComponentsInChildren<Platform.UI.Text>(),
            t => System.Text.RegularExpressions.Regex.IsMatch(t.Value, @"\btap", System.Text.RegularExpressions.RegexOptions.IgnoreCase));
        Assert.NotSame(home, model.Transform.Parent);

        screen.OnReturn();
        run.Step(0.3f);
        Assert.Same(home, model.Transform.Parent);
        Assert.True(model != null);

        screen = Open();
        Assert.False(screen.connector!.tutorialPopup!.ActiveSelf);
    }

    // The raised sword would cross the turning avatar's face; it is back in the hand once the wardrobe closes.
    [Fact]
    public void TheWardrobesAvatarHoldsNothingInTheRightHandUntilTheWardrobeCloses()
    {
        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        var sword = new GameObject("Sword");
        sword.Transform.SetParent(look.rightArmLower!.Transform, false);
        // Proves the sword was visible to begin with; without this the later check that it is
        // hidden could pass for the wrong reason.
        Assert.True(sword.ActiveInHierarchy);

        var screen = Open();
        Assert.False(sword.ActiveInHierarchy, "the wardrobe shows what the hand holds");
        Assert.NotNull(screen.humanRep);

        screen.OnReturn();
        run.Step(0.3f);
        Assert.True(sword.ActiveInHierarchy, "the hand lost what it held");
    }

    /// <summary>
    /// Follows one necklace priced at 10 through both outcomes. With 5 coins the buy button opens
    /// the coins popup, and the item is worn but neither unlocked nor saved; with 50 coins it is
    /// unlocked and 40 remain.
    /// </summary>
    [Fact]
    public void ALockedNecklaceIsTriedOnButBoughtOnlyWhenTheCoinsCoverIt()
    {
        var necklace = Item(DressupSkin.Placement.Necklace);
        SetCoins(5);
        var screen = Open();
        var cell = Cell(screen, DressupContent.Jewellery, necklace.id);
        Assert.True(cell.buyItImage!.ActiveSelf);
        Assert.Equal("10", cell.coinPrice!.Value);

        cell.buyButton!.OnClick.Invoke();
        Assert.True(screen.connector!.coinsPopup!.ActiveSelf);
        Assert.False(PlayerData.get.playerItems.IsItemUnlocked(necklace.id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(cell.selectedImage!.ActiveSelf);
        // The fallback is -1 as well, so this holds both when nothing was ever saved and when "no
        // necklace" was saved.
        Assert.Equal(-1, Prefs.GetInt("dressup.savedNecklace", -1));

        // The same cell is pressed again without a new lookup, so its own lock image has to go off
        // after the purchase.
        SetCoins(50);
        cell.buyButton.OnClick.Invoke();
        Assert.True(PlayerData.get.playerItems.IsItemUnlocked(necklace.id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(40, Coins.GetCurrencyAmount());
        Assert.False(cell.buyItImage.ActiveSelf);
    }

    /// <summary>
    /// Contrasts a locked hat with an owned one. The locked hat is placed on the model when pressed
    /// and is gone after closing; the owned one is written to the preferences, and pressing it
    /// again clears it.
    /// </summary>
    [Fact]
    public void ATriedOnItemComesOffWhenTheWardrobeClosesAndAnOwnedOneStays()
    {
        var hat = Item(DressupSkin.Placement.Hat);
        var screen = Open();
        Cell(screen, DressupContent.Hats, hat.id).button!.OnClick.Invoke();
        var wardrobe = PlayerGraphic.controlledPlayerInstance!.GetComponentInChildren<DressupClothesPlacement>()!;
        Assert.Single(wardrobe.instantiatedObjects[DressupSkin.Placement.Hat]);
        screen.OnReturn();
        run.Step(0.2f);
        Assert.Empty(wardrobe.instantiatedObjects[DressupSkin.Placement.Hat]);

        // Unlocked before the wardrobe is opened again, so the new screen meets the hat as an
        // owned item.
        PlayerData.get.playerItems.OnItemUnlock(hat.id, true);
        screen = Open();
        var cell = Cell(screen, DressupContent.Hats, hat.id);
        cell.button!.OnClick.Invoke();
        Assert.Equal(hat.id, Prefs.GetInt("dressup.savedHat", -1));
        // A second tap on a worn item takes it off.
        cell.button.OnClick.Invoke();
        // The fallback here is 0 and not -1, so the check passes only if -1 was really written; a
        // missing key would give 0.
        Assert.Equal(-1, Prefs.GetInt("dressup.savedHat", 0));
        Assert.False(cell.selectedImage!.ActiveSelf);
    }

    /// <summary>
    /// Skin 3 is unlocked for the body part alone, to show that ownership is kept per body part and
    /// not per skin number.
    /// </summary>
    [Fact]
    public void TheBodyListShowsItsItemsThenEverySkinAndASkinOwnedForTheBodyOnlyIsLockedForTheLegs()
    {
        PlayerData.get.playerItems.OnItemUnlock(BodyPart.Body, 3, true);
        var screen = Open();
        // Called only to switch the list to the body category and to make sure row 3 exists; the
        // returned row is not needed.
        Cell(screen, DressupContent.Body, 3);
        // ToList copies the rows, so the counts below do not depend on the list the screen shows
        // later.
        var body = screen.instantiatedTemplates.Select(t => t.GetComponent<DressupClothingItem>()!).ToList();
        // Every skin of the player's own list, the one their model wears by index.
        Assert.Equal(DressupSkinList.instance!.possibleSkins.Count(i => i.category == DressupContent.Body) + SkinList.playerList!.possibleSkins.Count, body.Count);
        // The clothing items must come before the plain skins. Looking at two rows relies on the
        // body category holding at least two such items.
        Assert.All(body.Take(2), c => Assert.NotNull(c.dressupSkin));
        Assert.True(body.First(c => c.index == 3).unlocked);
        Assert.False(Cell(screen, DressupContent.Legs, 3).unlocked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayedWithoutGlamourTheWardrobeHidesItsBarItsLeaderboardsAndItsEvent(bool removeGlamour)
    {
        // Set on the state's instance before it is opened, so that the screen comes up with the
        // choice already made.
        run.Machine.GetStateInstance<DressupState>()!.removeGlamour = removeGlamour;
        var view = Open().connector!;

        // The argument includes inactive objects; without it the hidden bar would not be found and
        // the check that it is off could not be made.
        var glamour = view.GetComponentInChildren<ExperienceBar>(true)!;
        Assert.Equal(!removeGlamour, glamour.GameObject.ActiveSelf);
        Assert.Equal(!removeGlamour, view.leaderboardsButton!.GameObject.ActiveSelf);
        Assert.Equal(!removeGlamour, view.eventButton!.GameObject.ActiveSelf);
        if (!removeGlamour) Assert.Equal(Manager.Get<ProgressManager>()!.level.ToString(System.Globalization.CultureInfo.InvariantCulture), glamour.currentLevelText!.Value);
    }

    // The model wears its body skin by the index in the chosen gender's own list: the rows are that list's, so
    // each row puts on the model the skin it shows.
    [Fact]
    public void EachBodySkinRowPutsOnTheModelTheSkinItShowsAfterTheGenderChoice()
    {
        // The gender is chosen before opening, so the rows are built from that gender's list.
        ChooseGenderExe.SetGenderList(SkinList.Skin.Gender.FEMALE);
        var screen = Open();
        Cell(screen, DressupContent.Body, 0);
        // Keeps only rows that carry a plain skin, leaving out the clothing items listed in the
        // same category.
        var rows = screen.instantiatedTemplates.Select(t => t.GetComponent<DressupClothingItem>()!).Where(c => c.normalSkin != null).ToList();
        // Assert.All passes on an empty list, and a single row could not tell a right index from a
        // constant one, so at least two rows are required.
        Assert.True(rows.Count > 1);
        var arm = screen.humanRep!.graphic!.GetOldPlayerGraphicController()!.rightArm!.GetComponent<Platform.Rendering.Renderer>()!;

        Assert.All(rows, row =>
        {
            screen.ShowSelectedOnModel(row.index, null, row.normalSkin, BodyPart.Body);
            Assert.Same(row.normalSkin!.texture, arm.SharedMaterial!.MainTexture);
        });
    }

    /// <summary>
    /// The plain reward is 1000 glamour and 200 gold, the doubled one 2000 and 400. The flag is set
    /// by hand in place of watching an ad, and glamour is measured as a difference because the run
    /// may start with some.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 200)]
    [InlineData(true, 2000, 400)]
    public void TheEventRewardIsDoubledByAnAd(bool doubled, int glamour, int gold)
    {
        SetCoins(0);
        var progress = Manager.Get<ProgressManager>()!;
        var before = progress.experienceAll;
        var screen = Open();
        screen.doubleClicked = doubled;
        screen.OnCollect();
        Assert.Equal(glamour, progress.experienceAll - before);
        // Levels gained on the way may pay coins of their own.
        Assert.InRange(Coins.GetCurrencyAmount(), gold, int.MaxValue);
        // The flag must be cleared by collecting, or the next reward would be doubled too.
        Assert.False(screen.doubleClicked);
    }

    /// <summary>
    /// The collider sits on an object without the Player tag and only its child is tagged, so the
    /// marker has to recognise the player through the child.
    /// </summary>
    [Fact]
    public void TheMarkerOpensTheWardrobeOnceAndIsReadyAgainAfterTwoSeconds()
    {
        var marker = new GameObject("Marker").AddComponent<DressupStateOpeningMarker>();
        var player = new GameObject("Body");
        var child = new GameObject("Tagged") { Tag = "Player" };
        child.Transform.SetParent(player.Transform, false);
        var collider = player.AddComponent<BoxCollider>();

        marker.OnTriggerEnter(collider);
        run.Step(0.3f);
        Assert.IsType<DressupState>(run.Machine.currentState);
        Assert.False(marker.canOpen);
        // Entering again while canOpen is false must not push a second wardrobe: the single
        // PopState that follows has to lead back to gameplay.
        marker.OnTriggerEnter(collider);
        run.Machine.PopState();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        run.Step(2f);
        Assert.True(marker.canOpen);
    }

    /// <summary>
    /// Reaches the wardrobe both from the pause menu and straight from gameplay. The button must
    /// end on the rankings page of the pause state in both cases, whether or not that state was
    /// open beforehand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeaderboardsButtonOpensTheMenusRankingsPage(bool fromTheMenu)
    {
        if (fromTheMenu)
        {
            run.Machine.PushState<PauseState>();
            run.Step(0.3f);
            Assert.IsType<PauseState>(run.Machine.currentState).OnWardrobe();
            run.Step(0.3f);
        }
        else Open();

        Assert.IsType<DressupState>(run.Machine.currentState).OnLeaderboards();
        run.Step(0.3f);

        Assert.Equal(RankingTabFragment.TAB, Assert.IsType<PauseState>(run.Machine.currentState).currentFragment);
    }
}
