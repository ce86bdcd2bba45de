using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the quests and rewards; the feature declares its keys and defaults here.</summary>
public class LootModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
