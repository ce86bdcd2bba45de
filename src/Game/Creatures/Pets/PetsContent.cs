using Common.Behaviours;
using Platform.Rendering;

namespace Gameplay;

/// The pets' own content: the hearts of a tame tap and the catalogue of companion pets.
public static class PetsContent
{
    public const string HEARTS = Pettable.PARTICLES_FOLDER + "hearts";

    /// The tameable kinds in their authored order; the catalogue sorts them per edition.
    public static readonly string[] Companions =
        [CreatureTemplates.Lamb, CreatureTemplates.Pig, CreatureTemplates.Cow, CreatureTemplates.Bird, CreatureTemplates.Villager];

    public static void Register() => Resources.RegisterTemplate(HEARTS, Hearts);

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
