using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Media;
using Platform.Rendering;

namespace States;

/// One did-you-know tip: its description, a picture that plays its clip full screen, and the way to the feature.
public class DidYouKnowPopupState : BrindleUIState<DidYouKnowPopupStateConnector>
{
    public DidYouKnowManager? manager;
    public int didYouKnowIndex;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        manager = Manager.Get<DidYouKnowManager>();
        didYouKnowIndex = manager?.GetDidYouKnowIndexToDisplay() ?? 0;
        var view = connector!;
        view.onCancel = OnCancel;
        view.onNextHint = OnNextHint;
        view.onGoTo = OnGoTo;
        view.onPlay = OnPlay;
        SetPlayButtonImage();
        view.Init(didYouKnowIndex, manager?.NextHintEnabled() ?? false, manager?.GoToFeatureEnabled() ?? false);
    }

    /// The picture is read from its file at once; the desktop has no slow storage to wait for.
    public void SetPlayButtonImage()
    {
        var path = manager?.GetPlayImageFilePath(didYouKnowIndex) ?? "";
        if (path.Length == 0 || !File.Exists(path) || connector?.playButtonImage == null) return;
        var texture = new Texture2D(2, 2);
        if (!texture.LoadImage(File.ReadAllBytes(path))) return;
        connector.playButtonImage.Sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
    }

    public void OnPlay() => PlayVideo();

    public void PlayVideo()
    {
        var path = manager?.GetVideoFilePath(didYouKnowIndex) ?? "";
        if (path.Length > 0) FullScreenVideo.Play(path);
    }

    public void OnNextHint()
    {
        manager?.SetNextDidYouKnowIndex();
        var machine = Manager.Get<StateMachineManager>();
        machine?.PopState();
        machine?.PushState<DidYouKnowPopupState>();
    }

    public void OnGoTo()
    {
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
