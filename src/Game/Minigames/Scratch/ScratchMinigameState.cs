/*
 * Drives the screen of a cleaning game. StartState sets up the controller, resets the widgets and
 * subscribes to progress and finish, after which UpdateProgress redraws the widgets as pixels are
 * painted. The game ends in Finished, which reports the win and may show the object through a
 * temporary camera before popping the state, or in OnBack, which cleans up the controller, pops
 * the state and reports the failure. Both unsubscribe first, so the controller sends this screen
 * nothing more.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Input;
using ScratchMiniGame;

namespace States;

/// Cleaning an object with a finger: the share cleaned, a bar and a way back; at the threshold the clean object is
/// shown and the screen closes as a win.
public class ScratchMinigameState : BrindleUIState<ScratchMinigameStateConnector>
{
    public ScratchMinigameStateStartParameter? startParameter;
    public Action? onWin;
    public Action? onFail;
    public GameObject? winCameraTemplate;
    /// Real seconds the win camera is shown.
    public float animationTime = 2f;
    public int height = 5;
    public GameObject? camGo;
    /// Since the game was launched.
    public static bool shownTutorial;

    static ScratchMinigameState() => Platform.Core.EngineLoop.ShuttingDown += () => shownTutorial = false;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    private IScratchMinigameController? controller => startParameter?.graphicTemplate;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        this.startParameter = startParameter as ScratchMinigameStateStartParameter;
        controller?.Setup();
        var view = connector!;
        if (view.backButton != null)
        {
            view.backButton.GameObject.SetActive(true);
            // Clears listeners left from an earlier start on the same view; otherwise one press
            // would invoke onBack several times.
            view.backButton.OnClick.RemoveAllListeners();
            view.backButton.OnClick.AddListener(() => view.onBack?.Invoke());
        }
        if (view.progress != null)
        {
            view.progress.GameObject.SetActive(true);
            view.progress.Value = "0";
        }
        if (view.detailedProgress != null)
        {
            view.detailedProgress.Value = "0/0";
            // Hides the label's parent, not just the label, so the label has to sit in a holder of
            // its own. UpdateProgress goes on writing the counts while it is hidden.
            view.detailedProgress.Transform.Parent?.GameObject.SetActive(false);
        }
        if (view.slider != null)
        {
            view.slider.GameObject.SetActive(true);
            view.slider.Value = 0;
        }
        // Removing a handler that is not there does nothing, so this pair leaves OnBack subscribed
        // once however often the screen starts.
        view.onBack -= OnBack;
        view.onBack += OnBack;
        controller?.RegisterOnFinish(Finished);
        controller?.RegisterOnProgress(UpdateProgress);
        if (view.tutorialObject != null)
        {
            view.tutorialObject.SetActive(!shownTutorial);
            shownTutorial = true;
        }
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Escape takes the same path as the button and counts only while the button is visible.
        // Once Finished has hidden it for the win camera, Escape can no longer turn the win into a
        // failure.
        if (Input.GetKeyDown(KeyCode.Escape) && connector?.backButton is { } back && back.GameObject.ActiveInHierarchy) back.OnClick.Invoke();
    }

    public void UpdateProgress(float progress, int filled, int toFill)
    {
        if (connector is not { } view) return;
        // The cast cuts off the fraction, so a share of 0.956 reads 95%.
        if (view.progress != null) view.progress.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(progress * 100));
        if (view.detailedProgress != null) view.detailedProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", filled, toFill);
        if (view.slider != null) view.slider.Value = progress;
    }

    private void Unregister()
    {
        controller?.UnregisterOnFinish(Finished);
        controller?.UnregisterOnProgress(UpdateProgress);
    }

    public void Finished()
    {
        Unregister();
        onWin?.Invoke();
        var cleaned = startParameter?.graphicObject;
        if (winCameraTemplate == null || cleaned == null)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        if (connector is { } view)
        {
            view.progress?.GameObject.SetActive(false);
            view.detailedProgress?.GameObject.SetActive(false);
            view.slider?.GameObject.SetActive(false);
            view.backButton?.GameObject.SetActive(false);
        }
        // For an object at the origin with Forward (0, 0, 1) and a height of 5, the camera stands
        // at (0, 5, 10) and looks down at it.
        var at = cleaned.Transform.Position + 10 * cleaned.Transform.Forward + height * Vector3.UnitY;
        camGo = Instantiate(winCameraTemplate, at, Quaternion.LookRotation(cleaned.Transform.Position - at, Vector3.UnitY));
        StartRoutine(ShowCleaned());
    }

    private IEnumerator ShowCleaned()
    {
        yield return null;
        TimeScaleHelper.value = 0.8f;
        // Waits in real time, so the slower time scale set above does not lengthen the view.
        yield return new WaitForSecondsRealtime(animationTime);
        if (camGo != null) Destroy(camGo);
        camGo = null;
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    public void OnBack()
    {
        Unregister();
        controller?.Cleanup();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        // Called after the pop, unlike onWin, which runs while this screen is still up.
        onFail?.Invoke();
    }
}
