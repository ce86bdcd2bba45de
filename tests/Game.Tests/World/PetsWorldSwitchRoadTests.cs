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
}
