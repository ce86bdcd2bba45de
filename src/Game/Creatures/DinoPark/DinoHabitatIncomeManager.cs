using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Common.Utils;
using Platform.Core;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// The park's guests and the three pools they fill: coins at the cash register and at the factory, bones at the bone
/// building. Every 10 s of real time, and once at start for the time the game was closed, the pools grow by the
/// guests' hourly rates; the income buildings empty them. Kept once for the device.
public class DinoHabitatIncomeManager : Manager
{
    public const float TICK_EVERY = 10f;
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";

    public GameObject? pickupMarkerTemplate;
    public Reward? softReward;
    public Reward? boneReward;
    public string prefsKeyPrefix = "dino.habitat.earnings.";

    private string GuestsKey => prefsKeyPrefix + "guests";
    private string SoftKey => prefsKeyPrefix + "soft";
    private string FactoryKey => prefsKeyPrefix + "soft.factory";
    private string BonesKey => prefsKeyPrefix + "bones";
    private string TickKey => prefsKeyPrefix + "last.tick";

    private static ItemConfigModelModule? Tunables => GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

    private static int Setting(string key, int fallback) => Tunables?.GetInt(key, fallback) ?? fallback;

    private static float Setting(string key, float fallback) => Tunables?.GetFloat(key, fallback) ?? fallback;

    public int softPerGuest => Setting("dino.earnings.soft.per.guest", 25);

    public int softPerGuestFactory => Setting("dino.earnings.soft.per.guest.factory", 25);

    public int bonesPerGuest => Setting("dino.earnings.bones.per.guest", 50);

    public float offlineEarningMultiplierSoft => Setting("dino.earnings.offline.multiplier.soft", 0.5f);

    public float offlineEarningMultiplierBone => Setting("dino.earnings.offline.multiplier.bones", 0.5f);

    public int initialCash => Setting("dino.earnings.initial.soft", 0);

    public int initialBones => Setting("dino.earnings.initial.bones", 0);

    public override void Init() => CheckInitialEarnings();

    public int CurrentGuests
    {
        get => Prefs.GetInt(GuestsKey, 0);
        set
        {
            Prefs.SetInt(GuestsKey, value);
            Prefs.Save();
        }
    }

    public float CurrentGeneratedScAmount
    {
        get => Prefs.GetFloat(SoftKey, initialCash);
        set => StorePool(SoftKey, value);
    }

    public float CurrentGeneratedScAmountFactory
    {
        get => Prefs.GetFloat(FactoryKey, 0);
        set => StorePool(FactoryKey, value);
    }

    public float CurrentGeneratedBoneAmount
    {
        get => Prefs.GetFloat(BonesKey, initialBones);
        set => StorePool(BonesKey, value);
    }

    public int CurrentSoft => Whole(CurrentGeneratedScAmount);

    public int CurrentSoftFactory => Whole(CurrentGeneratedScAmountFactory);

    public int CurrentBones => Whole(CurrentGeneratedBoneAmount);

    public int CurrentScEarningsPerHour => CurrentGuests * softPerGuest;

    public int CurrentScEarningsPerHourFactory => CurrentGuests * softPerGuestFactory;

    public int CurrentBoneEarningsPerHour => CurrentGuests * bonesPerGuest;

    /// Paid and shown whole, a half going to the even neighbour.
    public static int Whole(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    private static void StorePool(string key, float value)
    {
        Prefs.SetFloat(key, Math.Clamp(float.IsNaN(value) ? 0 : value, 0, float.MaxValue));
        Prefs.Save();
    }

    /// The first read ever starts the clock now; a stored time that does not read as one also starts it now, rather
    /// than stopping the park.
    public DateTime LastTickTime
    {
        get
        {
            var text = Prefs.GetString(TickKey, "");
            if (!string.IsNullOrEmpty(text)
                && DateTime.TryParseExact(text, TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time))
                return time;
            var now = WallClock.UtcNow;
            Prefs.SetString(TickKey, Format(now));
            return now;
        }
        set
        {
            Prefs.SetString(TickKey, Format(value));
            Prefs.Save();
        }
    }

    private static string Format(DateTime time) => time.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    public void CheckInitialEarnings()
    {
        Credit(offlineEarningMultiplierBone, offlineEarningMultiplierSoft);
        this.Invoke(EarningsTick, TICK_EVERY, true);
    }

    public void EarningsTick()
    {
        Credit(1, 1);
        this.Invoke(EarningsTick, TICK_EVERY, true);
    }

    private void Credit(double boneFactor, double softFactor)
    {
        CurrentGeneratedBoneAmount += Increment((long)CurrentGuests * bonesPerGuest, boneFactor);
        CurrentGeneratedScAmount += Increment((long)CurrentGuests * softPerGuest, softFactor);
        CurrentGeneratedScAmountFactory += Increment((long)CurrentGuests * softPerGuestFactory, softFactor);
        LastTickTime = WallClock.UtcNow;
    }

    /// A clock set back before the stored tick credits nothing instead of draining the pools.
    private float Increment(long perHour, double factor)
    {
        var hours = Math.Max(0, (WallClock.UtcNow - LastTickTime).TotalHours);
        return (float)(hours * perHour * factor);
    }

    public void ChangeGuestCount(int change)
    {
        CurrentGuests = (int)Math.Clamp((long)CurrentGuests + change, 0, int.MaxValue);
        UniversalEventsMagistral.Instance.RaiseEvent(new GuestCountChangedEvent { currentGuests = CurrentGuests }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
