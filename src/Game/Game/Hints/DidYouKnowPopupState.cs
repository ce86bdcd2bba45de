/*
 * Shows the tip the manager picks and hands the view its callbacks. Cancel and go-to leave through
 * the manager's OnPopupClose, which advances the tip and may start a download, while next only
 * advances the index and opens the popup afresh.
 */
using Common.Managers;
using Common.Utils;
using Common.Managers.States;
using Gameplay;
using Platform.Media;
using Platform.Rendering;

namespace States;

/// One did-you-know tip: its description, a picture that plays its clip full screen, and the way to the feature.
public class DidYouKnowPopupState : BrindleUIState<DidYouKnowPopupStateConnector>
{
    public DidYouKnowManager? manager;
    /// <summary>
    /// Fixed when the popup starts, so text, picture and clip stay on one tip even if the stored
    /// index moves.
    /// </summary>
    public int didYouKnowIndex;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        manager = Manager.Get<DidYouKnowManager>();
        // Comes before GoToFeatureEnabled below, which reads the stored index that this call puts
        // back in range.
        didYouKnowIndex = manager?.GetDidYouKnowIndexToDisplay() ?? 0;
        var view = connector!;
        view.onCancel = OnCancel;
        view.onNextHint = OnNextHint;
        view.onGoTo = OnGoTo;
        view.onPlay = OnPlay;
        SetPlayButtonImage();
        view.Init(didYouKnowIndex, manager?.NextHintEnabled() ?? false, manager?.GoToFeatureEnabled() ?? false);
    }

    public void SetPlayButtonImage()
    {
        var path = manager?.GetPlayImageFilePath(didYouKnowIndex) ?? "";
        if (path.Length > 0) LoadAndSetImage(path);
    }

    /// The picture is read from its file at once; the desktop has no slow storage to wait for.
    public void LoadAndSetImage(string path)
    {
        if (connector?.playButtonImage == null || ImageFileLoader.LoadNewSprite(path, Sprite.DefaultPixelsPerUnit) is not { } sprite) return;
        connector.playButtonImage.Sprite = sprite;
    }

    public void OnPlay() => PlayVideo();

    public void PlayVideo()
    {
        var path = manager?.GetVideoFilePath(didYouKnowIndex) ?? "";
        if (path.Length > 0) FullScreenVideo.Play(path);
    }

    public void OnNextHint()
    {
        // The index moves first because the new popup reads it as it starts.
        manager?.SetNextDidYouKnowIndex();
        var machine = Manager.Get<StateMachineManager>();
        machine?.PopState();
        machine?.PushState<DidYouKnowPopupState>();
    }

    public void OnGoTo()
    {
        // The popup is popped before the pause screen is pushed, and OnGoToState precedes
        // OnPopupClose, which would move the index to another tip's feature.
        Manager.Get<StateMachineManager>()?.PopState();
        manager?.OnGoToState();
        manager?.OnPopupClose();
    }

    public void OnCancel()
    {
        manager?.OnPopupClose();
        Manager.Get<StateMachineManager>()?.PopState();
    }
}
