using Tessaly;

namespace Gameplay;

/// The loose objects this game keeps with their world: the module that stores them and their templates.
public static class SavedObjects
{
    public const string MODULE_NAME = "WorldObjects";

    /// Objects that blocks turn into once placed; without a saved copy they would be gone the next visit.
    private static readonly string[] BlockObjects = [BlockObjectTemplates.LandMine];

    public static void Fill(AbstractSaveTransformManager manager)
    {
        var module = new STModule { name = MODULE_NAME };
        manager.modules.Add(module);
        foreach (var path in BlockObjects)
            if (BlockObjectTemplates.Load(path) is { } plain)
                manager.cores.Add(SavedTemplate(plain, module));
    }

    /// A template that is the plain one with a saved-object component, under the plain one's name.
    public static GameObject SavedTemplate(GameObject plain, AbstractSTModule module) => Templates.Build(() =>
    {
        var copy = EngineObject.Instantiate(plain);
        copy.Name = plain.Name;
        var saved = copy.AddComponent<SaveTransform>();
        saved.templateName = plain.Name;
        saved.module = module;
        return copy;
    });

    /// Makes a freshly spawned copy of a saved template's plain object a saved object of that template's module.
    public static void Adopt(GameObject spawned)
    {
        if (spawned.GetComponent<AbstractSaveTransform>() != null) return;
        var manager = Common.Managers.Manager.GetIfPresent<SaveTransformsManager>();
        var name = spawned.Name.EndsWith("(Clone)", StringComparison.Ordinal) ? spawned.Name[..^"(Clone)".Length] : spawned.Name;
        if (manager?.GetTemplate(name)?.GetComponent<AbstractSaveTransform>() is not { module: { } module }) return;
        // Off while it is filled in, so that it joins its module once, with its module known.
        spawned.SetActive(false);
        var saved = spawned.AddComponent<SaveTransform>();
        saved.templateName = name;
        saved.module = module;
        spawned.SetActive(true);
    }
}
