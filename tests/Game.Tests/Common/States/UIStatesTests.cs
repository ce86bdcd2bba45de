/*
 * Checks the life of a screen: its view is built from a template when it starts, hidden or kept
 * when another screen covers it, and destroyed when it finishes. Pushes and pops are only queued,
 * and take effect when the host steps or the machine is pumped. Along the way the tests follow
 * what a screen change does to the clock, the frame rate, the shared backgrounds, the start sound
 * and the events and facts raised.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States.UI;
using Common.Utils;
using GameUI;
using States;
using UEM;

namespace Game.Tests.Common.States;

public sealed class UIStatesTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each gets its own
    /// scene.
    /// </summary>
    private readonly ScreenFixture scene = new();

    public void Dispose() => scene.Dispose();

    private StateMachineManager Machine => scene.Machine;

    private void Push<T>() where T : global::Common.Managers.States.State
    {
        Machine.PushState<T>();
        // The push is only queued until this step, so callers can read the new state straight
        // away.
        scene.Host.Step();
    }

    [Fact]
    public void StartedScreenBuildsItsViewUnderTheCanvasAndStopsTheClock()
    {
        Push<ShopState>();
        var shop = Machine.GetStateInstance<ShopState>()!;
        var view = shop.connector!.Transform;
        Assert.Same(scene.Canvas.Transform, view.Parent);
        // The suffix shows that the view is a copy of the template and not the template object.
        Assert.Equal("ShopView(Clone)", view.Name);
        Assert.Equal(0f, TimeScaleHelper.value);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(45, Application.TargetFrameRate);
        // Stopping the clock must leave the physics step at its usual length.
        Assert.Equal(0.02f, Time.FixedDeltaTime);
    }

    [Fact]
    public void ViewIsPlacedJustBelowTheCanvasTopmostChild()
    {
        // Lets the managers start, so that the canvas exists before a child is added to it.
        scene.Host.Step();
        var top = ScreenFixture.Child(scene.Canvas.GameObject, "Topmost");
        Push<ShopState>();
        // The new view goes in directly before the last child, which therefore stays drawn over
        // it.
        Assert.Equal(top.Transform.GetSiblingIndex() - 1, Machine.GetStateInstance<ShopState>()!.connector!.Transform.GetSiblingIndex());
    }

    [Fact]
    public void PopupHidesTheScreenAndPoppingShowsItAndRestoresItsClockButNotItsFrameRate()
    {
        Push<OverlayState>();
        Assert.Equal(0.5f, Time.TimeScale);
        Machine.PopState();
        // The pop above is still queued, so this step carries out both the pop and the push.
        Push<ShopState>();
        var shop = Machine.GetStateInstance<ShopState>()!;
        var shopView = shop.connector!.GameObject;

        Push<NoticeState>();
        Assert.False(shopView.ActiveSelf);
        Assert.Equal(30, Application.TargetFrameRate);

        Push<OverlayState>();
        Assert.Equal(0.5f, Time.TimeScale);
        Machine.PopState();
        scene.Host.Step();
        // The notice is on top again and its own scale of 0 replaces the overlay's 0.5.
        Assert.Equal(0f, Time.TimeScale);

        Machine.PopState();
        scene.Host.Step();
        Assert.True(shopView.ActiveSelf);
        // The shop asks for 45 when it starts, but returning to it does not set the rate again, so
        // the notice's 30 remains.
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(0f, TimeScaleHelper.value);
    }

    [Fact]
    public void ScreenThatKeepsItsViewStaysVisibleUnderAPopup()
    {
        Push<OverlayState>();
        var view = Machine.GetStateInstance<OverlayState>()!.connector!.GameObject;
        // The shop covers the overlay, which declares that its view is not hidden on pause.
        Push<ShopState>();
        Assert.True(view.ActiveSelf);
    }

    [Fact]
    public void FinishedScreenDestroysItsViewAndRaisesOneEventPerFinishIncludingRestarts()
    {
        var finished = new List<object>();
        UniversalEventsMagistral.Instance.RegisterForEvent<StateFinishedEvent>(c => finished.Add(c.Translate<StateFinishedEvent>().finished),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Push<ShopState>();
        var shop = Machine.GetStateInstance<ShopState>()!;
        var firstView = shop.connector!.GameObject;

        // Pushing the type already on top restarts the same state object: it finishes, loses its
        // view and builds a new one.
        Push<ShopState>();
        // A destroyed object converts to false although the reference itself is not null.
        Assert.False(firstView);
        var secondView = shop.connector!.GameObject;
        Assert.NotSame(firstView, secondView);

        Machine.PopState();
        scene.Host.Step();
        Assert.False(secondView);
        Assert.Null(shop.connector);
        // One event comes from the restart and one from the pop, both carrying the same state
        // object.
        Assert.Equal(new object[] { shop, shop }, finished);
    }

    [Fact]
    public void ScreenChangesAreMarkedAsTheStateChangedFact()
    {
        var listener = new CountingListener();
        GameplayFacts.get!.RegisterFactChangedListener(listener, new[] { Fact.STATE_CHANGED });
        Push<ShopState>();
        // Exactly one notification per screen change; a start that marked the fact in separate
        // rounds would count higher.
        Assert.Equal(1, listener.Calls);
        Push<NoticeState>();
        Assert.Equal(2, listener.Calls);
    }

    [Fact]
    public void MissingTemplateStopsThePushAndLeavesTheScreenBelowOnTop()
    {
        Push<ShopState>();
        Machine.PushState<BrokenState>();
        // Pumping the machine directly, without a host step, brings the exception straight to the
        // test.
        var error = Assert.Throws<InvalidOperationException>(() => Machine.Pump());
        Assert.Contains(typeof(BrokenState).FullName!, error.Message);
        // The failed start must not leave the broken state on the stack or hide the shop's view.
        Assert.IsType<ShopState>(Machine.currentState);
        Assert.True(Machine.GetStateInstance<ShopState>()!.connector!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TemplateWithoutTheConnectorIsRefused()
    {
        // The template exists but carries the notice's connector, while the state requires the
        // shop's.
        Resources.RegisterTemplate("UI/Test/Wrong", () => ScreenFixture.View<NoticeConnector>("Wrong"));
        Machine.GetStateInstance<BrokenState>()!.uiTemplateResource = "UI/Test/Wrong";
        Machine.PushState<BrokenState>();
        var error = Assert.Throws<InvalidOperationException>(() => Machine.Pump());
        Assert.Equal("No " + typeof(ShopConnector).FullName + " connector found in " + typeof(BrokenState).FullName + " UIState!", error.Message);
        // The copy made before the connector was looked for must not be left in the scene.
        Assert.Null(GameObject.Find("Wrong(Clone)"));
    }

    [Fact]
    public void SharedBackgroundFollowsTheTopScreenAfterTheFrame()
    {
        Push<ShopState>();
        var common = Manager.Get<CommonUIManager>()!;
        Assert.True(common.background.ActiveSelf);
        // Index 0 places the background behind everything else on the canvas.
        Assert.Equal(0, common.background.Transform.GetSiblingIndex());
        Push<NoticeState>();
        Assert.False(common.background.ActiveSelf);
        Assert.True(common.backgroundOverlay.ActiveSelf);
        // As the last child, the banner background is drawn over the screens' views.
        Assert.Same(common.bannerBackground.Transform, scene.Canvas.Transform.GetChild(scene.Canvas.Transform.ChildCount - 1));
    }

    [Fact]
    public void TheBannerBackgroundShowsOnlyUnderABanner()
    {
        Push<ShopState>();
        var common = Manager.Get<CommonUIManager>()!;
        // This flag only permits the background; the object itself stays inactive while no banner
        // is shown.
        Assert.True(common.bannerBgVisible);
        Assert.False(common.bannerBackground.ActiveSelf);

        // A screen that may not show a banner takes a shown one away, and its background with it.
        common.SetBannerShown(true);
        scene.Host.Step();
        Assert.False(common.bannerShown);
        Assert.False(common.bannerBackground.ActiveSelf);
    }

    [Fact]
    public void ScreenCanPlayItsStartSoundOnTheInterfaceGroup()
    {
        // Has to be set before the push, because the sound is played as the screen starts.
        Machine.GetStateInstance<ShopState>()!.playSoundOnStart = true;
        Push<ShopState>();
        var source = Assert.Single(Manager.Get<SoundsManager>()!.soundsQueue.playingSources);
        Assert.Equal("window_slide_in", source.Clip!.Name);
        Assert.Equal("UI", source.OutputAudioMixerGroup!.Name);
    }

    [Fact]
    public void DummyStateRunsItsStartAndFinishActions()
    {
        var log = new List<string>();
        // The two actions travel as the start parameter, and the state runs the second one when it
        // is popped.
        Machine.PushState<DummyState>(new DummyStateStartParameter { doOnStart = () => log.Add("start"), doOnFinish = () => log.Add("finish") });
        scene.Host.Step();
        Machine.PopState();
        scene.Host.Step();
        Assert.Equal(new[] { "start", "finish" }, log);
    }

    [Fact]
    public void StateDependentObjectGoesWhenAnotherTypeIsOnTop()
    {
        Push<ShopState>();
        var marker = new GameObject("marker");
        // Ties the marker to the shop: it survives while that type is on top and is destroyed once
        // another is.
        StateDependentBehaviour.Add(marker, typeof(ShopState));
        scene.Host.Step();
        Assert.True(marker);
        Push<NoticeState>();
        // Allows one more frame for the marker to notice the change and be destroyed.
        scene.Host.Step();
        Assert.False(marker);
    }

    private sealed class CountingListener : IFactChangedListener
    {
        public int Calls;

        public void OnFactsChanged(HashSet<Fact> facts) => Calls++;
    }
}
