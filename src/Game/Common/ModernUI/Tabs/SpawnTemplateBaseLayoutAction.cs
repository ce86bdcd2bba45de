using Common.Utils;

namespace ModernUI.States;

/// <summary>Puts a copy of a template under a named part of the layout.</summary>
public class SpawnTemplateBaseLayoutAction : Behaviour, IBaseLayoutAction
{
    public GameObject template = null!;
    public string parentName = string.Empty;
    public GameObject? spawnedInstance;

    public virtual Action<BaseLayout>? GetAction() => SpawnTemplate;

    public virtual void SpawnTemplate(BaseLayout baseLayout)
    {
        var parent = baseLayout.Transform.FindChildRecursively(parentName);
        spawnedInstance = parent != null ? EngineObject.Instantiate(template, parent) : EngineObject.Instantiate(template);
    }
}
