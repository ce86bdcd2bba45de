/*
 * Runs GameplayPopupsController on a headless host in frames of 0.1 s and records when each popup
 * opens. Start makes the controller and queues the popups through the static AddPopup, and each
 * host step then lets the controller work through them. Opened stands in for a popup's screen and
 * notes the time, while Condition is a requirement the test can switch. The popup list and history
 * are static, so exact counts hold only if the previous host's shutdown has emptied them.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;
using static Gameplay.GameplayPopupsController;

namespace Game.Tests.Game.Hud;

/// The initial popups of a visit: one a frame at most, in list order, by their time, delay and requirements.
public sealed class GameplayPopupsControllerTests : IDisposable
{
    private const float Frame = 0.1f;

    private sealed class Opened : InitialPopupExecution
    {
        /// <summary>
        /// One entry for each opening, so a test can check how often a popup opened as well as
        /// when.
        /// </summary>
        public readonly List<float> at = [];
        public override void Show() => at.Add(Time.Elapsed);
    }

    private sealed class Condition : InitialPopupRequirements
    {
        public bool holds;
        public override bool CanBeShown() => holds;
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private GameplayPopupsController? controller;

    public void Dispose() => host.Dispose();

    private GameplayPopupsController Start(params InitialPopup[] popups)
    {
        controller = new GameObject("Popup controller").AddComponent<GameplayPopupsController>();
        foreach (var popup in popups) AddPopup(popup);
        return controller;
    }

    /// <summary>
    /// An empty key also turns the key off, so such a popup leaves no record of having been shown.
    /// </summary>
    private static T Popup<T>(Opened opened, string key = "") where T : InitialPopup, new() =>
        new() { customExecution = opened, hasShownKey = key, useHasShownKey = key.Length > 0 };

    /// A popup's screen covers the world for a while; the controller sleeps under it.
    private void Covered(float seconds)
    {
        controller!.GameObject.SetActive(false);
        // Rounded, because a float division may land just under a whole number and a plain cast
        // would then lose a frame.
        host.StepFrames((int)MathF.Round(seconds / Frame), Frame);
        controller.GameObject.SetActive(true);
    }

    [Fact]
    public void ActivationTimePopupsOpenInOrderEachAfterItsTimeAndNeverTwoInOneFrame()
    {
        var first = new Opened();
        var second = new Opened();
        var later = Popup<ActivationTimePopup>(second);
        later.activationTime = 5;
        var at = Time.Elapsed;
        Start(Popup<ActivationTimePopup>(first, "first.shown"), later);

        // The first popup has no waiting time set and opens in this frame.
        host.Step(Frame);
        Assert.Single(first.at);
        Assert.Empty(second.at);
        // 46 frames have now run, 4.6 s, which is short of the second popup's 5 s. The ten below
        // bring it to 5.6 s.
        host.StepFrames(45, Frame);
        Assert.Empty(second.at);
        host.StepFrames(10, Frame);
        Assert.Single(second.at);
        // The upper bound leaves about three frames of slack after the 5 s.
        Assert.InRange(second.at[0] - at, 5f, 5.3f);
        Assert.Equal(1, Prefs.GetInt("first.shown", 0));
        Assert.True(afterInitialPopups);
        Assert.Equal(2, popupHistory.Count);
    }

    [Fact]
    public void QueuePopupsCountDownOneAtATimeAndADelayOfZeroWaitsAFrame()
    {
        var first = new Opened();
        var second = new Opened();
        var a = Popup<QueuePopup>(first);
        var b = Popup<QueuePopup>(second);
        b.delay = 2;
        Start(a, b);

        host.Step(Frame);
        // Even a popup without a delay does not open in the first frame, unlike an activation time
        // popup.
        Assert.Empty(first.at);
        host.Step(Frame);
        Assert.Single(first.at);
        // The second counts from the frame the first left the list, and not while the first popup's screen is up.
        Assert.Equal(1.9f, b.delay, 3);
        // Three seconds is more than the 1.9 s left, so a countdown that ran on under the screen
        // would show here.
        Covered(3);
        Assert.Equal(1.9f, b.delay, 3);
        // 17 frames take 1.9 s down to about 0.2 s, still shut; the five after them pass zero.
        host.StepFrames(17, Frame);
        Assert.Empty(second.at);
        host.StepFrames(5, Frame);
        Assert.Single(second.at);
    }

    [Fact]
    public void AFailingRequirementDropsADisposablePopupButANotDisposableOneWaitsForIt()
    {
        var dropped = new Opened();
        var waiting = new Opened();
        // Both popups share this condition, so the difference in outcome comes from their types
        // alone.
        var condition = new Condition();
        var disposable = Popup<ActivationTimePopup>(dropped);
        disposable.requirements.Add(condition);
        var patient = Popup<NotDisposablePopup>(waiting);
        patient.requirements.Add(condition);
        Start(disposable, patient);

        // The requirement fails in these frames, which is when the disposable popup is dropped.
        // That it holds later does not bring it back.
        host.StepFrames(3, Frame);
        condition.holds = true;
        host.StepFrames(2, Frame);

        Assert.Empty(dropped.at);
        // Without a shown key it opens again whenever the controller runs while it holds.
        Assert.Equal(2, waiting.at.Count);
        // The waiting popup stays in the list even after opening.
        Assert.Single(initialPopups);
    }

    [Fact]
    public void AnOpenedPopupsExitedKeyIsWrittenOnceTheControllerRunsAgain()
    {
        var popup = Popup<ActivationTimePopup>(new Opened());
        popup.useHasExitedKey = true;
        popup.hasExitedKey = "exited";
        Start(popup);
        // This frame opens the popup. The key must still be unset, since the controller has not
        // run again since.
        host.Step(Frame);
        Assert.Equal(0, Prefs.GetInt("exited", 0));
        host.Step(Frame);
        Assert.Equal(1, Prefs.GetInt("exited", 0));
    }

    [Fact]
    public void APopupShownOnAnEarlierVisitIsDroppedAndAnUnregisteredStateStillCountsAsShown()
    {
        Prefs.SetInt("seen", 1);
        var seen = new Opened();
        // This state was never registered with a state machine, so there is nothing to push, yet
        // the key and the history must record the popup.
        var missing = new ActivationTimePopup { stateToPush = new GameObject("Missing").AddComponent<DummyState>(), hasShownKey = "missing.shown" };
        Start(Popup<ActivationTimePopup>(seen, "seen"), missing);
        host.StepFrames(2, Frame);
        Assert.Empty(seen.at);
        Assert.Equal(1, Prefs.GetInt("missing.shown", 0));
        // The popup dropped for its stored key must not enter the history.
        Assert.Equal([missing], popupHistory);
    }

    [Fact]
    public void NothingOpensWhileThePlayerStillWaitsForGroundUnderIt()
    {
        var opened = new Opened();
        var popup = Popup<ActivationTimePopup>(opened);
        // The 30 frames below last 3 s, twice this time, so the popup is long due and what holds
        // it back is the waiting player.
        popup.activationTime = 1.5f;
        // Over empty space: no ground is ever built under it.
        new GameObject("Player") { Transform = { Position = new Vector3(0, 500, 0) } }.AddComponent<WaitForWorldLoad>();
        Start(popup);

        host.StepFrames(30, Frame);
        Assert.Empty(opened.at);
    }

    [Fact]
    public void AnInitialPopupCanPlaceACopyOfAnObjectWhereItsTemplateStands()
    {
        var template = new GameObject("Balloon") { Transform = { Position = new Vector3(3, 7, -2), Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0) } };
        // The shelf stands 10 along X, so the template's local and world positions differ. A
        // parentless copy given the local one would land 10 off.
        template.Transform.SetParent(new GameObject("Shelf") { Transform = { Position = new Vector3(10, 0, 0) } }.Transform, true);
        var spawn = new SpawnSceneObjectExe { go = template };
        spawn.Show();
        // Found by the start of its name, since a copy's name may carry a suffix, and with the
        // template itself left out.
        var copy = GameObject.FindObjectsByType<Transform>().Single(t => t.GameObject != template && t.GameObject.Name.StartsWith("Balloon", StringComparison.Ordinal));
        Assert.Null(copy.Parent);
        Assert.Equal(template.Transform.Position, copy.Position);
        Assert.Equal(template.Transform.Rotation, copy.Rotation);
    }
}
