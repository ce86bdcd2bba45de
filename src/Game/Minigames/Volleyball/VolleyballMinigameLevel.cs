using Common.Managers;
using Platform.Rendering;

namespace Gameplay.Volleyball;

/// A match to play: the court's config by name, its picture and its name.
public class VolleyballMinigameLevel : MinigameLevel
{
    public string gameConfigName = "";
    public Sprite? courtImage;
    public string courtNameTranslationsKey = "";
    public string courtNameDefault = "";

    public string courtName => TranslationsManager.Translate(courtNameTranslationsKey, courtNameDefault);
}
