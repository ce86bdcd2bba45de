/*
 * Registers itself with the context modules system on start and answers from the rotate context
 * that the ModernRotateModule on the same object keeps: what to stand beside, and whether to be
 * active at all.
 */
using Tessaly;

namespace ModernUI.States;

/// Keeps the rotate button beside what can be turned; a block gets the shared token as its anchor.
public class RotateActionContext : Behaviour, IContextModule
{
    public ModernRotateModule? module;

    protected override void Start()
    {
        module = GetComponent<ModernRotateModule>();
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.RegisterModule(this);
    }

    protected override void OnDestroy()
    {
        if (ContextModulesSystem.isInstance) ContextModulesSystem.get!.UnregisterModule(this);
    }

    public Transform GetTransform() => Transform;

    public Transform? GetTargetObject()
    {
        if (module?.rotateContext is not { } context) return null;
        if (context.GetObject() is { } obj && obj != null) return obj.Transform;
        // With no object to follow, the shared token is moved to the context's position on each
        // call, so the returned transform marks this place only until the token is next moved.
        var token = HoverAction.voxelContextToken;
        token.Transform.Position = context.GetPosition();
        return token.Transform;
    }

    public bool IsActive() => module?.rotateContext is { } context && context.CanRotate();

    public void Dispose()
    {
    }
}
