namespace Gameplay;

/// At the end of its tutorial another one that teaches the same steps counts as done, so it is not given again.
public class OtherTutorialTaughtOnComplete : TutorialOnCompleteAction
{
    public Tutorial? taught;

    public override void OnTutorialComplete() => taught?.Skip();
}
