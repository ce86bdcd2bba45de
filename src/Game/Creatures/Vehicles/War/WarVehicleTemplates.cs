using static Gameplay.ResourceIds;

namespace Gameplay;

/// The survival plane and helicopter: the ones of the world with hit points, mended with iron, kept as items.
public static class WarVehicleTemplates
{
    public const float MaxHp = 100f;
    public const float HpPerFix = 20f;

    public static GameObject Plane(string name) => Armoured(PlaneTemplate.Build(name), name, o => o.AddComponent<PlaneCraftable>());

    public static GameObject Helicopter(string name) => Armoured(HeliTemplate.Build(name), name, o => o.AddComponent<HeliCraftable>());

    private static GameObject Armoured(GameObject template, string name, Action<GameObject> item) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(template);
        root.Name = name;
        var health = root.AddComponent<Health>();
        health.maxHp = MaxHp;
        health.hp = MaxHp;
        health.canBeKnockedBack = false;
        var fixable = root.AddComponent<Fixable>();
        fixable.resourceId = IRON;
        fixable.resourceRequired = 1;
        fixable.hpPerFix = HpPerFix;
        root.AddComponent<SurvivalVehicle>();
        item(root);
        return root;
    });
}
