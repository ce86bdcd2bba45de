using Common.Model;
using Tessaly;

namespace Gameplay;

/// Makes a world object a saved object: it names its template and the module that stores objects of its kind.
public abstract class AbstractSaveTransform : Behaviour, ISavedWorldObject
{
    public string templateName = "";
    public AbstractSTModule? module;

    /// The record every save of this object reuses.
    public readonly Settings settings = new();

    public string TemplateName => templateName;

    public abstract IVector3Index chunkIndex { get; }

    protected override void Start() => RequireModule().Register(this);

    public void RegisterToFreezed() => RequireModule().RegisterToFreezed(this);

    public void Despawn() => Destroy(GameObject);

    protected AbstractSTModule RequireModule() =>
        module ?? throw new InvalidOperationException($"Assign a save-transform module to the saved object {Name}.");
}
