/*
 * Runs a use-then-wait cycle whose state lives in Prefs under a key made from the world, place and
 * name. Start restores the saved state: BecomeUsable opens the object, while BecomeNonUsable
 * closes it and starts a routine that polls canBeActive until the unlock time has come, then calls
 * BecomeUsable. The unlock time, the countdown's start and the usable flag are separate entries
 * under that one key, and Progress is worked out from the first two.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Scripting;
using Platform.Storage;

namespace Tessaly;

/// An object that can be used, then waits a cooldown of wall-clock minutes before it can be used again, also across
/// restarts of the game.
public class WaitedInteractiveObject : InteractiveObject, IWaitedInteractive
{
    public const string KeyPrefix = "waited.InteractiveObj";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const float RecheckSeconds = 10f;

    public float cooldownInMinutesDefault;
    public bool startUsable = true;
    public bool randomizeCooldown = true;
    public string lootKey = "world.coin";
    public string cooldownKey = "flower";
    private FlowScript? _flowScriptController;

    private static DateTime Now => WallClock.Now;

    private static ItemConfigModelModule? ItemSettings => ManagerLookup.Find<ModelManager>()?.GetModule<ItemConfigModelModule>();

    /// <summary>
    /// The lower bound of the cooldown: the item setting for cooldownKey, or the object's own
    /// default when the module or the setting is missing.
    /// </summary>
    public virtual float cooldownInMinutes => ItemSettings?.GetFloat("interactive.time.to.use.min." + cooldownKey, cooldownInMinutesDefault) ?? cooldownInMinutesDefault;

    public float maxCooldownInMinutes => ItemSettings?.GetFloat("interactive.time.to.use.max." + cooldownKey, 2 * cooldownInMinutesDefault) ?? 2 * cooldownInMinutesDefault;

    /// The stored state's key: the world, then a hash of the rounded position and the name, so two worlds' objects at one place keep apart.
    public string key
    {
        // Halves round to the even number, so (1.5, 2.5, -0.4) gives "(2, 2, 0)". Renaming the
        // object or moving it to another rounded position gives a new key, and the state stored
        // under the old one is no longer found.
        get
        {
            var p = Transform.Position;
            var place = string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})",
                (int)MathF.Round(p.X, MidpointRounding.ToEven), (int)MathF.Round(p.Y, MidpointRounding.ToEven), (int)MathF.Round(p.Z, MidpointRounding.ToEven));
            var world = Engine.Folders?.CurrentWorldUniqueId;
            var hash = StableHash(place + GameObject.Name).ToString(CultureInfo.InvariantCulture);
            return string.IsNullOrEmpty(world) ? KeyPrefix + hash : KeyPrefix + world + "." + hash;
        }
    }

    /// The same number for the same text on every run and machine.
    public static int StableHash(string text)
    {
        // Overflow has to wrap here, since the products soon outgrow an int. Stored keys depend on
        // the exact result, so changing any step orphans the saved states.
        unchecked
        {
            int first = 5381, second = 5381;
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] == '\0') break;
                if (i % 2 == 0) first = (first * 33) ^ text[i];
                else second = (second * 33) ^ text[i];
            }
            return first + second * 1566083941;
        }
    }

    /// <summary>
    /// With bounds of 30 and 60 minutes, a random value of 0.5 gives 30 + 0.5 * 30 = 45 minutes.
    /// </summary>
    private float CooldownDraw() => randomizeCooldown ? cooldownInMinutes + GlobalRandom.Value * (maxCooldownInMinutes - cooldownInMinutes) : cooldownInMinutes;

    /// <summary>
    /// False for a missing, empty or malformed entry, which the getters then replace with a new
    /// time.
    /// </summary>
    private static bool TryRead(string prefsKey, out DateTime time)
    {
        time = default;
        var text = Prefs.GetString(prefsKey, "");
        return !string.IsNullOrEmpty(text) && DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
    }

    private static string Text(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public DateTime unlockTime
    {
        // The first read also writes: it stores the present for an object that starts usable, or
        // else a drawn cooldown, so later reads agree on one time.
        get
        {
            if (TryRead(key, out var stored)) return stored;
            var first = startUsable ? Now : Now.AddMinutes(CooldownDraw());
            Prefs.SetString(key, Text(first));
            return first;
        }
        set
        {
            // The countdown restarts with each new unlock time, so Progress measures from this
            // moment.
            countdownStartTime = Now;
            Prefs.SetString(key, Text(value));
            Prefs.Save();
        }
    }

    public DateTime countdownStartTime
    {
        get
        {
            if (TryRead(key + "countdown.start", out var stored)) return stored;
            var now = Now;
            Prefs.SetString(key + "countdown.start", Text(now));
            return now;
        }
        set
        {
            Prefs.SetString(key + "countdown.start", Text(value));
            Prefs.Save();
        }
    }

    public float Progress
    {
        get
        {
            var start = countdownStartTime;
            var total = (unlockTime - start).TotalSeconds;
            // Times are stored in whole seconds, so start and unlock can coincide; this avoids
            // dividing by zero. Otherwise, a start at 12:00, an unlock at 12:40 and a present of
            // 12:10 give 0.25.
            if (total == 0) return 0;
            return (float)Math.Clamp((Now - start).TotalSeconds / total, 0, 1);
        }
    }

    public float GetProgress() => Progress;

    public bool IsReady() => isUsable;

    public bool canBeActive => Now >= unlockTime;

    public bool lastSavedUnlockable
    {
        get => Prefs.GetInt(key + ".usable", startUsable ? 1 : 0) == 1;
        set
        {
            Prefs.SetInt(key + ".usable", value ? 1 : 0);
            Prefs.Save();
        }
    }

    protected override void Start()
    {
        // Passing false keeps the stored unlock time, so minutes spent with the game closed count
        // toward the cooldown.
        if (lastSavedUnlockable) BecomeUsable();
        else BecomeNonUsable(false);
    }

    /// The object's own sequence, when it has one, hears of uses and of the object waking and going to sleep.
    protected void CallFlow(string function)
    {
        _flowScriptController ??= GetComponent<FlowScript>();
        if (_flowScriptController != null && _flowScriptController.HasCustomFunction(function)) _flowScriptController.CallCustomFunction(function);
    }

    public override void OnUse()
    {
        base.OnUse();
        CallFlow("OnUse");
    }

    public virtual void BecomeUsable()
    {
        CallFlow("BecomeUsable");
        isUsable = true;
        lastSavedUnlockable = true;
    }

    public virtual void BecomeNonUsable(bool setTime)
    {
        CallFlow("BecomeNonUsable");
        isUsable = false;
        // Only a true setTime draws a new cooldown; otherwise the wait runs to the time already
        // stored, or to the one the getter creates on its first read.
        if (setTime) unlockTime = Now.AddMinutes(CooldownDraw());
        WaitAndUnlock();
        lastSavedUnlockable = false;
    }

    /// Three pickups of one drawn worth from the object's spawner, when the shop knows its currency.
    public virtual void SpawnRewards()
    {
        var coins = GetComponentInChildren<CoinSpawner>(true);
        if (coins == null || !coins.CurrencyAvailable(null))
        {
            // Without a spawner whose currency is available, the object falls back on random
            // resources, if it has a spawner for them.
            GetComponentInChildren<Gameplay.ResourceSpawner>(true)?.SpawnRandomResources();
            return;
        }
        var loot = ManagerLookup.Find<ModelManager>()?.GetModule<LootModule>();
        coins.SpawnRewards(null, 3, GlobalRandom.Range(loot?.GetGoldAmountMin(lootKey) ?? 2, loot?.GetGoldAmountMax(lootKey) ?? 10));
    }

    public void WaitAndUnlock()
    {
        // Ends an earlier wait so that two never run side by side. It stops the object's other
        // routines too, which matters to a subclass that starts its own.
        StopAllRoutines();
        StartRoutine(WaitForUnlock());
    }

    public IEnumerator WaitForUnlock()
    {
        // This first wait lets BecomeNonUsable finish even when the unlock time has already
        // passed; otherwise its closing write of false would overwrite the true saved by
        // BecomeUsable. After that the clock is checked every RecheckSeconds, so unlocking can
        // come about ten seconds late.
        yield return new WaitForEndOfFrame();
        while (!canBeActive) yield return new WaitForSecondsRealtime(RecheckSeconds);
        BecomeUsable();
    }
}
