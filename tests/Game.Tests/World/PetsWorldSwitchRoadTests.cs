using Common.Managers.States;
using Game.Tests.Common;
using Gameplay;
using States;

namespace Game.Tests.World;

/// The tamed pets and the pony choice across a real switch of worlds, made from the choose-world screen.
public sealed class PetsWorldSwitchRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PetsWorldSwitchRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    private T Screen<T>() where T : State
    {
        run.Step(0.3f);
        return Assert.IsType<T>(Current);
    }

    private ChooseWorldConnector OpenChooseWorld()
    {
        run.Machine.GetStateInstance<GameplayState>()!.OnPause();
        var pause = Screen<PauseState>();
        pause.fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        return Screen<ChooseWorldState>().connector!;
    }

    private void BackInGameplay()
    {
        run.Step(3);
        if (Current is ChooseFactionState side)
        {
            side.connector!.westButton!.OnClick.Invoke();
            run.Step(0.5f);
        }
        Assert.IsType<GameplayState>(Current);
    }

    private void NewWorld(string name)
    {
        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        var naming = Screen<WorldNameSelectState>().connector!;
        naming.inputField!.SetTextWithoutNotify(name);
        naming.createButton!.OnClick.Invoke();
        BackInGameplay();
    }

    private void Play(string name)
    {
        var screen = OpenChooseWorld();
        screen.elements.Find(e => e.GetData()?.name == name)!.button!.OnClick.Invoke();
        screen.playButton!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        BackInGameplay();
    }

    [Fact]
    public void ANewWorldSavedOnEntryReadsItsPetsBackAtItsNextLoad()
    {
        NewWorld("Second");
        WorldPrefs.Save();

        using var log = new LogCapture();
        WorldPrefs.Load();
        global::Common.Managers.Manager.Get<PetManager>()!.OnGameplayStarted();

        Assert.DoesNotContain(log.Errors, e => e.Contains("tamed pets", StringComparison.Ordinal));
        Assert.False(WorldPrefs.get.HasKey(PetManager.DAMAGED_PETS_KEY));
    }

    // The screen of the world being left runs once more as the menus over it close for the loading screen; a choice
    // that fell due there while the menus were open must not open over the loading of the next world.
    [Fact]
    public void LeavingAWorldWhoseChoiceFellDueUnderTheMenuOpensItOnlyInTheNextWorld()
    {
        var first = run.Worlds.GetCurrentWorld()!.name;
        // The choice is offered once the onboarding is over; no lesson comes back in either world to hold it off.
        foreach (var lesson in global::Common.Managers.Manager.Get<TutorialManager>()!.tutorialsToShow) lesson.wasFinished = true;
        NewWorld("Second");
        // Nearly due when the menu stops the clock; a slow frame as the menus close makes it due.
        Assert.True(GameplayPopupsController.initialPopups.Exists(p => p.stateToPush is PetChoiceState));
        run.Step(0.8f);
        var screen = OpenChooseWorld();
        screen.elements.Find(e => e.GetData()?.name == first)!.button!.OnClick.Invoke();
        screen.playButton!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();

        var over = new List<string>();
        for (var frame = 0; frame < 20; frame++)
        {
            run.Env.Host.Step(0.3f);
            if (run.Machine.IsStateInStack<PetChoiceState>() && !run.Machine.IsStateInStack<GameplayState>()) over.Add(run.Machine.currentState?.GetType().Name ?? "nothing");
        }
        Assert.Empty(over);
        Assert.True(run.StepUntil(() => Current is PetChoiceState, 5), "The pony choice did not come in the first world; the screen is " + Current?.GetType().Name);
    }
}
