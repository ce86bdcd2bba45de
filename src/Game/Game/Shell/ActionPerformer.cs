/*
 * Polls two lists of requirements each frame and drives an action through begin, complete and
 * stop. Start initialises the requirements before Update asks about them. Subclasses override the
 * three action methods; the base BeginAction and StopAction keep actionBegun, so an override must
 * call them or set the flag itself.
 */
using Gameplay;

namespace States;

/// Runs an action while its initial requirements hold and completes it in every frame its main requirements also hold.
public class ActionPerformer : Behaviour
{
    public List<TutorialRequirement>? initialRequirements;
    public List<TutorialRequirement>? mainRequirements;
    public bool actionBegun;

    protected override void Start() => InitRequirements();

    protected override void Update()
    {
        if (CanBeginAction())
        {
            if (!actionBegun) BeginAction();
            // Checked right after the beginning, so an action can begin and complete in one frame.
            if (CanCompleteAction()) CompleteAction();
        }
        else if (actionBegun)
        {
            StopAction();
        }
    }

    public void InitRequirements()
    {
        initialRequirements?.ForEach(r => r.Init());
        mainRequirements?.ForEach(r => r.Init());
    }

    public bool CanBeginAction() => AllFulfilled(initialRequirements);

    public bool CanCompleteAction() => AllFulfilled(mainRequirements);

    /// <summary>
    /// A missing or empty list counts as fulfilled.
    /// </summary>
    private static bool AllFulfilled(List<TutorialRequirement>? requirements) => requirements == null || requirements.TrueForAll(r => r.IsFulfilled());

    public virtual void BeginAction() => actionBegun = true;

    public virtual void CompleteAction()
    {
    }

    public virtual void StopAction() => actionBegun = false;
}
