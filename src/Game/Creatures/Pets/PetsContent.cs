using Common.Managers;
using Common.Behaviours;
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// The pets' own content: the hearts of a tame tap, a tamed person's rose, the catalogue of companion pets, the
/// companion's dig marker and its saving.
public static class PetsContent
{
    public const string HEARTS = Pettable.PARTICLES_FOLDER + "hearts";
    public const string HORSE = "Creatures/Horse";
    public const string DIG_SIGN = Pettable.PARTICLES_FOLDER + "DigSign";
    public const string ORDERS = Pettable.PARTICLES_FOLDER + PettableHuman.ORDERS_PARTICLES;
    public const string COMPANION_MODULE_NAME = "PetFriend";

    /// The tameable kinds in their authored order; the catalogue sorts them per edition.
    public static readonly string[] Companions =
        [CreatureTemplates.Lamb, CreatureTemplates.Pig, CreatureTemplates.Cow, CreatureTemplates.Bird, CreatureTemplates.Villager, HORSE];

    public static void Register()
    {
        Resources.RegisterTemplate(HEARTS, Hearts);
        Resources.RegisterTemplate(HORSE, Horse);
        Resources.RegisterTemplate(PettableHuman.FLOWER, Flower);
        Resources.RegisterTemplate(PettableHuman.FLOWER_PARTICLES, Petals);
        Resources.RegisterTemplate(DIG_SIGN, DigSign);
        Resources.RegisterTemplate(ORDERS, Orders);
    }

    /// The companion stays with its world through its own module.
    public static STPetFriendModule AddSaved(AbstractSaveTransformManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var module = new STPetFriendModule { name = COMPANION_MODULE_NAME };
        manager.modules.Add(module);
        return module;
    }

    /// A heap of dug earth with a red cross turning over it: where the companion found something.
    private static GameObject DigSign() => CreatureTemplates.FromModel("DigSign", "dig_sign", sign => sign.Transform.Find("cross")!.GameObject.AddComponent<Rotate>().speed = 90f);

    /// A horse that is met nowhere in the world: a companion freed by ads that carries the player.
    private static GameObject Horse() => CreatureTemplates.Creature<AnimalMob, MobNavigator>("Horse", "pony_midnight", "idle", "walk", AnimalMob.AnimalLogic.WANDER, 1.1f, horse =>
    {
        horse.AddComponent<Pettable>();
        horse.AddComponent<Mountable>().relativeMountPos = new Vector3(0, 1.1f, 0);
    });

    /// The rose a person holds once tamed, small enough for a hand.
    private static GameObject Flower()
    {
        var rose = Resources.Load<ModelAsset>("Models/flowers_rose")?.Template is { } model ? EngineObject.Instantiate(model) : new GameObject();
        rose.Name = "Flower";
        rose.Transform.LocalScale = new Vector3(0.4f);
        return rose;
    }

    /// Red petals that fall when the rose is let go.
    private static GameObject Petals() =>
        Burst("FlowerParticles", 8, 0.6f, 1f, 1f, 0.12f, new Color(0.9f, 0.15f, 0.25f, 1f), 0.5f, 0.15f, 2f, playOnAwake: true);

    public static void Fill(PetManager pets)
    {
        ArgumentNullException.ThrowIfNull(pets);
        // The templates are registered when the areas join.
        GameAreas.Join();
        pets.petsListTemplate = Templates.Build("PetsList", o => o.AddComponent<PetsList>().petsList =
            [.. Companions.Select(path => new PetsList.Pets { template = Portrayed(Resources.Load<GameObject>(path)) })]);
        pets.digIndicator = Resources.Load<GameObject>(DIG_SIGN);
    }

    /// A companion's cell, banner and avatar show its photograph.
    private static GameObject? Portrayed(GameObject? template)
    {
        if (template?.GetComponent<Mob>() is { mobSprite: null } mob) mob.mobSprite = Tessaly.TemplatePicture.Of(template);
        return template;
    }

    /// Pink hearts that rise for a second; the tap sets how many.
    private static GameObject Hearts()
    {
        var hearts = Burst("hearts", 3, 1f, 1.2f, 1.5f, 0.25f, new Color(1f, 0.35f, 0.55f, 1f), -0.2f, 0.3f, 2.5f, playOnAwake: false);
        hearts.GetComponent<ParticleEmitter>()!.ConeAngle = 30f;
        return hearts;
    }

    /// Olive sparks of a recruit taking orders, where a tap on someone else brings hearts.
    private static GameObject Orders() =>
        Burst(PettableHuman.ORDERS_PARTICLES, 4, 0.6f, 0.9f, 1.8f, 0.2f, new Color(0.55f, 0.6f, 0.25f, 1f), -0.1f, 0.3f, 2f, playOnAwake: false);

    /// One burst of coloured particles that fade out, gone a little after.
    private static GameObject Burst(string name, int count, float duration, float lifetime, float speed, float size, Color colour,
        float gravity, float radius, float gone, bool playOnAwake)
    {
        var root = new GameObject(name);
        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = playOnAwake;
        emitter.Duration = duration;
        emitter.Bursts = [new ParticleBurst(0, count)];
        emitter.StartLifetime = lifetime;
        emitter.StartSpeed = speed;
        emitter.StartSize = size;
        emitter.StartColor = colour;
        emitter.EndColor = colour with { A = 0f };
        emitter.GravityModifier = gravity;
        emitter.Radius = radius;
        var destroy = root.AddComponent<DestroyAfter>();
        destroy.delay = gone;
        destroy.realtime = false;
        return root;
    }
}
