using Common.Managers;
using Common.Model;

namespace BuilderPass;

/// <summary>Remote settings of the live events; the feature declares its keys and defaults here.</summary>
public class BuilderPassModelModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
