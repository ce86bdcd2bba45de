/*
 * Checks the rules that decide whether a tip, a rating reminder or a popup may appear. Settings
 * modules are built by Module from their own defaults plus the changes of a test, while the
 * session number comes from the preferences and the tutorial and gameplay state from
 * GameplayFacts. Several of the checks record that they said yes, so the order and number of calls
 * matter. The host is made anew for each test.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Common.Facts;

namespace Game.Tests.World.Hud;

/// The tips, rating-reminder and popup requirement rules.
public sealed class HudInfoSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a module the way its settings reach it: the module describes its defaults, a copy of
    /// them is changed, and the result is assigned. Without a change the module runs on its
    /// defaults.
    /// </summary>
    private static T Module<T>(Action<Settings>? change = null) where T : ModelModule, new()
    {
        var module = new T();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        var settings = description.GetDefaultSettings().ShallowCopy();
        change?.Invoke(settings);
        module.AssignSettings(settings);
        return module;
    }

    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(4, 5, false)]
    [InlineData(4, 4, true)]
    [InlineData(4, 8, true)]
    [InlineData(4, 12, true)]
    [InlineData(0, 4, true)]
    [InlineData(0, 8, false)]
    [InlineData(-3, 7, false)]
    public void TheRatingReminderIsDueAtTheFirstLevelAndEveryDividerAfter(int divider, int level, bool due)
    {
        // The first reminder comes at level 4. With a divider of 4 it returns at 8 and 12 but not
        // at 5; with 0 or a negative divider nothing follows, so 8 with 0 and 7 with -3 are not
        // due.
        var module = Module<LevelBasedRateUsReminderModule>(s => s.SetInt("rateusreminder.nextleveldivider", divider));

        Assert.Equal(due, module.HasToShowRateReminderForLevel(level));
        // Asking a second time for the same level must give false, even where the first answer was
        // true: a due reminder is used up by the question.
        Assert.False(module.HasToShowRateReminderForLevel(level));
    }

    [Fact]
    public void OnceRatedTheReminderIsNeverDue()
    {
        var module = Module<LevelBasedRateUsReminderModule>();
        // Marked after the module was built, so the module must look the mark up when asked. Level
        // 4 would otherwise be due.
        LevelBasedRateUsReminderModule.RatedAlready();
        Assert.False(module.HasToShowRateReminderForLevel(4));
    }

    [Theory]
    [InlineData(1, 10_000f, false)]
    [InlineData(2, 600f, false)]
    [InlineData(2, 600.5f, true)]
    public void TheFirstTipIsDueAfterTheFirstTimeAndNeverInTheFirstSession(int session, float time, bool due)
    {
        // The session is set before the question. Session 1 refuses even at 10,000 seconds;
        // session 2 refuses at exactly 600 and accepts at 600.5, so the limit itself is excluded.
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, session);
        var module = Module<TimeBasedDidYouKnowModule>(s => s.SetBool("didyouknow.popup.enabled", true));
        Assert.Equal(due, module.HasToShowDidYouKnow(time));
    }

    [Fact]
    public void LaterTipsFollowTheDivider()
    {
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, 2);
        var module = Module<TimeBasedDidYouKnowModule>(s => s.SetBool("didyouknow.popup.enabled", true));
        // The same module is asked with rising times, since each tip shown moves the next one on.
        // Tips come at 601, 1501 and 2401, which is 900 seconds apart, and one second earlier is
        // too soon.
        Assert.True(module.HasToShowDidYouKnow(601));
        Assert.False(module.HasToShowDidYouKnow(1500));
        Assert.True(module.HasToShowDidYouKnow(1501));
        Assert.False(module.HasToShowDidYouKnow(2400));
        Assert.True(module.HasToShowDidYouKnow(2401));
    }

    [Fact]
    public void AsShippedTipsAreOnAndListTheTipWhoseClipAndPictureShipWithTheGame()
    {
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, 2);
        // No change is passed, so this checks the defaults themselves: tips switched on and one
        // complete pair, whose two files must exist in the streaming assets folder.
        var module = Module<TimeBasedDidYouKnowModule>();

        Assert.True(module.HasToShowDidYouKnow(601));
        var pair = Assert.Single(module.GetVideoImagePairNames());
        Assert.True(File.Exists(Path.Combine(Platform.Core.Application.StreamingAssetsPath, pair.First)), pair.First);
        Assert.True(File.Exists(Path.Combine(Platform.Core.Application.StreamingAssetsPath, pair.Second)), pair.Second);
    }

    [Fact]
    public void OnlyTipsWithBothNamesAreListedAndNamesAreEscapedInTheAddress()
    {
        var module = Module<TimeBasedDidYouKnowModule>(s =>
        {
            s.SetString("didyouknow.popup.0.videoname", "a.mp4");
            s.SetString("didyouknow.popup.0.playimagename", "a.png");
            // The second tip has a video but no picture, so it must be left out of the list.
            s.SetString("didyouknow.popup.1.videoname", "b.mp4");
        });

        var pair = Assert.Single(module.GetVideoImagePairNames());
        Assert.Equal(("a.mp4", "a.png"), (pair.First, pair.Second));
        // The name is escaped as one value: & becomes %26, = becomes %3D and / becomes %2F, so it
        // can neither add a query parameter nor form a path. The dots stay as they are.
        Assert.EndsWith("DidYouKnow/VideoPath?filePath=didYouKnow/x%26y%3D1%2F..%2Fz", TimeBasedDidYouKnowModule.GetVideoUrl("x&y=1/../z"));
    }

    [Fact]
    public void APrefsOnceRequirementPassesOnlyItsFirstTime()
    {
        var requirement = new PrefsOnceReq { playerPref = "intro.popup" };
        // Asking is what uses the requirement up: the first call records the preference and the
        // second finds it, so a caller must not ask just to look.
        Assert.True(requirement.CanBeShown());
        Assert.False(requirement.CanBeShown());
    }

    [Theory]
    [InlineData(1, 1, true, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(3, 3, true, true)]
    [InlineData(4, 3, false, true)]
    public void SessionRequirementsCountThePlaySessions(int session, int times, bool early, bool notFirst)
    {
        // The count includes its last session: with times at 3, session 3 still passes and session
        // 4 does not. The other requirement refuses session 1 alone.
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, session);
        Assert.Equal(early, new ShowForXSessionsReq { times = times }.CanBeShown());
        Assert.Equal(notFirst, new NotFirstSessionReq().CanBeShown());
    }

    [Fact]
    public void FactRequirementsFollowTheBlackboard()
    {
        var started = new FactExistsReq { factToCheck = Fact.GAMEPLAY_STARTED };
        var noTutorial = new TVAOtutorialReq();
        // With no facts added, the two rules answer in opposite ways: one needs its fact to be
        // present, the other needs the tutorial fact to be absent.
        Assert.False(started.CanBeShown());
        Assert.True(noTutorial.CanBeShown());

        GameplayFacts.get!.AddFact(Fact.GAMEPLAY_STARTED, new FactContext());
        GameplayFacts.get.AddFact(Fact.IN_TUTORIAL, new FactContext());
        Assert.True(started.CanBeShown());
        Assert.False(noTutorial.CanBeShown());
    }

    [Fact]
    public void ExperiencePerActivityStaysUnsetUntilTheServerSendsIt()
    {
        var module = Module<ExperienceModule>(s => s.SetInt("player.experience.per.blueprints_finished", 7));
        Assert.Equal(7, module.GetExperiencePerCount(ProgressCounter.Countables.BLUEPRINTS_FINISHED));
        // An activity without a value gives -1, so a caller can tell unset from a reward of zero.
        Assert.Equal(-1, module.GetExperiencePerCount(ProgressCounter.Countables.ITEMS_CRAFTED));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void MultiplayerShowsOnlyWhenSwitchedOn(int value, bool shown)
    {
        // Without any setting multiplayer is off, the same as with an explicit 0.
        Assert.False(Module<MultiplayerModule>().MultiplayerEnabled());
        Assert.Equal(shown, Module<MultiplayerModule>(s => s.SetInt("show.multiplayer", value)).MultiplayerEnabled());
    }
}
