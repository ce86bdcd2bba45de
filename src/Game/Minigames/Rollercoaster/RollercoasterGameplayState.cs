using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay.Minigames;

/// The rollercoaster's screen while its scene is loaded: the first visit rides the tutorial track, later ones ride at
/// once; after a crash the window shows the run's score and the best, and offers another ride or the way back.
public class RollercoasterGameplayState : BrindleUIState<RollercoasterGameplayStateConnector>
{
    public const string TUTORIAL_COMPLETED = "Rollercoaster.tutorial.completed";
    public const string BEST_SCORE = "RollercoasterBestScore";
    public const string WINDOW = "RollercoasterWindow";

    public RollercoasterController? controller;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // The ride runs on game time: coming back from the crash window's restart must not leave it frozen. The ride's own
    // pauses (the lessons, the crash) stop the clock themselves.
    public override float timeScale => 1f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        controller = GameObject.FindFirstObjectByType<RollercoasterController>();
        controller?.SetUpPlayer();
        if (connector?.returnButton is { } back)
        {
            back.OnClick.RemoveAllListeners();
            back.OnClick.AddListener(ReturnToGameplay);
        }
        if (controller == null) return;
        controller.OnDeath -= ShowAfterDeathWindow;
        controller.OnDeath += ShowAfterDeathWindow;
        if (Prefs.GetInt(TUTORIAL_COMPLETED) != 0) controller.StartNormalGame();
        else controller.StartTutorial();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape) && connector?.returnButton is { } back && back.GameObject.ActiveInHierarchy) ReturnToGameplay();
    }

    public void EnableExitButton(bool enable) => connector?.returnButton?.GameObject.SetActive(enable);

    public void ReturnToGameplay()
    {
        if (controller != null)
        {
            controller.OnDeath -= ShowAfterDeathWindow;
            if (controller.GameObject.Scene is { } scene) SceneManager.UnloadSceneAsync(scene);
        }
        controller = null;
        TimeScaleHelper.value = 1;
        Manager.Get<StateMachineManager>()?.SetState<LoadLevelState>();
    }

    public void ShowAfterDeathWindow()
    {
        TimeScaleHelper.value = 0;
        Manager.Get<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = WINDOW,
            configPopup = ConfigureAfterDeathWindow,
        });
    }

    public void ConfigureAfterDeathWindow(DefaultUniversalPopup? popup)
    {
        if (popup == null || controller == null) return;
        var score = controller.score;
        Append(popup, "CurrentScore", score);
        if (Prefs.GetInt(BEST_SCORE) < score) Prefs.SetInt(BEST_SCORE, score);
        Append(popup, "BestScore", Prefs.GetInt(BEST_SCORE));
        if (popup.returnButton is { } back)
        {
            back.OnClick.RemoveAllListeners();
            back.OnClick.AddListener(ReturnToGameplay);
        }
        if (popup.GetActionButton("RestartButton") is { } restart)
        {
            restart.OnClick.RemoveAllListeners();
            restart.OnClick.AddListener(() =>
            {
                Manager.Get<StateMachineManager>()?.PopState();
                controller?.StartNormalGame();
            });
        }
    }

    // The template holds the label; the number goes after it.
    private static void Append(DefaultUniversalPopup popup, string name, int value)
    {
        if (popup.GetObject(name)?.GetComponentInChildren<Text>() is not { } text) return;
        text.Value += value.ToString(CultureInfo.InvariantCulture);
    }
}
