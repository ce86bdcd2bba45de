namespace Platform.Core;

/// <summary>Object trees kept outside every scene: they never run, and instantiating one makes a live copy.</summary>
public static class Templates
{
    [ThreadStatic] static int depth;

    internal static bool IsBuilding => depth > 0;

    /// <summary>Runs a builder whose new objects stay out of the scenes and returns the template root it made.</summary>
    public static GameObject Build(Func<GameObject> build)
    {
        depth++;
        try
        {
            return build();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>A template made of one new object with the given name, filled by the builder.</summary>
    public static GameObject Build(string name, Action<GameObject> fill) => Build(() =>
    {
        var root = new GameObject(name);
        fill(root);
        return root;
    });

    /// <summary>True for objects that belong to a template rather than a scene.</summary>
    public static bool IsTemplate(GameObject obj) => obj.Transform.Root.GameObject.scene is { IsTemplateHolder: true };
}
