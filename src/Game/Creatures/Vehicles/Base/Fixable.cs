using Gameplay.Audio;
using Platform.Audio;
using Tessaly;

namespace Gameplay;

/// A damaged vehicle or object the player may mend by spending a crafting resource.
public class Fixable : InteractiveObject
{
    public AudioClip? fixSound;
    public float hpPerFix = 10f;
    public int resourceId;
    public int resourceRequired = 1;

    public Health? health { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        health = GetComponent<Health>();
        isUsable = true;
        isRotatable = false;
        isDestroyable = false;
    }

    /// Mends by one repair's worth, or fully.
    public void Fix(bool toMaxHp)
    {
        if (health == null) return;
        health.hp = toMaxHp ? health.maxHp : health.hp + hpPerFix;
        MixersManager.Play(fixSound);
    }

    /// Spends the resource and mends; false, and nothing spent, when the player has too little of it.
    public bool TryFix()
    {
        var items = PlayerData.get.playerItems;
        if (health == null || items.GetResourcesCount(resourceId) < resourceRequired) return false;
        items.AddToResources(resourceId, -resourceRequired);
        health.hp += hpPerFix;
        MixersManager.Play(fixSound);
        return true;
    }
}
