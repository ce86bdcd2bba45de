namespace Common.Behaviours;

/// Shows a heavy template from the resources only while it lives, and lets its textures go afterwards.
public class ResourceSpawner : Behaviour
{
    public string resourcesPath = "";
    public Transform? parent;

    private GameObject? template;
    private GameObject? copy;

    protected override void Awake()
    {
        template = Resources.Load<GameObject>(resourcesPath);
        if (template != null) copy = Instantiate(template, parent);
    }

    protected override void OnDestroy()
    {
        DestroyUtil.DestroyIfNotNull(copy);
        // Forgetting the loaded template frees its textures; the next load builds it again.
        if (template != null) Resources.Unload(resourcesPath);
    }
}
