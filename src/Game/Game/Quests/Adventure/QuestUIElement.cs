/*
 * Shows one list row by turning an id into a translation key for the text and setting the picture.
 * FillWithInfo drives both steps, and subclasses can replace the key or picture handling.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace QuestSystems.Adventure;

/// A row of the adventure menu's lists: a translated text and a picture.
public class QuestUIElement : Behaviour
{
    public const string TRANSLATION_KEY = "item.quest.name";

    public TranslateText? desription;
    public Image? image;

    public virtual void FillWithInfo(string description, Sprite? sprite)
    {
        Changedescription(GenerateKey(description));
        // A null sprite leaves the row's existing picture in place.
        if (sprite != null) ChangeImage(sprite);
    }

    public void Changedescription(string newText)
    {
        if (desription == null) return;
        desription.translationKey = newText;
        // Refreshes at once so the text follows the newly assigned key.
        desription.ForceRefresh();
    }

    public virtual void ChangeImage(Sprite? sprite)
    {
        if (image != null) image.Sprite = sprite;
    }

    public virtual string GenerateKey(string id) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", TRANSLATION_KEY, id);
}
