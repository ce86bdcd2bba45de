/*
 * Describes one authored pack and keeps its life cycle in preferences: not shown, on offer for a
 * limited time, then bought, expired or waiting to return. OfferPackNewManager calls CheckRefresh,
 * picks an active pack not shown yet, writes shownDate and then sets WasShown. A purchase goes
 * through SetBought and then Unlock, which hands out the contents. Several getters and checks also
 * write preferences, so reading the state can change it.
 */
using System.Globalization;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;

namespace Gameplay;

/// An authored offer pack: its texts, decorations and items, the conditions for offering it, how many days it
/// stays on offer once shown and whether it comes back. Its state lives in the preferences under its key.
public class OfferPackNew : DataAsset
{
    /// <summary>
    /// Used for both writing and exact parsing: a date stored in another format reads as missing,
    /// and shownDate then starts again from now.
    /// </summary>
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm";
    /// <summary>
    /// Packs on this key share their shown, bought and refresh state, so a showing of one counts
    /// for the others.
    /// </summary>
    public const string SHARED_KEY = "offer.pack";

    public string titleTranslationKey = "";
    public string titleDefault = "";
    public string subTitleTranslationKey = "offerpack.new.subtitle";
    public string subtitleDefault = "";
    public Sprite? icon;
    public Sprite? contrastingDecoration;
    public Sprite? fadedDecoration;
    public List<RequirementWrapper> requirements = [];
    /// <summary>
    /// Entries may be null; SetUp and Unlock skip them.
    /// </summary>
    public OfferPackItem?[] offerPackItems = [];
    public bool defaultIAPKey;
    public GameObject? separatorFront;
    public GameObject? separatorBack;
    public bool hasBack = true;
    public bool consumable;
    public int cashAmount;
    public CurrencyAsset? cash;
    public int daysActive;
    /// <summary>
    /// Counted from the end of the offer, not from its showing.
    /// </summary>
    public int daysToRefresh;
    public bool refreshable;

    /// The asset's own name, or one key shared by every pack that does not use its name.
    public string GetIAPKey() => defaultIAPKey ? Name : SHARED_KEY;

    public string shownKey => GetIAPKey() + "shown.date";

    private string refreshKey => shownKey + "refresh";

    private string refreshSetKey => GetIAPKey() + "refresh.set";

    public TimeSpan duration => TimeSpan.FromDays(daysActive);

    public TimeSpan refreshTime => TimeSpan.FromDays(daysToRefresh);

    public bool WasShown
    {
        get => Prefs.GetInt(GetIAPKey() + ".shown", 0) == 1;
        set => Store(GetIAPKey() + ".shown", value ? 1 : 0);
    }

    /// Asked before any showing was stored, it stores now as the showing.
    public DateTime shownDate
    {
        get
        {
            if (ReadDate(shownKey) is { } date) return date;
            // Cut to the minute so the first answer equals what later reads return: 12:34:56 is
            // stored, and read back, as 12:34.
            var now = Minute(WallClock.Now);
            shownDate = now;
            return now;
        }
        set => StoreDate(shownKey, value);
    }

    public DateTime refreshDate
    {
        get => ReadDate(refreshKey) ?? WallClock.Now;
        set => StoreDate(refreshKey, value);
    }

    public bool refreshSet
    {
        get => Prefs.GetInt(refreshSetKey, 0) == 1;
        set => Store(refreshSetKey, value ? 1 : 0);
    }

    /// <summary>
    /// A consumable that cannot refresh never counts as bought. A refreshable consumable counts as
    /// bought until its return date, which also covers the wait after it merely expired, since
    /// CheckRefresh sets the same flag. Other packs go by the stored purchase.
    /// </summary>
    public bool WasBought()
    {
        if (consumable && !refreshable) return false;
        if (consumable)
        {
            CheckRefresh();
            return refreshSet && refreshDate >= WallClock.Now;
        }
        return Prefs.GetInt(GetIAPKey() + ".bought", 0) != 0;
    }

    public void SetBought()
    {
        if (refreshable)
        {
            // The return date follows from the showing, so buying early or late in the offer gives
            // the same date.
            refreshDate = ReturnDate();
            refreshSet = true;
        }
        Store(GetIAPKey() + ".bought", 1);
    }

    public void SetNotOwned()
    {
        Store(GetIAPKey() + ".bought", 0);
        WasShown = false;
    }

    /// <summary>
    /// Negative once the offer is over. On a pack without a stored showing date this starts its
    /// time, which is why IsActive and CheckRefresh ask WasShown first.
    /// </summary>
    public TimeSpan GetTimeLeft() => shownDate + duration - WallClock.Now;

    /// <summary>
    /// An empty list counts as met.
    /// </summary>
    public bool RequirementsMet() => requirements.All(r => r.CheckIfMet(""));

    public bool IsActive()
    {
        if (!RequirementsMet() || WasBought()) return false;
        return !WasShown || GetTimeLeft() > TimeSpan.Zero;
    }

    /// A refreshable pack whose time ran out waits until its return date, then is offered as new.
    public void CheckRefresh()
    {
        if (!WasShown || GetTimeLeft() > TimeSpan.Zero || !refreshable) return;
        // The first call after expiry only stores the return date; a later call, once that date
        // has passed, makes the pack new again. The old shownDate stays until the next showing
        // overwrites it.
        if (refreshSet && refreshDate <= WallClock.Now)
        {
            WasShown = false;
            refreshSet = false;
            return;
        }
        refreshDate = ReturnDate();
        refreshSet = true;
    }

    /// The item views; the first item without a back view ends the back side for good.
    public void SetUp(RectTransform front, RectTransform? back)
    {
        // Separators go only between items, so the flag drops after the first item that is not
        // null.
        var first = true;
        foreach (var item in offerPackItems)
        {
            if (item == null) continue;
            if (!first && separatorFront != null) Instantiate(separatorFront, front, false);
            item.InstantiateFront(front);
            if (hasBack)
            {
                if (!first && separatorBack != null && back != null) Instantiate(separatorBack, back, false);
                hasBack = item.InstantiateBack(back);
            }
            item.SetUp();
            if (hasBack) item.SetUpBack();
            first = false;
        }
    }

    public void Unlock()
    {
        foreach (var item in offerPackItems) item?.Unlock();
        if (cash != null) cash.OnCurrencyAmountChange(cashAmount);
    }

    /// <summary>
    /// Shown on the 1st with 3 days active and 4 to refresh, a pack returns on the 8th.
    /// </summary>
    private DateTime ReturnDate() => shownDate + duration + refreshTime;

    private static DateTime Minute(DateTime time) => new(time.Year, time.Month, time.Day, time.Hour, time.Minute, 0, time.Kind);

    private static DateTime? ReadDate(string key)
    {
        var text = Prefs.GetString(key, "");
        return DateTime.TryParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
    }

    private static void StoreDate(string key, DateTime date)
    {
        Prefs.SetString(key, date.ToString(DATE_FORMAT, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
