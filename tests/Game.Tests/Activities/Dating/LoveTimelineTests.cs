/*
 * Follows one partner's love value as simulated time passes on a LoveStage. Most tests take a
 * partner from stage.Partner, set or raise the value, move time on with Mobs.Advance, and then
 * read the partner's info, the cut scenes noted in Played or the popups noted by the recording
 * machine. Popups are never answered by themselves: PressRight and Text run the callbacks a popup
 * was pushed with, which is how a test presses its button or reads its words.
 */
using Common.Facts;
using Gameplay;
using States;

namespace Game.Tests.Activities.Dating;

/// The love value on the game clock: where a partner starts, what each gain adds, when love sinks, when the stage
/// moves on and when the partner leaves.
public sealed class LoveTimelineTests : IDisposable
{
    private readonly LoveStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APartnerStartsAtAFifthOfTheFirstStageAndThePopupPlaysTheStageScene()
    {
        stage.Love.TryToDate(LoveStage.Woman(Vector3.Zero).GameObject);
        var partner = stage.Love.lovedOne!;
        Assert.Equal(0, partner.info.relationshipStage);
        // A stage is full at 100, so a fifth of it is 20.
        Assert.Equal(20f, partner.info.loveValue, 3);
        var popup = Assert.Single(stage.Machine.pushed);
        Assert.Equal(typeof(GenericPopupState), popup.type);
        // The scene belongs to the popup's right button and is noted only after the press.
        PressRight((GenericPopupStateStartParameter)popup.parameter!);
        Assert.Equal(["stage 0"], stage.Played);
    }

    public static TheoryData<string, float> Gains => new()
    {
        { "date", 10f },
        { "message", 10f },
        { "normal gift", 10f },
        { "favourite gift", 20f },
        { "minigame", 10f },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void EachGainAddsItsLove(string gain, float added)
    {
        var partner = stage.Partner();
        var before = partner.info.loveValue;
        Gain(partner, gain);
        Assert.Equal(before + added, partner.info.loveValue, 3);
        // No time passes between the gain and this check, so the pause still has its full length.
        Assert.Equal(LovedOne.GAIN_PAUSE, partner.loveDeclineBlocked);
    }

    private void Gain(LovedOne partner, string gain)
    {
        // The favourite is drawn at random for each partner, so both gift cases are worked out
        // from the index rather than from fixed names.
        var favourite = stage.Love.gifts[partner.info.favouriteGiftIndex];
        switch (gain)
        {
            case "date": stage.Love.TryToDate(partner.GameObject); break;
            case "message": stage.Love.ReceivedSms("hello"); break;
            case "normal gift": stage.Love.GiveGift(stage.Love.gifts.First(g => g != favourite)); break;
            case "favourite gift": stage.Love.GiveGift(favourite); break;
            // This gain goes through the shared progress counter and not through a call on the
            // love manager.
            case "minigame": ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED); break;
        }
    }

    [Fact]
    public void LoveSinksOnlyAfterFiveQuietSeconds()
    {
        var partner = stage.Partner();
        stage.Love.ReceivedSms("");
        var gained = partner.info.loveValue;
        stage.Mobs.Advance(4.5f);
        Assert.Equal(gained, partner.info.loveValue, 3);
        stage.Mobs.Advance(10.5f);
        // After 15 s in all, the first 5 s are quiet and the other 10 s sink at 0.2 a second, a
        // loss of about 2. The lower bound allows another half second of sinking, and both bounds
        // 0.05 for frame steps.
        Assert.InRange(partner.info.loveValue, gained - 0.2f * 10.5f - 0.05f, gained - 0.2f * 10f + 0.05f);
    }

    [Fact]
    public void NothingSinksDuringTheLesson()
    {
        stage.Love.isTutorialOn = true;
        var partner = stage.Partner();
        stage.Mobs.Advance(20f);
        Assert.Equal(20f, partner.info.loveValue, 3);
    }

    [Fact]
    public void AFullStageMovesOnOnlyAfterFiveQuietSeconds()
    {
        var partner = stage.Partner();
        // The first message lifts 95 to 105, past the stage's 100, so from then on only the pause
        // after each gain holds the stage back.
        partner.info.loveValue = 95;
        // A gain every four seconds keeps the stage where it is.
        for (var i = 0; i < 5; i++)
        {
            stage.Love.ReceivedSms("");
            stage.Mobs.Advance(4f);
            Assert.Equal(0, partner.info.relationshipStage);
        }
        // With the last 4 s this makes 5.5 s since the latest gain, just over the pause.
        stage.Mobs.Advance(1.5f);
        Assert.Equal(1, partner.info.relationshipStage);
        // Love starts again at 20 in the new stage and may already have sunk for up to a second,
        // which costs 0.2.
        Assert.InRange(partner.info.loveValue, 19.8f, 20f);
        Assert.Contains("stage 1", stage.Played);
    }

    [Fact]
    public void TheLastStagePlaysADateSceneAndPassesItsMaximum()
    {
        var partner = stage.Partner();
        // The stage has three relationship stages, so index 2 is the last.
        partner.info.relationshipStage = 2;
        partner.info.loveValue = 95;
        stage.Love.TryToDate(partner.GameObject);
        Assert.StartsWith(LoveManager.DATE_CUTSCENE_PREFIX, stage.Played.Last());
        stage.Mobs.Advance(6f);
        Assert.Equal(2, partner.info.relationshipStage);
        // The date makes 105, and the one second of sinking after the pause takes only about 0.2
        // off, so the value stays above 100.
        Assert.True(partner.info.loveValue > 100, "the love value was capped at the last stage");
    }

    [Fact]
    public void ADateThatFillsTheStagePlaysNoDateScene()
    {
        var partner = stage.Partner();
        // The date's 10 takes this to 105, which fills the first stage; the same date at the last
        // stage does play a date scene.
        partner.info.loveValue = 95;
        stage.Love.TryToDate(partner.GameObject);
        Assert.DoesNotContain(stage.Played, name => name.StartsWith(LoveManager.DATE_CUTSCENE_PREFIX, StringComparison.Ordinal));
    }

    /// The partner goes at once, whatever screen is open; the message waits until play is on top again and
    /// the moment of play between screens has passed, and comes once.
    [Fact]
    public void NothingLeftStaysAndBelowNothingLeavesAtOnceWithOneMessageOnlyOncePlayIsOnTop()
    {
        new GameObject("Popups").AddComponent<GameplayPopupsController>();
        stage.Machine.onTop = typeof(GameplayState);
        var partner = stage.Partner();
        // The popup from the start of the relationship is already counted, so later checks compare
        // with this number.
        var popups = stage.Machine.Count<GenericPopupState>();
        // The lesson stops love from sinking, which keeps the value at exactly 0 here and shows
        // that the partner leaves only below it.
        stage.Love.isTutorialOn = true;
        partner.info.loveValue = 0;
        stage.Mobs.Advance(1f);
        Assert.Same(partner, stage.Love.lovedOne);

        stage.Machine.onTop = typeof(PauseState);
        partner.info.loveValue = -0.01f;
        stage.Mobs.Advance(1f);
        Assert.Null(stage.Love.lovedOne);
        Assert.Null(GameplayFacts.get!.GetFactContext<LoveContext>(Fact.IN_LOVE));
        stage.Mobs.Advance(10f);
        Assert.Equal(popups, stage.Machine.Count<GenericPopupState>());

        stage.Machine.onTop = typeof(GameplayState);
        // Stops half a second short of the wait; the next second carries it half a second past.
        stage.Mobs.Advance(GameplayPopupsController.PlayBetweenScreens - 0.5f);
        Assert.Equal(popups, stage.Machine.Count<GenericPopupState>());
        stage.Mobs.Advance(1f);
        Assert.Equal(popups + 1, stage.Machine.Count<GenericPopupState>());
        stage.Mobs.Advance(5f);
        Assert.Equal(popups + 1, stage.Machine.Count<GenericPopupState>());
        var message = (GenericPopupStateStartParameter)stage.Machine.pushed[^1].parameter!;
        Assert.Equal("Your partner has left you.", Text(message.configureMessage!));
        var pops = stage.Machine.pops;
        PressRight(message);
        Assert.Equal(pops + 1, stage.Machine.pops);
    }

    [Fact]
    public void APartnerFarFromTheCameraIsBroughtBesideIt()
    {
        var partner = stage.Partner();
        var rig = new GameObject("Rig").AddComponent<Platform.Rendering.CameraRig>();
        rig.MainCamera = stage.Mobs.Camera;
        var camera = stage.Mobs.Camera.Transform.Position;
        // 32 units is the farthest distance tried that leaves the partner alone; at 32.5 the
        // partner is moved to the camera's X.
        partner.Transform.Position = camera + new Vector3(32, 0, 0);
        stage.Mobs.Advance(0.02f);
        Assert.Equal(camera.X + 32, partner.Transform.Position.X, 1);
        partner.Transform.Position = camera + new Vector3(32.5f, 0, 0);
        stage.Mobs.Advance(0.02f);
        Assert.Equal(camera.X, partner.Transform.Position.X, 1);
    }

    /// <summary>
    /// Runs the popup's text callback on a throwaway component and returns the default text it set.
    /// </summary>
    private static string Text(GenericPopupStateStartParameter.TextConfiguration configure)
    {
        var text = new GameObject("Message").AddComponent<global::Common.Managers.TranslateText>();
        configure(text);
        return text.defaultText;
    }

    /// <summary>
    /// Lets the popup set up a throwaway button, then clicks it, so the popup's own handler runs
    /// without a screen.
    /// </summary>
    private static void PressRight(GenericPopupStateStartParameter popup)
    {
        var holder = new GameObject("Button");
        var button = holder.AddComponent<Platform.UI.Button>();
        popup.configureRightButton!(button, holder.AddComponent<global::Common.Managers.TranslateText>());
        button.OnClick.Invoke();
    }
}
