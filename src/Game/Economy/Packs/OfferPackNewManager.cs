using System.Globalization;
using Common.Managers;
using Platform.Storage;
using States;
using UEM;

namespace Gameplay;

/// Holds the authored offer packs: the pack of the week, the packs on offer now, and the next one not shown yet,
/// which it opens when a level-up asks for a new offer.
public class OfferPackNewManager : Manager
{
    public const string ANCHOR_KEY = "offer.pack.new.date";
    public static readonly DateTime BuiltInAnchor = new(2019, 8, 9, 12, 0, 0, DateTimeKind.Utc);

    public OfferPackNew?[] offerPacks = [];
    public DateTime dateTime = BuiltInAnchor;
    public Action OnBuyOfferPack = () => { };

    public override void Init()
    {
        var stored = Prefs.GetString(ANCHOR_KEY, "no");
        if (stored != "no" && DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var anchor))
            dateTime = DateTime.SpecifyKind(anchor, DateTimeKind.Utc);
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.TryShowNewOfferpackStateEvent>(_ => TryShowNewOfferpack(),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    /// Days since the anchor; an anchor in the future counts as the anchor itself.
    public double DaysSinceAnchor() => Math.Max(0, (WallClock.UtcNow - dateTime).TotalDays);

    /// The pack of the week: each 7 days from the anchor the next of the packs still for sale.
    public OfferPackNew? GetOfferPack()
    {
        var candidates = offerPacks.Where(p => p != null && !p.WasBought() && p.RequirementsMet()).ToList();
        if (candidates.Count == 0) return null;
        var index = (int)(DaysSinceAnchor() / 7 % candidates.Count);
        return candidates[index];
    }

    public List<OfferPackNew> GetActiveOfferPacks() => [.. offerPacks.OfType<OfferPackNew>().Where(p => p.IsActive())];

    public OfferPackNew? TryGetNewOfferpack()
    {
        foreach (var pack in offerPacks) pack?.CheckRefresh();
        return offerPacks.FirstOrDefault(p => p != null && p.IsActive() && !p.WasShown);
    }

    public void TryShowNewOfferpack()
    {
        if (TryGetNewOfferpack() is not { } pack) return;
        pack.shownDate = WallClock.Now;
        GetIfPresent<StateMachineManager>()?.PushState<OfferPackNewState>(new OfferPackNewStateStartParameter { packToShow = pack, timeLeft = pack.GetTimeLeft() });
        pack.WasShown = true;
    }

    /// Grants a bought pack; the weekly count starts again from now.
    public void Grant(OfferPackNew pack)
    {
        OnBuyOfferPack();
        pack.SetBought();
        dateTime = WallClock.UtcNow;
        Prefs.SetString(ANCHOR_KEY, dateTime.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        pack.Unlock();
    }

    public void SetAllOfferpacksNotOwned()
    {
        foreach (var pack in offerPacks) pack?.SetNotOwned();
    }

    /// The time until the pack of the week changes, as days and hours ("3D:5H", "17H").
    public string TimeToWeekEnd()
    {
        var days = DaysSinceAnchor();
        // Counted from the days themselves, so a whole number of hours stays whole.
        var rest = Math.Ceiling(days / 7) * 7 - days;
        var hours = (int)Math.Ceiling((rest - Math.Truncate(rest)) * 24);
        var shownDays = (int)Math.Truncate(rest) + (hours > 23 ? 1 : 0);
        if (hours >= 24) hours -= 24;
        return (shownDays > 0 ? shownDays.ToString(CultureInfo.InvariantCulture) + "D:" : "") + hours.ToString(CultureInfo.InvariantCulture) + "H";
    }
}
