using Common.Managers;

namespace Gameplay;

/// Keeps the settings holder at hand for the wardrobe's economy.
public class DressupManager : Manager
{
    public ModelManager? modelManager;

    public override void Init() => modelManager = GetIfPresent<ModelManager>();
}
