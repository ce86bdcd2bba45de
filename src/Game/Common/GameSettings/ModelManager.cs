using Common.Managers;

namespace Gameplay;

/// <summary>The game's settings model: version 8 and the config modules each area of the game joins it with.</summary>
public class ModelManager : AbstractModelManager
{
    public const int MODEL_VERSION = 8;

    public override int modelVersion => MODEL_VERSION;

    protected override List<ModelModule> ConstructModelModules() => ModelModuleRegistry.CreateGameModules();
}
