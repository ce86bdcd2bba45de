using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace InteractiveAnimations;

/// The people's animations: the static ones by index, the idles varied after each walk and the walks by gender, and
/// the templates saved people are made again from.
public class InteractiveAnimationsManager : Manager
{
    private static InteractiveAnimationsManager? current;

    public STHumanModule? saveTransformModule;
    public GameObject? humanTemplate;
    public GameObject[]? humanTemplates;
    public List<SingleAnimation?> randomPlayableAnimations = [];
    public List<WalkAnimation> walkingAnimations = [];
    public InteractiveAnimationsList? interactiveAnimationsList;
    public List<SingleAnimation> availableSingleAnimations = [];
    public List<PredefinedListAnimation> availablePredefinedListAnimations = [];
    public GameObject? selectionTemplate;
    public StaticAnimatedUnitSelection? selectionTool;
    public bool selectionToolActive;

    /// The manager of the main scene, or of a scene built without one.
    public static InteractiveAnimationsManager? Current => current != null && current ? current : Manager.GetIfPresent<InteractiveAnimationsManager>();

    public override void Init()
    {
        current = this;
        randomPlayableAnimations.RemoveAll(a => a == null);
        var saving = Manager.GetIfPresent<SaveTransformsManager>();
        if (saving == null) return;
        if (humanTemplate != null) saving.AddRuntimeTemplate(humanTemplate, true);
        foreach (var template in humanTemplates ?? []) saving.AddRuntimeTemplate(template, true);
    }

    /// One of the idle variations, or none when there are none.
    public CharacterAnimation? GetRandomAnimation() => randomPlayableAnimations.Count == 0 ? null : randomPlayableAnimations[GlobalRandom.Range(0, randomPlayableAnimations.Count)];

    /// The developer's animation tool on or off; while on, dragging the mouse selects people instead of turning the camera.
    public void TryToAddSelectionTool()
    {
        if (CameraRig.Instance is not { } rig) return;
        if (rig.GetComponent<StaticAnimatedUnitSelection>() is { } tool)
        {
            selectionToolActive = false;
            if (rig.InputSource != null) rig.InputSource.Enabled = true;
            Destroy(tool);
            selectionTool = null;
            return;
        }
        selectionToolActive = true;
        if (rig.InputSource != null) rig.InputSource.Enabled = false;
        selectionTool = rig.GameObject.AddComponent<StaticAnimatedUnitSelection>();
        selectionTool.SwitchMode(StaticAnimatedUnitSelection.AnimationsShowMode.Single);
        selectionTool.selectionTemplate = selectionTemplate;
    }

    /// The walk of a gender, or none when it has none.
    public CharacterAnimation? GetGenderWalkingAnimation(SkinList.Skin.Gender gender) => walkingAnimations.FirstOrDefault(w => w.gender == gender);
}
