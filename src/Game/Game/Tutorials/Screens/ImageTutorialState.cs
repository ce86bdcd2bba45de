/*
 * Takes the tutorial from its start parameter and shows one frame at a time. The next and previous
 * buttons step index and pass the stepped number to SetFrame, which fills in the picture and the
 * translated text.
 */
using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay;

/// Pages through the frames of one image tutorial; only its exit button closes it.
public class ImageTutorialState : BrindleUIState<ImageTutorialStateConnector>
{
    public ImageTutorialManager.ImageTutorial? tutorial;
    private int frame;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public int index
    {
        get => frame;
        // With 3 frames the range is 0 to 2; with none, the inner Max keeps the upper bound at 0,
        // since Clamp throws when the maximum is below the minimum.
        set => frame = Math.Clamp(value, 0, Math.Max(0, FrameCount - 1));
    }

    private int FrameCount => tutorial?.imageFrames.Length ?? 0;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        tutorial = (startParameter as ImageTutorialStateParameter)?.tutorial;
        index = 0;
        SetFrame(index);
        var view = connector!;
        view.next?.OnClick.AddListener(() => SetFrame(++index));
        view.previus?.OnClick.AddListener(() => SetFrame(--index));
        view.exit?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
    }

    public void SetFrame(int id)
    {
        // A missing or empty tutorial leaves the view as it is, and the exit button still works.
        if (FrameCount == 0) return;
        // This clamp is needed besides the setter's: ++index yields the stepped value, not the
        // stored one, so next on the last of 3 frames passes 3 here and is brought back to 2.
        var shown = tutorial!.imageFrames[Math.Clamp(id, 0, FrameCount - 1)];
        var view = connector!;
        if (view.image != null) view.image.Sprite = shown.image;
        if (view.text != null) view.text.Value = TranslationsManager.Translate(shown.translationKey, shown.defaultText);
    }
}
