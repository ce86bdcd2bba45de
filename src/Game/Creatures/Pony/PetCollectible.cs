using Common.Managers;
using Platform.Animation;
using Platform.Core;
using Tessaly;

namespace Gameplay;

/// A food pickup for the pony in the world (a haystack, an apple tree, a sugar cane): used, it gives its food and
/// grows back after some minutes, also while the game is closed.
public partial class PetCollectible : WaitedInteractiveObject
{
    public const string WAVING = "Waving";

    public PetSystemManager? petSystemManager;
    public PetSystemSettingsPony? settings;
    public CollectibleType collectibleType;
    public GameObject? disableGO;
    public GameObject? canvaGO;
    public Animator? animator;
    public float cooldown;

    public override float cooldownInMinutes => cooldown;

    public override void Init()
    {
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        settings = petSystemManager?.settings as PetSystemSettingsPony;
        if (settings == null) return;
        cooldown = collectibleType switch
        {
            CollectibleType.HayStack => settings.hayRespawnTime,
            CollectibleType.AppleTree => settings.appleRespawnTime,
            CollectibleType.SugarCane => settings.sugarRespawnTime,
            _ => cooldown,
        };
    }

    // Placed loose in the world, the pickup sets itself up; a spawner block would call Init first.
    protected override void Start()
    {
        if (settings == null) Init();
        base.Start();
    }

    /// The food and how much of it one use gives; none for an unknown kind.
    public (string Food, int Amount)? Gift() => (collectibleType, settings) switch
    {
        (_, null) => null,
        (CollectibleType.HayStack, { } s) => ("Hay", s.hayCollectAmount),
        (CollectibleType.AppleTree, { } s) => ("Apple", s.appleCollectAmount),
        (CollectibleType.SugarCane, { } s) => ("Sugar", s.sugarCollectAmount),
        _ => null,
    };

    public override void OnUse()
    {
        base.OnUse();
        if (disableGO != null && !disableGO.ActiveSelf) return;
        canvaGO?.SetActive(true);
        if (Gift() is { } gift)
        {
            petSystemManager?.AddSubValue(PonyContent.HUNGER, gift.Food, gift.Amount);
            animator?.SetTrigger(gift.Food);
        }
        BecomeNonUsable(true);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        disableGO?.SetActive(true);
        animator?.SetBool(WAVING, true);
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        disableGO?.SetActive(false);
        animator?.SetBool(WAVING, false);
    }

    public void Log()
    {
        Platform.Diagnostics.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "curr time: {0}", WallClock.Now));
        Platform.Diagnostics.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "unlock time: {0}", unlockTime));
        Platform.Diagnostics.Log.Error("key: " + key);
    }
}
