using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Tessaly;

namespace Gameplay.Minigames;

/// A tent the player uses to heal a fixed amount; then it needs time before the next heal.
public class HealingTent : InteractiveObject
{
    public const string COOLDOWN_KEY = "healing.tent.cooldown";

    public float healAmount = 100f;
    public float healCooldown = 30f;
    public float cooldown;

    protected override void Awake()
    {
        base.Awake();
        cooldown = 0f;
    }

    protected override void Update()
    {
        if (cooldown > 0f) cooldown -= Time.DeltaTime;
    }

    public override void OnUse()
    {
        base.OnUse();
        if (cooldown > 0f)
        {
            var text = TranslationsManager.Translate(COOLDOWN_KEY, "Next heal in {0}").ToUpperInvariant();
            ToastManager.ShowToast(text.Replace("{0}", MathF.Round(cooldown).ToString(CultureInfo.InvariantCulture) + "s", StringComparison.Ordinal));
            return;
        }
        if (PlayerHealth() is { } health) health.hp += healAmount;
        cooldown = healCooldown;
    }

    // The followed object is the camera holder; the hit points sit on the player above it.
    private static Health? PlayerHealth()
    {
        var part = CameraRig.Instance?.Anchor;
        while (part != null && !part.GameObject.CompareTag("Player") && part.Parent != null) part = part.Parent;
        return part?.GetComponentInChildren<Health>();
    }
}
