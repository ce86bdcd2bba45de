/*
 * Registers the cure module's patient with the context module system from Start until OnDestroy,
 * giving it the transform to follow and whether to show anything.
 */
using States;

namespace ModernUI.States;

/// Keeps the cure button beside the patient it cures.
public class HealActionContext : Behaviour, IContextModule
{
    public CurePatientModule? module;

    protected override void Start()
    {
        module = GetComponent<CurePatientModule>();
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.RegisterModule(this);
    }

    protected override void OnDestroy()
    {
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.UnregisterModule(this);
    }

    public Transform GetTransform() => Transform;

    public Transform? GetTargetObject() => module?.patientContext?.patient is { } patient && patient != null ? patient.Transform : null;

    /// <summary>
    /// Both a patient and an active parent of the cure button are required; a null anywhere along
    /// the chain yields false.
    /// </summary>
    public bool IsActive() =>
        module?.patientContext?.patient is { } patient && patient != null && module.cureButton?.Transform.Parent?.GameObject.ActiveSelf == true;

    public void Dispose()
    {
    }
}
