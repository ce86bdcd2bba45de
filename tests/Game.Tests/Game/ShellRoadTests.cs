/*
 * Plays through the shell on a fully booted game: the title, the HUD, the pause menu and the
 * popups laid over them. Most tests start with boot.Play(boot.ToTitle()), act by invoking buttons
 * or by virtual key and touch input, and step frames until the expected state is on top of the
 * state machine. OpenPauseMenu and Current hold the waiting that several tests share. State
 * changes take frames, so a state is waited for before its connector is used. Tests that listen to
 * the static UrlOpened event take their listener off again.
 */
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game;

/// The shell as a player meets it: the pause menu over the world, a setting changed there, play resumed, a level gained.
public sealed class ShellRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ThePauseMenuChangesASettingResumesAndALevelUpShowsItsBannerWhichOpensTheProgressTab()
    {
        boot.Play(boot.ToTitle());
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        // The order counts as well as the names, and tabs that are hidden from this player are in
        // the list too.
        Assert.Equal(["Blocks", "Crafting", "Gear", "Customization", "Shop", "Modes", "Flowers", "Collections", "Progress", "Achievements", "Ranking", "HospitalUpgrades", "Relationship", "Album", "Rank", "Stats", "Settings", "Developer", "Worlds"], pause.fragments.Select(f => f.fragmentName));
        // A player who is no developer sees every tab but the developer's.
        Assert.False(pause.fragments.Find(f => f.fragmentName == "Developer")!.button!.GameObject.ActiveInHierarchy);
        Assert.True(pause.fragments.Find(f => f.fragmentName == "Settings")!.button!.GameObject.ActiveInHierarchy);

        pause.fragments.Find(f => f.fragmentName == "Settings")!.button!.OnClick.Invoke();
        boot.StepFor(0.2f);
        var settings = pause.getCurrentFragment.instance!.GetComponentInChildren<SettingsSlidersFragment>()!;
        settings.qualitySlider!.Value = 2;
        // The slider only holds the choice until the menu is left. This also shows that the level
        // was not 2 to begin with, without which the check after the return would prove nothing.
        Assert.NotEqual(2, QualitySettings.Level);
        pause.connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Return did not resume play.");
        Assert.Equal((2, 2), (GlobalSettings.qualityLevel, QualitySettings.Level));
        // High quality reaches further than the world's own view distance.
        Assert.True(global::Tessaly.Engine.ChunkSpawnDistance > global::Tessaly.Engine.EngineInstance!.lChunkSpawnDistanceInPlayer);
        // Once play resumes, time must run at full speed.
        Assert.Equal(1f, Time.TimeScale);

        var progress = Manager.Get<ProgressManager>()!;
        var level = GameObject.FindFirstObjectByType<ModernLevelModule>()!;
        Assert.Equal("LEVEL 1", level.levelText!.Value);
        // Offline no settings model arrives: the declared curve holds from the start.
        Assert.Equal(300, progress.experienceNeededToNextLevel);

        // With 300 needed this adds 310, which passes level 1 and leaves 10 towards the next
        // level.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel + 10);
        // The level text follows within the call, while the banner is given frames to appear.
        Assert.Equal("LEVEL 2", level.levelText.Value);
        boot.StepFor(0.3f);
        var banner = GameObject.FindFirstObjectByType<LevelUpNotification>()!;
        Assert.True(banner.banner!.ActiveSelf);

        banner.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The banner did not open the pause menu.");
        pause = (PauseState)boot.Current!;
        // The menu was last left on Settings, so it is the banner that chose this tab.
        Assert.Equal("Progress", pause.currentFragment);
        boot.StepFor(0.2f);
        var page = pause.getCurrentFragment.instance!.GetComponent<ProgressFragment>()!;
        Assert.Equal("2", page.levelNumber!.Value);
        // The need is read afresh because it now belongs to level 2. This slider shows a fraction,
        // so the 10 left over is divided by that need.
        Assert.Equal(10f / progress.experienceNeededToNextLevel, page.levelSlider!.Value, 4);
        Assert.All(page.currencySlots, slot => Assert.NotNull(slot.itemUI!.icon!.Sprite));
    }

    [Fact]
    public void TheHudIsTheGameplayScreensModulesTheExperienceSumFliesToTheLevelBarAndEOpensTheMenu()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.Equal(ShellViews.WalkingModules.Count, gameplay.GetModules().Count);
        Assert.NotNull(gameplay.GetModule<BlueprintButtonModule>());
        // Passing true includes inactive objects, so a hidden second copy would be found as well.
        Assert.Single(GameObject.FindObjectsByType<PauseModule>(true));

        var progress = Manager.Get<ProgressManager>()!;
        var counter = gameplay.GetModule<ExpCounterModule>()!.counter!;
        progress.IncreaseExperience(5);
        progress.IncreaseExperience(3);
        // Both gains come before any frame is stepped, and the counter shows their sum, 5 + 3,
        // instead of the latest one.
        Assert.Equal("+8", counter.text!.Value);
        // Calling the delegate by hand makes the counter choose its target without waiting for the
        // flight.
        counter.SetTarget!();
        Assert.Same(gameplay.GetModule<LevelModule>()!.expSlider!.GameObject, counter.target);

        gameplay.HideUI();
        // Hiding takes the modules off the screen's list, so the lookup gives null and not merely
        // an inactive module.
        Assert.Null(gameplay.GetModule<PauseModule>());
        gameplay.ShowUI();
        Assert.NotNull(gameplay.GetModule<PauseModule>());

        // The key is pressed after the modules were hidden and shown, so it has to work with the
        // new set.
        Input.Virtual!.TapKey(KeyCode.E);
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "E did not open the pause menu.");
    }

    [Fact]
    public void TheHotbarTheMapsPiecesAndTheCountersAreGameplayModulesEachShownOnce()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        var all = GameObject.FindObjectsByType<GameplayModule>(true);

        // Types are compared exactly, so a derived module does not count as its base. The first
        // check looks at the screen's own list, the second at the whole scene, where a stray copy
        // outside that list would show up.
        foreach (var type in new[] { typeof(ToolkitModule), typeof(MapButtonModule), typeof(MiniMapModule), typeof(GPSArrowModule), typeof(SoftCurrencyModule), typeof(SoftCounterModule), typeof(CoinsDrawerModule), typeof(ModernUI.States.HardCurrencyModule) })
        {
            Assert.True(gameplay.GetModules().Count(m => m.GetType() == type) == 1, type.Name + " is not one module of the gameplay screen.");
            Assert.True(all.Count(m => m.GetType() == type) == 1, type.Name + " is shown more than once.");
        }
        // Hidden with the rest of the screen's modules, shown again with them.
        gameplay.HideUI();
        Assert.Null(gameplay.GetModule<ToolkitModule>());
        gameplay.ShowUI();
        Assert.NotNull(gameplay.GetModule<SoftCurrencyModule>());
    }

    [Fact]
    public void TheWalkingControlsAreGameplayModulesAndTheirJumpButtonJumps()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.NotNull(gameplay.GetModule<BlackoutModule>());
        Assert.NotNull(gameplay.GetModule<MovementAnalogModule>());
        Assert.NotNull(gameplay.GetModule<TouchInputAreaModule>());
        Assert.Single(GameObject.FindObjectsByType<VerticalMovementModule>(true));
        Assert.Single(GameObject.FindObjectsByType<ToolkitModule>(true));

        // Respawned modules find each other again.
        gameplay.HideUI();
        gameplay.ShowUI();
        // Fetched after ShowUI because modules taken before HideUI would belong to the old set.
        // Both modules must point at the same new button.
        var vertical = gameplay.GetModule<VerticalMovementModule>()!;
        Assert.Same(vertical.jumpButton, gameplay.GetModule<AnalogModule>()!.jumpButton);

        var player = global::Tessaly.PlayerMovement.instance!;
        // The height is taken only after landing; measured during a fall it would be no base for
        // the jump.
        Assert.True(boot.StepUntil(() => player.IsGrounded(), 10), "The player never stood on the ground.");
        var standing = player.Transform.Position.Y;
        // A finger held on the jump button, as on a touch screen.
        DesktopPlayer.Device.TouchDown(3, DesktopPlayer.Centre(vertical.jumpButton!.GameObject));
        // Steps 0.6 seconds with the finger still down and keeps the greatest height. The pressed
        // flag is therefore read before the finger with the same id, 3, is lifted.
        var highest = boot.LargestOver(0.6f, () => player.Transform.Position.Y);
        Assert.True(vertical.jumpButton.pressed);
        DesktopPlayer.Device.TouchUp(3);
        // The margin of 0.3 keeps small movements on the ground from passing as a jump.
        Assert.True(highest > standing + 0.3f, "The HUD's jump button did not lift the player.");
    }

    [Fact]
    public void APolicyPopupTheSettingsPutOverTheWorldWaitsForItsTickAndComesOnlyOnce()
    {
        var title = boot.ToTitle();
        var policy = Manager.Get<ModelManager>()!.GetModule<PolicyPopupModule>()!;
        // The settings are written and OnModelDownloaded is called by hand, because no model
        // arrives offline. This happens before Play, so the popup is already due when
        // GameplayState first comes up.
        policy.settings.SetBool(policy.keyEnabled, true);
        policy.settings.SetString(PolicyPopupModule.keyShowInStates(2), "GameplayState");
        policy.settings.SetBool(PolicyPopupModule.keyShowCheckbox(2), true);
        policy.OnModelDownloaded();
        boot.Play(title);

        var popup = Current<global::Common.Managers.States.PolicyPopupState>();
        boot.StepFor(0.3f);
        var view = popup.connector!;
        Assert.True(view.checkboxGroup!.ActiveSelf);
        Assert.False(view.rightButton!.Interactable);
        // Calls the handler directly, past the disabled button: the state itself must refuse while
        // the box is not ticked.
        popup.OnAcceptButton();
        Assert.Same(popup, boot.Current);

        view.checkbox!.IsOn = true;
        Assert.True(view.rightButton.Interactable);
        view.rightButton.OnClick.Invoke();
        Current<GameplayState>();
        Assert.True(PolicyPopupModule.WasPolicyShown(2));
        // Going to the pause menu and back brings GameplayState up a second time, the occasion on
        // which the popup could return.
        OpenPauseMenu();
        Current<PauseState>().OnReturn();
        Current<GameplayState>();
        // Half a second gives a second popup time to appear; checking at once could pass too
        // early.
        boot.StepFor(0.5f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    /// <summary>
    /// Looks for the menu anywhere in the stack, not just on top, because a due reminder may cover
    /// it straight away.
    /// </summary>
    private PauseState OpenPauseMenu()
    {
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Machine.IsStateInStack<PauseState>(), 5), "The menu button did not open the pause menu.");
        return boot.Machine.GetStateInstance<PauseState>()!;
    }

    /// <summary>
    /// Steps frames until a state of this type is on top and returns it, or fails with the type's
    /// name after 5 seconds. It returns at once when the state is already there.
    /// </summary>
    private T Current<T>() where T : class
    {
        Assert.True(boot.StepUntil(() => boot.Current is T, 5), typeof(T).Name + " did not come up.");
        return (boot.Current as T)!;
    }

    [Fact]
    public void ADueReminderAtThePauseMenuSendsThreeStarsToSupportAndFiveToTheStorePageAndThenNeverAsksAgain()
    {
        boot.Play(boot.ToTitle());
        var opened = new List<string>();
        // The event is static and outlives this test, so the finally block removes the listener.
        // Both uses of opened.Add make equal delegates, which is why the removal finds it.
        Application.UrlOpened += opened.Add;
        try
        {
            // Moves the counter by hand so that the reminder falls due without a long wait; the
            // frames stepped next let the game take in the new value before the menu opens.
            GameObject.FindFirstObjectByType<global::Common.Utils.TimeController>()!.timeSinceFirstStartup = 41;
            boot.StepFor(1.2f);
            OpenPauseMenu();
            var rate = Current<RateUsState>().connector!;
            boot.StepFor(0.1f);
            Assert.False(rate.applyButton!.Interactable);
            // The buttons count from zero, so index 2 is three stars and index 4 further down is
            // five. Apply stays disabled until a star is chosen.
            rate.starsButtons[2].OnClick.Invoke();
            boot.StepFor(0.1f);
            Assert.True(rate.applyButton.Interactable);
            rate.applyButton.OnClick.Invoke();

            var support = Current<SupportState>().connector!;
            // Reached from a rating, the form hides its address field; reached from the settings
            // tab, it shows it.
            Assert.False(support.yourEmail!.Transform.Parent!.GameObject.ActiveSelf);
            // Leaving the form leads back to the rating, so the same reminder can be answered
            // again with five stars.
            support.returnButton!.OnClick.Invoke();
            rate = Current<RateUsState>().connector!;
            rate.starsButtons[4].OnClick.Invoke();
            rate.applyButton!.OnClick.Invoke();

            Current<PauseState>().OnReturn();
            Current<GameplayState>();
            // Exactly one address: the three-star answer opened nothing, and the five-star answer
            // opened the store page.
            Assert.Equal([RateUsState.StorePage], opened);
            Assert.StartsWith("https://store.blockwright.example/details?id=", opened[0]);
            // Lets another 100 seconds go by, then opens the menu again and gives the reminder
            // half a second to show itself.
            boot.StepFor(100);
            OpenPauseMenu();
            boot.StepFor(0.5f);
            Assert.IsType<PauseState>(boot.Current);
        }
        finally
        {
            Application.UrlOpened -= opened.Add;
        }
    }

    [Fact]
    public void TheSupportFormOfTheSettingsTabWantsAnAddressWithAnAtAndAMessage()
    {
        boot.Play(boot.ToTitle());
        var pause = OpenPauseMenu();
        pause.ChangeFor("Settings");
        boot.StepFor(0.2f);
        pause.getCurrentFragment.instance!.GetComponentInChildren<SettingsButtonsFragment>()!.supportButton!.OnClick.Invoke();
        var support = Current<SupportState>().connector!;
        Assert.True(support.yourEmail!.Transform.Parent!.GameObject.ActiveSelf);

        // Two forms that must be held back: a message with an address lacking the @, then an
        // address with an @ but no message. The form has to remain open after both.
        support.yourEmail.Text = "nobody";
        support.yourMessage!.Text = "hello";
        support.sendButton!.OnClick.Invoke();
        support.yourEmail.Text = "a@";
        support.yourMessage.Text = "";
        support.sendButton.OnClick.Invoke();
        boot.StepFor(0.2f);
        Assert.IsType<SupportState>(boot.Current);

        // Only the message changes here, so the address "a@" is enough for the form to go through.
        support.yourMessage.Text = "hello";
        support.sendButton.OnClick.Invoke();
        Current<PauseState>();
    }

    [Fact]
    public void TheTitleShowsThePlayersLevelAndTheExperienceTowardsTheNext()
    {
        boot.ToTitle();
        var progress = Manager.Get<ProgressManager>()!;
        progress.IncreaseExperience(40);
        boot.StepFor(0.2f);
        var bar = GameObject.FindFirstObjectByType<ExperienceBar>()!;
        Assert.Equal("1", bar.currentLevelText!.Value);
        // This slider counts plain experience, 40 out of the amount needed, unlike the one on the
        // Progress tab, which holds a fraction.
        Assert.Equal((40f, (float)progress.experienceNeededToNextLevel), (bar.levelSlider!.Value, bar.levelSlider.MaxValue));
    }

    [Fact]
    public void TheTitlesFootButtonsStandOnOneLine()
    {
        var title = boot.ToTitle().connector!.GetComponent<TitleStateCommonConnector>()!;
        boot.StepFor(0.2f);
        var rects = new[] { title.seeOtherGamesGO!, title.privacyPolicy!.GameObject, title.facebookSceneObject! }
            .Select(o => ((RectTransform)o.Transform).WorldRect).ToArray();
        // Lower and upper edges are both compared with the first button's, without tolerance, so
        // the buttons share a height as well as a line.
        Assert.All(rects, r => Assert.Equal((rects[0].YMin, rects[0].YMax), (r.YMin, r.YMax)));
    }

    [Fact]
    public void TheTitlesSideButtonsOpenTheOtherGamesAndTheSocialPagesWebAddress()
    {
        var title = boot.ToTitle().connector!;
        // Checked first because invoking OnClick would work on a hidden button as well.
        Assert.True(title.seeOtherGamesGO!.ActiveSelf && title.facebookSceneObject!.ActiveSelf);
        var opened = new List<string>();
        Application.UrlOpened += opened.Add;
        try
        {
            title.seeOtherGamesButton!.OnClick.Invoke();
            title.facebookButton!.OnClick.Invoke();
        }
        finally
        {
            Application.UrlOpened -= opened.Add;
        }
        // The app's own link cannot open on the desktop; its web page stands in.
        Assert.Equal([SeeOtherGamesModule.DefaultLinks, FBFanpageModule.DefaultWebLink], opened);
    }
}
