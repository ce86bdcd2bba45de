/*
 * Runs the main scene up to gameplay and checks what the pause menu's player page does with the
 * player's avatar, in its blocky and its parts form. Start picks the avatar kind and has to come
 * first, because Open and the assertions reach the game through the run field it fills. Open
 * pushes the pause state and returns the page's component. Two tests instantiate the page prefab
 * themselves instead, so that they decide when Init and Disable run.
 */
using Common.Managers;
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using UEM;

namespace Game.Tests.Player.Appearance;

/// The pause menu's player tab in the whole game: the preview, the avatar picture and the clothes page of each avatar kind.
public sealed class PlayerTabTests : IDisposable
{
    private MainSceneRun? run;

    public void Dispose()
    {
        // Removing a handler that was not added does nothing, so blocky runs need no check. Left
        // in place, the static event would swap the avatar in later tests too.
        PlayerTemplate.building -= WearPartsAvatar;
        run?.Dispose();
    }

    /// <summary>
    /// The hook goes on before the scene run is made, since the player is built on the way to
    /// gameplay and the swap has to happen during that build.
    /// </summary>
    private MainSceneRun Start(bool partsAvatar)
    {
        if (partsAvatar) PlayerTemplate.building += WearPartsAvatar;
        run = new MainSceneRun();
        run.ToGameplay();
        return run;
    }

    /// <summary>
    /// Swaps the avatar inside a player under construction. The old child is looked up before the
    /// new one is attached, because both are called Avatar and a later Find could return either.
    /// </summary>
    private static void WearPartsAvatar(GameObject player)
    {
        var blocky = player.Transform.Find("Avatar")!;
        // Uses the catalogue already present if there is one, otherwise builds one under a fresh
        // object, as the parts avatar is made from it.
        var catalogue = ModernSkinList.isInstance ? ModernSkinList.get! : ModernAvatarContent.Build(new GameObject("Parts catalogue").Transform);
        var parts = ModernAvatarTemplate.Build("Avatar", isNPC: false, catalogue);
        parts.Transform.SetParent(player.Transform, false);
        // Destroyed at once and not at the end of the frame, so whatever looks for Avatar next
        // finds the new one alone.
        EngineObject.DestroyImmediate(blocky.GameObject);
    }

    /// <summary>
    /// Gives null when the menu has no page of that name, or the page has no instance or no
    /// PlayerFragment. The step lets the pushed state enter before its pages are searched.
    /// </summary>
    private PlayerFragment? Open()
    {
        run!.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = CustomizationViews.PLAYER_TAB, disableAds = true });
        run.Step(0.3f);
        var pause = run.Machine.GetStateInstance<PauseState>()!;
        return pause.fragments.Find(f => f.fragmentName == CustomizationViews.PLAYER_TAB)?.instance?.GetComponent<PlayerFragment>();
    }

    [Theory]
    [InlineData(false, PauseState.CustomizationTab, PauseState.PlayerTab)]
    [InlineData(true, PauseState.PlayerTab, PauseState.CustomizationTab)]
    public void ThePauseMenuHasTheClothesPageOfTheAvatarKindOnly(bool partsAvatar, string kept, string dropped)
    {
        Start(partsAvatar);
        Open();
        var names = run!.Machine.GetStateInstance<PauseState>()!.fragments.Select(f => f.fragmentName).ToList();
        Assert.Contains(kept, names);
        Assert.DoesNotContain(dropped, names);
    }

    [Fact]
    public void ForABlockyPlayerThePageHostsTheClothesTabAndShowsTheHeadOfTheSkinWorn()
    {
        Start(partsAvatar: false);
        // Skin 4 goes on before the page exists, so the picture compared below has to follow the
        // skin worn.
        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        look.SetBodyPartMaterial(BodyPart.Head, 4);
        var model = look.graphicRepresentation!;
        // Where the model hangs in play. The page moves it under humanRep's fakeParent, and both
        // Disable and Destroy must hang it back here.
        var home = model.Transform.Parent;
        var tab = EngineObject.Instantiate(Resources.Load<GameObject>(CustomizationViews.PLAYER_PAGE)!).GetComponent<PlayerFragment>()!;
        tab.Init(null);
        Assert.NotNull(tab.clothesPanel!.GetComponent<CustomizationClothesTabFragment>());
        Assert.Same(tab.humanRep!.fakeParent!.Transform, model.Transform.Parent);
        Assert.Same(SkinList.playerList!.getSprite(BodyPart.Head, 4), PlayerAvatarElement.GetPlayerAvatar());

        tab.SetBodyPart(BodyPart.Legs, 2);
        Assert.Equal(2, Prefs.GetInt("clothes.legs", 0));
        tab.Disable();
        Assert.Same(home, model.Transform.Parent);
        // Updating after Disable starts a preview again, so Destroy is tried while the model is
        // lent out.
        tab.UpdateFragment();
        Assert.NotNull(tab.humanRep);
        tab.Destroy();
        Assert.Same(home, model.Transform.Parent);
    }

    // The previews and the close of a screen give the body back as play shows it, whatever a screen did to it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePreviewShowsTheBodyAndPlayGetsItBackAsItShowsIt(bool playShowsBody)
    {
        Start(partsAvatar: false);
        run!.Machine.GetStateInstance<GameplayState>()!.hasToShowBody = playShowsBody;
        var body = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.mainBody!.GetComponent<MeshRenderer>()!;
        var tab = EngineObject.Instantiate(Resources.Load<GameObject>(CustomizationViews.PLAYER_PAGE)!).GetComponent<PlayerFragment>()!;

        // In the false row play hides the body, so Init has to switch the renderer on and Disable
        // has to switch it off again.
        tab.Init(null);
        Assert.True(body.Enabled);
        tab.Disable();
        Assert.Equal(playShowsBody, body.Enabled);

        Open();
        // Disturbs the body while the menu is open. In the true row, closing the menu has to show
        // it again, going by hasToShowBody and not by the state it finds.
        PlayerGraphic.controlledPlayerInstance.HideBodyAndLegs();
        run.Machine.PopStatesUntil<GameplayState>();
        run.Step(0.3f);
        Assert.Equal(playShowsBody, body.Enabled);
    }

    [Fact]
    public void APartsPlayerDressesFromTheRowsAndEachChangeIsSavedAndAnnounced()
    {
        Start(partsAvatar: true);
        var avatar = (ModernPlayerGraphicController)PlayerGraphic.controlledPlayerInstance!.playerGraphicController!;
        var tab = Open()!;
        var page = tab.clothesPanel!.GetComponent<ModernCustomizationFragment>()!;
        Assert.Equal(avatar.availableGraphicsParts.Count, page.scrollContentsParent!.ChildCount);
        Assert.Same(ModernSkinList.get!.GetGraphicsPartWithDatas()[1].changeableGraphicsPartDatas[0].render, PlayerAvatarElement.GetPlayerAvatar());

        var changes = new List<bool>();
        // Collects newPart in the order of the announcements: the first click on cell 3 gives
        // true, the repeat on the same cell gives false, yet both are announced.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.SkinPartChangedEvent>(e => changes.Add(((Events.SkinPartChangedEvent)e.EventObject!).newPart),
            UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Scene);
        var topRow = page.scrollContentsParent.GetChild(3);
        topRow.GetChild(3).GetComponent<Button>()!.OnClick.Invoke();
        topRow.GetChild(3).GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(3, Prefs.GetInt("clothes." + ModernAvatarContent.TOP, 0));
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ASpecialChoiceStaysLockedUntilItsFlagIsSetAndTheRowsAreRebuilt()
    {
        Start(partsAvatar: true);
        var avatar = (ModernPlayerGraphicController)PlayerGraphic.controlledPlayerInstance!.playerGraphicController!;
        var page = Open()!.clothesPanel!.GetComponent<ModernCustomizationFragment>()!;
        var hairs = ModernSkinList.get!.GetGraphicsPartWithDatas()[2];
        // The index of the choice in the data is also the index of its cell in the row, and row 2
        // belongs to part 2.
        var special = hairs.changeableGraphicsPartDatas.FindIndex(d => d.customUnlock);
        var cell = page.scrollContentsParent!.GetChild(2).GetChild(special);
        Assert.True(cell.GetComponent<ClothItem>()!.otherLock!.ActiveSelf);
        // A click on the locked cell must leave the avatar at choice 0.
        cell.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(0, avatar.GetIndex(hairs.ChangeableGraphicsPart!));

        ModernSkinList.get.Unlock(hairs.changeableGraphicsPartDatas[special]);
        page.UpdateFragment();
        run!.Step(0.1f);
        // Fetched again because the update rebuilds the rows, and the reference taken earlier
        // would still point at the old cell.
        cell = page.scrollContentsParent.GetChild(2).GetChild(special);
        Assert.False(cell.GetComponent<ClothItem>()!.otherLock!.ActiveSelf);
        cell.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(special, avatar.GetIndex(hairs.ChangeableGraphicsPart!));
    }
}
