using Common.Behaviours;
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// The pets' own content: the hearts of a tame tap, a tamed person's rose and the catalogue of companion pets.
public static class PetsContent
{
    public const string HEARTS = Pettable.PARTICLES_FOLDER + "hearts";

    /// The tameable kinds in their authored order; the catalogue sorts them per edition.
    public static readonly string[] Companions =
        [CreatureTemplates.Lamb, CreatureTemplates.Pig, CreatureTemplates.Cow, CreatureTemplates.Bird, CreatureTemplates.Villager];

    public static void Register()
    {
        Resources.RegisterTemplate(HEARTS, Hearts);
        Resources.RegisterTemplate(PettableHuman.FLOWER, Flower);
        Resources.RegisterTemplate(PettableHuman.FLOWER_PARTICLES, Petals);
    }

    /// The rose a person holds once tamed, small enough for a hand.
    private static GameObject Flower()
    {
        var rose = Resources.Load<ModelAsset>("Models/flowers_rose")?.Template is { } model ? EngineObject.Instantiate(model) : new GameObject();
        rose.Name = "Flower";
        rose.Transform.LocalScale = new Vector3(0.4f);
        return rose;
    }

    /// Red petals that fall when the rose is let go.
    private static GameObject Petals()
    {
        var petals = new GameObject("FlowerParticles");
        var emitter = petals.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = true;
        emitter.Duration = 0.6f;
        emitter.Bursts = [new ParticleBurst(0, 8)];
        emitter.StartLifetime = 1f;
        emitter.StartSpeed = 1f;
        emitter.StartSize = 0.12f;
        emitter.StartColor = new Color(0.9f, 0.15f, 0.25f, 1f);
        emitter.EndColor = new Color(0.9f, 0.15f, 0.25f, 0f);
        emitter.GravityModifier = 0.5f;
        emitter.Radius = 0.15f;
        var destroy = petals.AddComponent<DestroyAfter>();
        destroy.delay = 2f;
        destroy.realtime = false;
        return petals;
    }

    public static void Fill(PetManager pets)
    {
        ArgumentNullException.ThrowIfNull(pets);
        pets.petsListTemplate = Templates.Build("PetsList", o => o.AddComponent<PetsList>().petsList =
            [.. Companions.Select(path => new PetsList.Pets { template = Resources.Load<GameObject>(path) })]);
    }

    /// Pink hearts that rise for a second; the tap sets how many.
    private static GameObject Hearts()
    {
        var hearts = new GameObject("hearts");
        var emitter = hearts.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.Duration = 1f;
        emitter.Bursts = [new ParticleBurst(0, 3)];
        emitter.StartLifetime = 1.2f;
        emitter.StartSpeed = 1.5f;
        emitter.StartSize = 0.25f;
        emitter.StartColor = new Color(1f, 0.35f, 0.55f, 1f);
        emitter.EndColor = new Color(1f, 0.35f, 0.55f, 0f);
        emitter.GravityModifier = -0.2f;
        emitter.ConeAngle = 30f;
        emitter.Radius = 0.3f;
        var destroy = hearts.AddComponent<DestroyAfter>();
        destroy.delay = 2.5f;
        destroy.realtime = false;
        return hearts;
    }
}
