/*
 * Sets the sprite and both label texts in one call, skipping whichever component is missing, and
 * refreshes the label last so that it sees both new texts.
 */
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Common.UIWidgets;

/// An icon with a translated label.
public class FeatureElement : Behaviour
{
    public Image? icon;
    public TranslateText? text;

    public void Init(string defaultText, string translationKey, Sprite? iconSprite)
    {
        if (icon != null) icon.Sprite = iconSprite;
        if (text == null) return;
        text.defaultText = defaultText;
        text.translationKey = translationKey;
        text.ForceRefresh();
    }
}
