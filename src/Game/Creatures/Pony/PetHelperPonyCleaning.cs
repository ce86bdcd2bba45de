using Platform.Rendering;

namespace Gameplay;

/// The cleaning screen's part of the animal: the washing toy, the dirt that shows how dirty it is, and the colliders
/// the soap and the water land on.
public class PetHelperPonyCleaning : PetHelperBase
{
    public const string CLEANING_LAYER = "Car";
    public const float COLLIDERS_OFF_AFTER = 1f;

    public ParticleEmitter? particleSystem;
    public PetCleaningEngine? petCleaningEngine;
    public GameObject[] cleaningColliderGOs = [];

    public override void Init(Pet pet, PetStatTemplate petStatTemplate)
    {
        ArgumentNullException.ThrowIfNull(petStatTemplate);
        base.Init(pet, petStatTemplate);
        petStatTemplate.onValueChanged += AdjustDirtParticles;
        var layer = Layers.Register(CLEANING_LAYER);
        foreach (var collider in cleaningColliderGOs) collider.Layer = layer;
    }

    /// Dirt shows from half clean down, thicker the dirtier.
    public void AdjustDirtParticles(int value)
    {
        if (particleSystem != null) particleSystem.RateOverTime = DirtRate(value);
    }

    public static float DirtRate(int value) => value > 50 ? 0 : (50 - value) * 0.3f;

    public void SetExitButton(GameObject exitButtonGO)
    {
        if (petCleaningEngine != null) petCleaningEngine.exitButtonGO = exitButtonGO;
    }

    public void StartSoaping() => petCleaningEngine?.StartSoaping();

    public void StopSoaping() => petCleaningEngine?.StopSoaping();

    public void StartWatering() => petCleaningEngine?.StartWatering();

    public void StopWatering() => petCleaningEngine?.StopWatering();

    public void DisableCleaning() => petCleaningEngine?.DisableCleaning();

    public override void OnMinigameEnter()
    {
        base.OnMinigameEnter();
        foreach (var collider in cleaningColliderGOs) collider.SetActive(true);
        if (petCleaningEngine != null) petCleaningEngine.clearedParticlesCount = 0;
    }

    public override void OnMinigameExit()
    {
        base.OnMinigameExit();
        StopWatering();
        StopSoaping();
        DisableCleaning();
        Invoke(() =>
        {
            foreach (var collider in cleaningColliderGOs)
                if (collider) collider.SetActive(false);
        }, COLLIDERS_OFF_AFTER);
    }

    public override Type GetHelperType() => typeof(PetHelperPonyCleaning);

    public int GetSpawnedSoapParticlesCount() => petCleaningEngine?.SpawnedSoapsPub.Count ?? 0;

    /// True while some bubble spawned since the list was emptied is still unwashed.
    public bool CheckIfClearedAllSoapParticles() =>
        petCleaningEngine != null && petCleaningEngine.clearedParticlesCount != petCleaningEngine.spawnedSoaps.Count;
}
