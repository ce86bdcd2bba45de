using Common.Behaviours;
using Common.Managers;
using Common.Utils.TestsSuite;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Plays the developer tools on the real clock (the suite and the pause menu still the game's): opens the
/// suite by the hidden taps unless the run opened it, switches developer mode on, opens the Developer tab, cycles the
/// overlay to its frame phases, goes back to play, then shows the page's switches beside the player's preview, taking
/// a picture at each step.</summary>
public sealed class DevToolsDemoDriver : Behaviour
{
    public float pause = 1.5f;
    private const float LookAhead = 20f, LookDown = 14f;

    private enum Step { WaitForPlay, Tapping, SuiteOpen, SuiteShown, DeveloperOn, TabShown, Overlay, BackInPlay, Switches, Preview, Done }

    private Step step;
    private float since;
    private int tap;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private bool Waited => Time.UnscaledElapsed - since >= pause;

    private void Next(Step next)
    {
        step = next;
        since = Time.UnscaledElapsed;
    }

    protected override void Update()
    {
        if (Machine is not { } machine || DeveloperModeBehaviour.get is not { } developer) return;
        switch (step)
        {
            case Step.WaitForPlay:
                if (machine.IsCurrentStateA<TestsSuiteState>()) Next(Step.SuiteOpen);
                else if (machine.IsCurrentStateA<GameplayState>() && Waited) Next(Step.Tapping);
                break;
            case Step.Tapping:
                // One hidden tap a frame, as the player would tap the halves of the screen.
                if (machine.IsCurrentStateA<TestsSuiteState>()) Next(Step.SuiteOpen);
                else if (tap < developer.leftRightTapCheatSequence.Length) developer.OnTap(developer.leftRightTapCheatSequence[tap++]);
                else tap = 0;
                break;
            case Step.SuiteOpen:
                // The settings in use, the tab with the most to show.
                var suite = machine.GetStateInstance<TestsSuiteState>()!;
                suite.choosenTab = suite.Tabs[1];
                if (Waited) Shown(Step.SuiteShown, "tests suite shown");
                break;
            case Step.SuiteShown:
                if (!Waited) break;
                machine.GetStateInstance<TestsSuiteState>()!.Activate();
                Next(Step.DeveloperOn);
                break;
            case Step.DeveloperOn:
                // The player hovers over the world: its overlays are seen over the land below, not the sky.
                if (machine.IsCurrentStateA<GameplayState>() && PlayerMovement.instance is { } player)
                    DemoAim.LookAt(player.GameObject, player.Transform.Position + (player.Transform.Forward with { Y = 0f }) * LookAhead - Vector3.UnitY * LookDown);
                if (!developer.isDeveloper || !machine.IsCurrentStateA<GameplayState>() || !Waited) break;
                DemoCheckpoints.Reach("developer mode on");
                DemoPicture.Take();
                machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = Scenes.DeveloperPage.TAB, disableAds = true });
                Next(Step.TabShown);
                break;
            case Step.TabShown:
                if (GameObject.FindFirstObjectByType<DevFragment>() is not { } page || !Waited) break;
                page.ShowPage(2);
                Shown(Step.Overlay, "developer tab shown");
                break;
            case Step.Overlay:
                if (!Waited) break;
                if (CounterButton() is { } counter && FPSDisplay.Mode != 2) counter.OnClick.Invoke();
                if (FPSDisplay.Mode != 2) break;
                DemoCheckpoints.Reach("overlay mode 2");
                DemoPicture.Take();
                machine.PopStatesUntil<GameplayState>();
                Next(Step.BackInPlay);
                break;
            case Step.BackInPlay:
                if (machine.IsCurrentStateA<GameplayState>() && Waited && developer.GetComponent<FPSDisplay>()?.text.Contains("UPDATE:", StringComparison.Ordinal) == true)
                {
                    Shown(Step.Switches, "frame phases shown");
                    machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = Scenes.DeveloperPage.TAB, disableAds = true });
                }
                break;
            case Step.Switches:
                if (GameObject.FindFirstObjectByType<DevFragment>() is not { } tools || !Waited) break;
                tools.ShowPage(3);
                Code.DebugWindows.PlayerPreviewWindow.Show();
                Next(Step.Preview);
                break;
            case Step.Preview:
                if (Code.DebugWindows.PlayerPreviewWindow.Open == null || !Waited) break;
                Shown(Step.Done, "player preview shown");
                break;
        }
    }

    private void Shown(Step next, string checkpoint)
    {
        DemoCheckpoints.Reach(checkpoint);
        DemoPicture.Take();
        Next(next);
    }

    private static Button? CounterButton() => GameObject.FindFirstObjectByType<DevFragment>()?.GetComponentsInChildren<Button>()
        .FirstOrDefault(b => b.GetComponentInChildren<Text>()?.Value.StartsWith("FpsCounter", StringComparison.Ordinal) == true);
}
