using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// One pay day shows its screen once, however the player comes into a world after it: a new world made from the
/// menu, the first world chosen again, the next start of the game.
public sealed class PayDayScreenRoadTests : IDisposable
{
    public enum PayDayFalls { InPlay, OnTheWayToANewWorld, OnTheWayBack, WhileTheGameIsClosed }

    private readonly GameBoot boot = new();
    private int payDayScreens;

    public void Dispose() => boot.Dispose();

    private static TimeManager Clock => Manager.Get<TimeManager>()!;

    /// The next pay day comes that many seconds from now; the ones after it keep their period.
    private static void PayDayIn(float seconds)
    {
        var payDay = Clock.GetTimeEvent<PayDayEvent>()!;
        payDay.activationTime = WallClock.UtcNow.AddSeconds(seconds);
        Clock.RegisterEvent(payDay, true, true);
    }

    /// Frames of that much game time; each pay-day screen that comes is counted and closed.
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            if (boot.Current is not IncomeState || boot.Machine.HasQueuedTransitions) continue;
            payDayScreens++;
            boot.Machine.PopState();
        }
    }

    /// Play for a while: every other screen that comes by itself is closed too.
    private void Play(float seconds)
    {
        for (var t = 0f; t < seconds; t += GameBoot.Step)
        {
            Run(GameBoot.Step);
            if (boot.Current is not GameplayState and not null && !boot.Machine.HasQueuedTransitions) boot.Machine.PopState();
        }
    }

    private T Screen<T>() where T : State
    {
        Run(0.3f);
        return Assert.IsType<T>(boot.Current);
    }

    private ChooseWorldConnector OpenChooseWorld()
    {
        boot.Machine.GetStateInstance<GameplayState>()!.OnPause();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        Run(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        return Screen<ChooseWorldState>().connector!;
    }

    private void UntilPlay()
    {
        for (var t = 0f; t < 30 && boot.Current is not GameplayState; t += GameBoot.Step) Run(GameBoot.Step);
        // A new world asks which side the player joins.
        for (var t = 0f; t < 3 && boot.Current is not ChooseFactionState; t += GameBoot.Step) Run(GameBoot.Step);
        if (boot.Current is ChooseFactionState side) side.connector!.westButton!.OnClick.Invoke();
        for (var t = 0f; t < 5 && boot.Current is not GameplayState; t += GameBoot.Step) Run(GameBoot.Step);
        Assert.IsType<GameplayState>(boot.Current);
    }

    private void ChooseAndPlay(ChooseWorldConnector screen, string id, Action? onTheWay)
    {
        screen.elements.Find(e => e.GetData()?.uniqueId == id)!.button!.OnClick.Invoke();
        screen.playButton!.OnClick.Invoke();
        onTheWay?.Invoke();
        Run(0.3f);
        if (boot.Current is SaveWorldCheckState save) save.connector!.acceptButton!.OnClick.Invoke();
        UntilPlay();
    }

    [Theory]
    [InlineData(PayDayFalls.InPlay)]
    [InlineData(PayDayFalls.OnTheWayToANewWorld)]
    [InlineData(PayDayFalls.OnTheWayBack)]
    [InlineData(PayDayFalls.WhileTheGameIsClosed)]
    public void OnePayDayShowsOneScreenAcrossWorldSwitchesAndTheNextStart(PayDayFalls falls)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Play(5);
        payDayScreens = 0;
        var first = Manager.Get<SavedWorldManager>()!.GetCurrentWorld().uniqueId;
        if (falls == PayDayFalls.InPlay) PayDayIn(1);
        Play(5);

        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        name.inputField!.SetTextWithoutNotify("Second");
        name.createButton!.OnClick.Invoke();
        if (falls == PayDayFalls.OnTheWayToANewWorld) PayDayIn(0.2f);
        UntilPlay();
        Play(6);

        ChooseAndPlay(OpenChooseWorld(), first, falls == PayDayFalls.OnTheWayBack ? () => PayDayIn(0.2f) : null);
        Play(6);

        if (falls == PayDayFalls.WhileTheGameIsClosed) PayDayIn(2);
        var quitAt = WallClock.UtcNow;
        boot.QuitAndStartAgain();
        // The clock went on while the game was closed, for longer than the pay day was away.
        var startedAt = Time.RealtimeSinceStartupPrecise;
        WallClock.Use(() => quitAt.AddSeconds(10 + Time.RealtimeSinceStartupPrecise - startedAt));
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        for (var t = 0f; t < 30 && boot.Current is not ChooseWorldState { connector: not null }; t += GameBoot.Step) Run(GameBoot.Step);
        ChooseAndPlay(((ChooseWorldState)boot.Current!).connector!, first, null);
        Play(8);

        Assert.Equal(1, payDayScreens);
    }
}
