using Common.Model;

namespace Common.Managers;

/// <summary>A model manager for a game whose few settings the manager declares itself, through one module.</summary>
public abstract partial class SimpleModelManager : AbstractModelManager
{
    protected override List<ModelModule> ConstructModelModules() =>
        [new ExplicitImplementationModelModule { fillModelDelegate = FillModelDescription, modelDownloadedDelegate = OnModelDownloaded }];

    public abstract void FillModelDescription(ModelDescription descriptions);

    public abstract void OnModelDownloaded();
}
