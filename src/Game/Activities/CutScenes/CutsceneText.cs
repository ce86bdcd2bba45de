using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// A cut scene's words: in English the painted picture of them, in any other language of the game the translated
/// text in its place.
public class CutsceneText : Behaviour
{
    public Image? imageText;
    public Text? plainText;
    public string translationKey = "";
    public string defaultText = "";

    protected override void Awake() => Show(Manager.GetIfPresent<TranslationsManager>()?.currentLanguage ?? SystemLanguage.English);

    /// The game's language counts, not the device's: a player may have chosen another.
    public void Show(SystemLanguage language)
    {
        var english = language == SystemLanguage.English;
        imageText?.GameObject.SetActive(english);
        plainText?.GameObject.SetActive(!english);
        if (english || plainText == null) return;
        var translated = plainText.GetComponent<TranslateText>() ?? plainText.GameObject.AddComponent<TranslateText>();
        translated.defaultText = defaultText;
        translated.translationKey = translationKey;
        translated.RefreshNow();
    }
}
