using Common.Managers;
using States;

namespace Gameplay;

/// One entry of the story: the engine scene it plays in, the screen that runs meanwhile and its template.
public class SceneRunConfig
{
    public const string STORY_SCENE = "Story";
    public const string GAMEPLAY_SCENE = "Gameplay";

    public enum StateType
    {
        Dummy = 0,
        Gameplay = 1,
    }

    public string sceneName = STORY_SCENE;
    public StateType stateTypeEnum;
    public string templateName = "";
    /// The world selected before a gameplay entry.
    public string worldName = "";
    public bool hasToBePreloaded = true;
    /// The entry is left out when the settings skip the tutorials.
    public bool skippable;
    /// Set while the template is being made ahead of its turn.
    public ResourceRequest? preLoadedTemplateRequest;
    public GameObject? preLoadedTemplate;

    public Type stateType => stateTypeEnum == StateType.Gameplay ? typeof(GameplayState) : typeof(DummyState);
}
