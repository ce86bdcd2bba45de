/*
 * Keeps one tag filter as plain serializable fields and derives its label and on/off state from
 * them at each read.
 */
using Common.Managers;

namespace Gameplay;

/// A filter of the world shop: the worlds carrying one tag.
[Serializable]
public class WorldFilter
{
    public string id = "";
    public string translationKey = "";
    public string tag = "";
    public int enabled;

    public WorldFilter()
    {
    }

    public WorldFilter(string id, string translationKey, bool enabled)
    {
        this.id = id;
        this.translationKey = translationKey;
        this.enabled = enabled ? 1 : 0;
    }

    /// <summary>
    /// Falls back to the id without a translations manager.
    /// </summary>
    public string text => Manager.Get<TranslationsManager>()?.GetText(translationKey, id) ?? id;

    public bool isEnabled => enabled != 0;
}
