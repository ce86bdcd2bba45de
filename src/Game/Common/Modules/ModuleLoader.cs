
/*
 * Turns a path into a live module: Spawn removes the previous copy, loads the template if needed,
 * instantiates it, initialises its GameplayModule and then runs the caller's action. The template
 * is kept between spawns until pathChanged is set.
 */
namespace States;

/// The placeholder that spawns one HUD module from the templates under "UI/Modules/".
public class ModuleLoader : Behaviour
{
    public const string FOLDER_PATH = "UI/Modules/";

    public string path = "";
    public bool spawnAsChild = true;
    public GameObject? template;
    public GameObject? instance;
    public bool pathChanged;

    public void Spawn(bool init, Action<ModuleLoader, GameObject>? onSpawnAction)
    {
        Despawn();
        if (template == null || pathChanged)
        {
            template = Resources.Load<GameObject>(FOLDER_PATH + path)
                       ?? throw new InvalidOperationException("No module template at " + FOLDER_PATH + path);
            pathChanged = false;
        }
        // With spawnAsChild off, the copy becomes a sibling and takes the loader's own index, so
        // it keeps the loader's place in the order.
        var siblingIndex = Transform.GetSiblingIndex();
        var parent = spawnAsChild ? Transform : Transform.Parent;
        instance = Instantiate(template, parent, false);
        instance.Transform.LocalScale = Vector3.One;
        if (!spawnAsChild) instance.Transform.SetSiblingIndex(siblingIndex);
        // Init comes before the action, so the action works on a module that has already refreshed
        // itself.
        if (init && instance.GetComponent<GameplayModule>() is { } module) module.Init();
        onSpawnAction?.Invoke(this, instance);
    }

    public void Despawn()
    {
        // Immediate removal means the old copy is gone before Spawn instantiates the next.
        if (instance != null) DestroyImmediate(instance);
        instance = null;
    }

    public bool IsSpawned() => instance != null;

    /// Asked of the template itself, not of a copy.
    public bool CanBeShown() => template != null && template.GetComponent<GameplayModule>() is { } module && module.CanBeShown();
}
