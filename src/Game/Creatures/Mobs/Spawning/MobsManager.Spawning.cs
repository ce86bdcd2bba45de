/*
 * Turns a chosen config into creatures in two stages. The batch half draws a count and places from
 * the caller's generator and adds one plan per creature. Once a plan is due, the other half
 * instantiates its template, places, turns and scales it, restores any pet record and lets the mob
 * configs adjust the result.
 */
using Common.Utils;
using Tessaly;

namespace Gameplay;

public sealed partial class MobsManager
{
    /// Plans a batch in widening rings around the spawner: 1, 3, 5 … units out from the default radius of 1.
    private void SpawnBatch(MobSpawnConfig config, Vector3 worldPos, float yRotation, float radius, DeterministicRNG rng)
    {
        var count = rng.Next(config.spawnCountFrom, config.spawnCountTo + 1);
        for (var i = 0; i < count; i++)
        {
            // Both draws come from the shared seeded generator, so adding, dropping or reordering
            // a draw moves the rest of the batch.
            var a = rng.NextFloat();
            var b = rng.NextFloat();
            var flat = new Vector3(2 * a - 1, 0, 2 * b - 1);
            // Normalizing puts the creature on the ring itself, not inside it; two draws of
            // exactly 0.5 give no direction and leave it on the spawner.
            var offset = flat.LengthSquared() > 0 ? Vector3.Normalize(flat) * radius : Vector3.Zero;
            var p = worldPos + offset;
            // Each creature's own number comes from where it stands, not from the order of the batch.
            var own = new DeterministicRNG(PositionHash(p) % 10000).NextFloat();
            PlanSpawn(config, p, -1, null, own, yRotation);
            radius += RADIUS_CHANGE_PER_SPAWN;
        }
    }

    public static int PositionHash(Vector3 p) => Bits(p.X) ^ (Bits(p.Y) << 2) ^ (Bits(p.Z) >> 2);

    /// <summary>
    /// Zero and negative zero compare equal but differ in bits, so both are mapped to 0 to hash
    /// alike.
    /// </summary>
    private static int Bits(float f) => f == 0 ? 0 : BitConverter.SingleToInt32Bits(f);

    private void Spawn(PlannedSpawn planned)
    {
        var template = planned.config.template;
        if (template == null) return;
        var mob = Instantiate(template);
        if (mob.GetComponent<ISavedWorldObject>() is Component saving) DestroyImmediate(saving);
        mob.Transform.Position = planned.pos + Vector3.UnitY;
        // A negative heading means none was given, so -1 becomes a random one while 0 is kept as a
        // real heading.
        var heading = planned.yRotation < 0 ? GlobalRandom.Range(0, 360) : planned.yRotation;
        mob.Transform.Rotate(Vector3.UnitY, heading);
        mob.Transform.SetParent(Transform, worldPositionStays: true);
        // The config's own heading is applied last and replaces the one above; 0 leaves that one
        // standing.
        if (!Mathf.Approximately(planned.config.desiredYRotation, 0))
        {
            var euler = mob.Transform.EulerAngles;
            mob.Transform.Rotation = Quaternion.Euler(euler.X, planned.config.desiredYRotation, euler.Z);
        }
        var human = mob.GetComponent<HumanMob>();
        if (human == null) mob.Transform.LocalScale *= scaleEveryMobBy;
        if (mob.GetComponent<Mob>() is { } creature)
        {
            creature.name = template.Name;
            if (creature is AnimalMob animal)
            {
                // Speeds and wander distances grow with the body, so a creature at scale 2 also
                // runs and roams twice as far.
                animal.runSpeed *= scaleEveryMobBy;
                animal.wanderDistanceFrom *= scaleEveryMobBy;
                animal.wanderDistanceTo *= scaleEveryMobBy;
                animal.wanderSpeed *= scaleEveryMobBy;
            }
            human?.Init(new HumanMob.HumanParameters(planned.randomNumber));
            // Runs after Init, so the saved look is laid over the one made from the random number.
            if (human != null && planned.pet is PetManager.PetIndividualData record) human.RestoreLook(record, null);
            _spawnedMobs.Add(mob);
            creature.petData = planned.pet;
            RestorePet(mob, template.Name, planned);
        }
        // Comes last, so the adjustments see the finished creature.
        foreach (var config in mobConfigs) config.Config(mob);
    }

    /// A tamed pet comes back from its record, people look like vampires while the mode is on, a wild one may fall sick; a kind that spawns tamed becomes the companion.
    private static void RestorePet(GameObject mob, string templateName, PlannedSpawn planned)
    {
        if (mob.GetComponentInChildren<Pettable>() is not { } pettable) return;
        pettable.templateName = templateName;
        if (planned.pet is PetManager.PetIndividualData record) pettable.LoadTamedPetData(planned.petId, record);
        pettable.TrySetVampireSkin();
        pettable.TryBePatient();
        if (planned.pet is not PetManager.PetIndividualData && planned.config.tameOnSpawn) pettable.ForceTamed();
    }
}
