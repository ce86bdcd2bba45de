using Common.Behaviours;
using Common.Managers;
using Platform.Animation;
using Tessaly;

namespace Gameplay;

/// The marker over a usable object the player has not used yet: a green arrow turning above it.
public static class UsableIndicatorContent
{
    public const string MARKER = "UI/Indicators/UsableMarker";

    /// The one kind of indicator the world's objects carry; the manager hands it its marker when the game starts.
    public static readonly UsableIndicatorSingleConfig Unused = new() { spawnOnStart = true };

    public static void Register() => Resources.RegisterTemplate(MARKER, () => Templates.Build(() =>
    {
        var marker = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/usable_marker")!.Template);
        marker.Name = "UsableMarker";
        marker.AddComponent<Rotate>().speed = 90f;
        return marker;
    }));

    public static void AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        add(typeof(UsableIndicatorsManager)).GetComponent<UsableIndicatorsManager>()!.config = new UsableIndicatorMultiConfig
        {
            templates = [new UsableIndicatorMultiConfig.TemplateToIndicator { config = Unused, usableIndicatorTemplate = Resources.Load<GameObject>(MARKER) }],
        };
    }

    /// Marks a usable object's template: the marker floats at a height over its origin until the first use.
    public static UsableIndicator Attach(GameObject usable, float height)
    {
        ArgumentNullException.ThrowIfNull(usable);
        var holder = new GameObject("IndicatorHolder");
        holder.Transform.SetParent(usable.Transform, false);
        holder.Transform.LocalPosition = new Vector3(0, height, 0);
        var indicator = usable.AddComponent<UsableIndicator>();
        indicator.usableIndicatorConfig = Unused;
        indicator.indicatorHolder = holder.Transform;
        return indicator;
    }
}
