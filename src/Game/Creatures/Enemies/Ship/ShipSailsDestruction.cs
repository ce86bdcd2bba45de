using Platform.Rendering;

namespace Gameplay;

/// Sails that tear as the ship loses hit points: their material's cutoff is the maximum over what is left.
public class ShipSailsDestruction : Behaviour
{
    public const string CUTOFF = "_Cutoff";

    public GameObject[] sails = [];
    public Material? destructableMaterial;
    public Material? sharedMaterial;
    public Health? shipHealth;

    // After the health has its hit points.
    protected override void Start()
    {
        shipHealth = GetComponent<Health>();
        if (destructableMaterial == null || shipHealth == null) return;
        sharedMaterial = new Material(destructableMaterial);
        foreach (var sail in sails)
            if (sail.GetComponent<Renderer>() is { } renderer) renderer.SharedMaterial = sharedMaterial;
        OnHealthChange();
        shipHealth.onHpChangeAction += OnHealthChange;
    }

    protected override void OnDestroy()
    {
        if (shipHealth != null) shipHealth.onHpChangeAction -= OnHealthChange;
    }

    public void OnHealthChange()
    {
        if (sharedMaterial == null || shipHealth == null) return;
        sharedMaterial.SetFloat(CUTOFF, shipHealth.maxHp / shipHealth.hp);
    }
}
