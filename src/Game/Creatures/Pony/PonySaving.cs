using Common.Managers;

namespace Gameplay;

/// The pony stays with its world through its own saving module.
public static class PonySaving
{
    public const string MODULE_NAME = "Pony";

    public static void Fill(AbstractSaveTransformManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        // The templates are registered when the areas join.
        GameAreas.Join();
        var module = new STPetModuleNew { name = MODULE_NAME };
        manager.modules.Add(module);
        if (Resources.Load<GameObject>(PonyTemplates.PONY) is { } pony) manager.cores.Add(SavedObjects.SavedTemplate(pony, module));
        PonyFoodPickups.AddSaved(manager);
    }
}
