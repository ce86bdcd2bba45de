/*
 * Runs the main scene up to gameplay, opens the pause menu on its customisation tab and taps cells
 * as a player would. Open brings up the page, and Cell builds on it to find the list cell of one
 * skin; the tests then check the worn body, the saved preference, the coins and the state stack.
 * The real ad popups are replaced by a scripted one, so a test decides itself when an ad counts as
 * watched. Settings and skin ids that a test changes are set before the page is first opened.
 */
using Common.Managers;
using Common.Managers.States;
using Game.Tests.World;
using GameUI;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Player.Appearance;

/// The pause menu's customisation page in the whole game: the borrowed model, and wearing, buying and unlocking by ads.
public sealed class CustomizationTabTests : IDisposable
{
    /// Stands in for the ad popup: it only remembers what it was asked to offer.
    private sealed class ScriptedAdPopup : WatchXAdsPopUpState
    {
        /// <summary>
        /// Stays null when the popup is started with any other kind of parameter, so a wrong
        /// request fails where the test reads it.
        /// </summary>
        public WatchXAdsPopUpStateStartParameter? asked;

        public override void StartState(StartParameter? startParameter) => asked = startParameter as WatchXAdsPopUpStateStartParameter;
    }

    /// <summary>
    /// The real popups, inactive ones included, are destroyed at once and not at the end of the
    /// frame, which leaves the scripted one as the only state of that type under the machine.
    /// </summary>
    private readonly MainSceneRun run = new(extend: root =>
    {
        var machine = root.GetComponentInChildren<StateMachineManager>()!;
        foreach (var real in machine.GetComponentsInChildren<WatchXAdsPopUpState>(true)) GameObject.DestroyImmediate(real.GameObject);
        new GameObject("AdPopup").AddComponent<ScriptedAdPopup>().Transform.SetParent(machine.Transform, false);
    });

    public CustomizationTabTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private static OldPlayerGraphicController Look => PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;

    /// <summary>
    /// The manager takes a difference, not a total: holding 5 and wanting 50 passes 45.
    /// </summary>
    private static void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    private static void UnlockBy(ItemsUnlockModel model) =>
        Manager.Get<ModelManager>()!.GetModule<ClothesSettingsModule>()!.settings.SetInt("clothes.unlocking.type", (int)model);

    /// <summary>
    /// Can be called repeatedly in one test: the pause state is pushed only when it is not in the
    /// stack yet, so later calls return the page already open.
    /// </summary>
    private CustomizationFragment Open()
    {
        if (!run.Machine.IsStateInStack<PauseState>())
            run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab, disableAds = true });
        // The page instance is read only after the menu has had time to come up.
        run.Step(0.3f);
        var pause = run.Machine.GetStateInstance<PauseState>()!;
        return pause.fragments.Find(f => f.fragmentName == PauseState.CustomizationTab)!.instance!.GetComponent<CustomizationFragment>()!;
    }

    /// <summary>
    /// Finds a cell through the holders now visible, matching each holder's ItemIndex to the data
    /// behind it. First throws when the skin is not among them, and any part other than head or
    /// body means the legs list.
    /// </summary>
    private ClothListItemConnector Cell(BodyPart part, int skinId)
    {
        var tab = Open().clothesInstance!.GetComponent<CustomizationClothesTabFragment>()!;
        var list = part switch { BodyPart.Head => tab.heads!, BodyPart.Body => tab.bodies!, _ => tab.legs! };
        list.Refresh();
        run.Step(0.1f);
        var holder = list.VisibleHolders.First(h => ((CustomizationClothesDataElement)list.Data[h.ItemIndex]).skin.id == skinId);
        return (ClothListItemConnector)holder.itemConnector!;
    }

    /// A model hidden before (as in the first-person view) is hidden again afterwards, a shown one shown.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePageBorrowsThePlayersModelAndEscapeHandsItBackAsVisibleAsItWas(bool shown)
    {
        var model = Look.graphicRepresentation!;
        // Remembered before the page opens, because opening it moves the model under the page's
        // fake parent.
        var home = model.Transform.Parent;
        model.SetActive(shown);
        var page = Open();
        Assert.NotNull(page.GetHumanRep());
        Assert.Same(page.GetHumanRep()!.fakeParent!.Transform, model.Transform.Parent);
        Assert.True(model.ActiveSelf);

        run.Machine.PopState();
        run.Step(0.3f);
        Assert.Same(home, model.Transform.Parent);
        Assert.True(model != null);
        Assert.Equal(shown, model.ActiveSelf);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void UnderTheAdsModelEveryOwnSkinIsFreeAndATapWearsAndSavesIt()
    {
        var cell = Cell(BodyPart.Body, 2);
        Assert.False(cell.tvBg!.ActiveSelf);
        Assert.False(cell.currencyLock!.ActiveSelf);
        cell.button!.OnClick.Invoke();
        Assert.Equal(2, Look.currentBody);
        Assert.Equal(2, Prefs.GetInt("clothes.body", 0));
    }

    [Fact]
    public void ALockedCellOpensTheAdPopupAndAfterTheAdASecondTapWearsIt()
    {
        // The id is changed before the page opens, so the cell is built for a skin that still
        // needs one ad.
        SkinList.playerList!.possibleSkins[1].id = 10000;
        var cell = Cell(BodyPart.Body, 10000);
        Assert.True(cell.tvBg!.ActiveSelf);
        Assert.Equal("1", cell.numberOfAdsNeeded!.Value);

        cell.button!.OnClick.Invoke();
        run.Step(0.2f);
        var popup = Assert.IsType<ScriptedAdPopup>(run.Machine.currentState);
        Assert.Equal(AdsCounters.Clothes, popup.asked!.type);
        Assert.Equal(StatsManager.AdReason.BRINDLE_CLOTHES, popup.asked.reason);
        Assert.Equal(3, popup.asked.voxelSpritesToUnlock.Count);
        Assert.NotEqual(10000, Look.currentBody);

        // The scripted popup counts nothing, so the watched ad is entered in the counter by hand
        // before success is reported.
        Prefs.SetInt(ClothesReward.CounterKey, 1);
        popup.asked.onSuccess!(true);
        run.Machine.PopState();
        // Looked up again, which also refreshes the list, so that the lock is read from the state
        // after the ad.
        cell = Cell(BodyPart.Body, 10000);
        Assert.False(cell.tvBg!.ActiveSelf);
        cell.button!.OnClick.Invoke();
        Assert.Equal(10000, Look.currentBody);
        Assert.Equal(10000, Prefs.GetInt("clothes.body", 0));
    }

    [Fact]
    public void UnderTheCoinModelALockedBodyIsBoughtOnlyWhenTheCoinsCoverIt()
    {
        // Chosen before the page opens, so that the tracker and the cells come up showing coins
        // and not ads.
        UnlockBy(ItemsUnlockModel.SoftCurrency);
        var page = Open();
        Assert.True(page.currencyTracker!.ActiveSelf);
        var cell = Cell(BodyPart.Body, 1);
        Assert.True(cell.currencyLock!.ActiveSelf);
        Assert.False(cell.tvBg!.ActiveSelf);
        Assert.Equal("10", cell.currencyText!.Value);

        // Five coins do not cover the price of 10: the tap must neither dress the player nor
        // unlock the item.
        SetCoins(5);
        cell.button!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.NotEqual(1, Look.currentBody);
        Assert.False(PlayerData.get.playerItems.IsItemUnlocked("1.Body"));
        // Takes off whatever the refused tap may have put above the pause menu, so that the second
        // attempt starts from the same page.
        run.Machine.PopStatesUntil<PauseState>();
        run.Step(0.2f);
        Assert.IsType<PauseState>(run.Machine.currentState);

        SetCoins(50);
        Cell(BodyPart.Body, 1).button!.OnClick.Invoke();
        Assert.Equal(1, Look.currentBody);
        Assert.Equal(1, Prefs.GetInt("clothes.body", 0));
        // 50 coins less the price of 10.
        Assert.Equal(40, Coins.GetCurrencyAmount());
        Assert.True(PlayerData.get.playerItems.IsItemUnlocked("1.Body"));
        Assert.False(Cell(BodyPart.Body, 1).currencyLock!.ActiveSelf);
    }

    [Fact]
    public void SwitchedOffClothesTakeTheTabOutOfThePauseMenu()
    {
        // Switched off before the menu is pushed, as the tab has to be missing from the list of
        // fragments it comes up with.
        Manager.Get<ModelManager>()!.GetModule<ClothesSettingsModule>()!.settings.SetInt("clothes.enabled", 0);
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        run.Step(0.2f);
        Assert.DoesNotContain(run.Machine.GetStateInstance<PauseState>()!.fragments, f => f.fragmentName == PauseState.CustomizationTab);
    }
}
