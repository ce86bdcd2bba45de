/*
 * Keeps one ribbon as plain serializable fields, the colour as hex text, and derives label,
 * visibility and colour at each read.
 */
using Common.Managers;
using Platform.Mathematics;

namespace Gameplay;

/// A ribbon the world shop puts on a catalogue world ("new", "popular"), with its colour.
[Serializable]
public class WorldTag
{
    public string value = "";
    public string translationKey = "";
    public int visible;
    public string color = "";

    public WorldTag()
    {
    }

    public WorldTag(string value, string translationKey, bool visible, Color color)
    {
        this.value = value;
        this.translationKey = translationKey;
        this.visible = visible ? 1 : 0;
        // Only RGB is kept, so alpha is dropped: pure red becomes #FF0000.
        this.color = "#" + ColorUtility.ToHtmlStringRGB(color);
    }

    public string text => Manager.Get<TranslationsManager>()?.GetText(translationKey, value) ?? value;

    public bool isVisible => visible != 0;

    /// <summary>
    /// Text that does not parse gives gray, not an error.
    /// </summary>
    public Color colorValue => ColorUtility.TryParseHtmlString(color, out var parsed) ? parsed : Color.Gray;
}
