using Common.Managers;

namespace StorySystem;

/// Puts a new text in place when the gesture is done.
public class TextEffector : BaseEffector
{
    public string newDefaultText = "";
    public string newTranslationKey = "";
    public TranslateText? translateText;

    public override void DoEffect(TouchInfo touch)
    {
        if (translateText == null) return;
        translateText.translationKey = newTranslationKey;
        translateText.defaultText = newDefaultText;
        translateText.ForceRefresh();
    }
}
