/*
 * On Awake it hands SetSpriteAndName to the GenericTutorial on the same object, which keeps it as
 * the callback for configuring a spawned info panel. TutorialGenerator can install the same method
 * from the manager's shared instance. Child objects are looked up by name, and a missing one skips
 * only what depends on it.
 */
using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// Dresses an info panel with the speaker's portrait and name.
public class SetUpInfoPanel : Behaviour
{
    public bool showPortrait = true;
    public bool showName = true;
    public GameObject? portraitTemplate;
    public string defaultName = "";
    public string translationName = "";

    protected override void Awake()
    {
        var runner = GetComponent<GenericTutorial>();
        if (runner != null) runner.defaultConfigInfoPaneAfterSpawn = SetSpriteAndName;
    }

    public void SetSpriteAndName(GameObject infoPanel)
    {
        if (showPortrait && portraitTemplate != null && infoPanel.Transform.FindChildRecursively("Panel") is { } holder)
        {
            var portrait = Instantiate(portraitTemplate, holder);
            // Index 1 makes the portrait the holder's second child, after its first and before the
            // rest.
            portrait.Transform.SetSiblingIndex(1);
        }
        infoPanel.Transform.FindChildRecursively("PortraitFrame")?.GameObject.SetActive(showName);
        infoPanel.Transform.FindChildRecursively("NamePlate")?.GameObject.SetActive(showName);
        if (!showName) return;
        var name = infoPanel.Transform.FindChildRecursively("Name")?.GetComponent<TranslateText>();
        if (name == null) return;
        name.defaultText = defaultName;
        name.translationKey = translationName;
        name.RefreshNow();
    }
}
