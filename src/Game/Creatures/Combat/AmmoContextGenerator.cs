/*
 * Builds one AmmoContext from the scene's configs, lets saved counts override the start amounts,
 * and applies later changes to it. Taking, adding and choosing a type create the context on
 * demand, so they also work before Start, and then publish it through SurvivalContextsBroadcaster.
 * The game callbacks registered in Start save, reload and restart the counts.
 */
using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Owns the ammunition stock: takes, adds, keeps it in the preferences and publishes it to the survival listeners.
public class AmmoContextGenerator : Behaviour, IGameCallbacksListener
{
    public const string BASE_KEY = "ammoConfig.";

    public AmmoConfig[] ammoConfigs = [];
    public AmmoContext? context;

    public void TakeAmmo(AmmoType? type, int value)
    {
        var index = IndexOf(type);
        if (index < 0) return;
        context!.currentAmmo[index] = Math.Max(0, context.currentAmmo[index] - value);
        Publish();
    }

    public void AddAmmo(AmmoType? type, int value)
    {
        var index = IndexOf(type);
        if (index < 0) return;
        var max = context!.maxAmmo[index];
        // A negative capacity turns any amount into 3: with 5 in stock, adding 20 gives 8.
        if (max < 0) value = 3;
        if (value < 0) context.currentAmmo[index] = max;
        else
        {
            var sum = context.currentAmmo[index] + value;
            // With a capacity of 30, 28 plus 5 is cut to 30; with 0 the sum of 33 stands.
            context.currentAmmo[index] = max > 0 ? Math.Min(sum, max) : sum;
        }
        Publish();
    }

    public void SetAmmoType(AmmoType? type)
    {
        InitContextIfMissing();
        context!.currentAmmoType = type;
        Publish();
    }

    public void InitContext()
    {
        // Keeps an existing context object and refills it, so a listener that holds on to it, as
        // AmmoDisplayer does, still sees the current arrays.
        context ??= new AmmoContext();
        context.ammoTypes = ammoConfigs.Select(c => c.ammoType).ToArray();
        // Configs without a template are left out, so an index here need not match the other
        // arrays, which stay parallel to ammoConfigs.
        context.ammoTemplates = ammoConfigs.Where(c => c.template != null).Select(c => c.template!).ToArray();
        context.maxAmmo = ammoConfigs.Select(c => c.maxAmount).ToArray();
        // A saved count wins over the configured start amount, even when it is 0.
        context.currentAmmo = ammoConfigs.Select(c => c.ammoType != null && Prefs.HasKey(Key(c.ammoType)) ? Prefs.GetInt(Key(c.ammoType)) : c.currentAmount).ToArray();
        if (ammoConfigs.Length > 0) context.currentAmmoType = ammoConfigs[0].ammoType;
    }

    public void Restart()
    {
        if (context == null) return;
        foreach (var config in ammoConfigs)
            if (config.ammoType != null && Prefs.HasKey(Key(config.ammoType))) Prefs.DeleteKey(Key(config.ammoType));
        InitContext();
    }

    public virtual void OnGameSavedFrequent()
    {
        if (context == null) return;
        foreach (var config in ammoConfigs)
        {
            var index = context.GetAmmoIndex(config.ammoType);
            if (index < 0 || config.ammoType == null) return;
            Prefs.SetInt(Key(config.ammoType), context.currentAmmo[index]);
        }
    }

    public virtual void OnGameSavedInfrequent() { }

    public virtual void OnGameplayStarted()
    {
        InitContext();
        Publish();
    }

    public virtual void OnGameplayRestarted() => Restart();

    protected override void Start()
    {
        InitContextIfMissing();
        Publish();
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy() => Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);

    private static string Key(AmmoType type) => BASE_KEY + type.Name;

    private void InitContextIfMissing()
    {
        if (context == null) InitContext();
    }

    private int IndexOf(AmmoType? type)
    {
        InitContextIfMissing();
        // A missing type gives -1, which makes TakeAmmo and AddAmmo return without publishing.
        return type == null ? -1 : context!.GetAmmoIndex(type);
    }

    private void Publish() => SurvivalContextsBroadcaster.instance.UpdateContext(context!);
}
