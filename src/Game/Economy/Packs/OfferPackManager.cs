using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// <summary>Decides when the starter pack and the generated offer pack are offered, keeps the current offer and
/// grants bought packs. The starter pack comes first, for a limited time; once it has ended the offer pack takes
/// its place, a new one whenever the last was bought or ran out.</summary>
public class OfferPackManager : Manager
{
    public const string STARTER_FIRST_SHOW_KEY = "starterpack.firstshow";
    public const string STARTER_LAST_SHOWN_KEY = "starterpack.lasttimeshown";
    public const string STARTER_ENDED_KEY = "starterpack.ended";
    public const string STARTER_ENDED_TIME_KEY = "starterpack.endedtime";
    public const string OFFER_LAST_SHOWN_KEY = "offerpack.lasttimeshown";
    public const string OFFER_CREATED_KEY = "offerpack.timecreated";
    public const string OFFER_CURRENT_KEY = "offerpack.current";

    public OfferPackDefinition? currentOfferPack;

    public bool IsOfferValid { get; protected set; }

    private static OfferSettingsModule? Settings => GetIfPresent<ModelManager>()?.GetModule<OfferSettingsModule>();

    public bool starterEnabled => Settings?.AreStarterPacksEnabled() ?? true;

    public bool offerEnabled => Settings?.AreOfferPacksEnabled() ?? true;

    public static double timestamp => Misc.GetTimeStampDouble();

    public override void Init()
    {
        IsOfferValid = true;
        GameplayFacts.get?.AddFact(Fact.OFFERPACK_ENABLED, null);
    }

    public virtual void OnStarterShow()
    {
        if (OfferTimes.Read(STARTER_FIRST_SHOW_KEY) == 0) OfferTimes.Write(STARTER_FIRST_SHOW_KEY, timestamp);
        OfferTimes.Write(STARTER_LAST_SHOWN_KEY, timestamp);
    }

    /// <summary>Whether the starter pack is offered now; a yes counts as a showing, so a second call answers no.</summary>
    public virtual bool ShouldShowStarterPack(int timeInGameplay)
    {
        if (!IsStarterPackDue(timeInGameplay)) return false;
        OnStarterShow();
        return true;
    }

    /// <summary>The starter decision without recording a showing.</summary>
    public bool IsStarterPackDue(int timeInGameplay)
    {
        if (!starterEnabled || IsStarterEnded()) return false;
        var delays = Settings;
        if (OfferTimes.Read(STARTER_FIRST_SHOW_KEY) == 0) return (delays?.GetStarterPackShowDelay() ?? 60) < timeInGameplay;
        return timestamp > OfferTimes.Read(STARTER_LAST_SHOWN_KEY) + (delays?.GetStarterPackShowDelayBetween() ?? 60);
    }

    /// <summary>Whether the offer pack is offered now; a yes counts as a showing.</summary>
    public virtual bool ShouldShowOfferPack(int timeInGameplay)
    {
        if (!IsOfferPackDue(timeInGameplay)) return false;
        OfferTimes.Write(OFFER_LAST_SHOWN_KEY, timestamp);
        return true;
    }

    /// <summary>The offer decision without recording a showing; it may end a starter pack whose time is over.</summary>
    public bool IsOfferPackDue(int timeInGameplay)
    {
        if (!offerEnabled || !IsOfferValid || !CheckStarterEnd()) return false;
        var delays = Settings;
        var lastShown = OfferTimes.Read(OFFER_LAST_SHOWN_KEY);
        if (lastShown == 0) return OfferTimes.Read(STARTER_ENDED_TIME_KEY) + (delays?.GetOfferPackShowDelay() ?? 60) - timestamp < timeInGameplay;
        return timestamp > lastShown + (delays?.GetOfferPackShowDelayBetween() ?? 60);
    }

    public void OnOfferPackShown() => OfferTimes.Write(OFFER_LAST_SHOWN_KEY, timestamp);

    private static bool IsStarterEnded() => Prefs.GetInt(STARTER_ENDED_KEY, 0) == 1;

    /// <summary>Whether the starter pack has ended, ending it when its time is over.</summary>
    public bool CheckStarterEnd()
    {
        if (OfferTimes.Read(STARTER_LAST_SHOWN_KEY) == 0) return false;
        if (IsStarterEnded()) return true;
        if (CalculateTimeToEndOfStarterPack() > 0) return false;
        Prefs.SetInt(STARTER_ENDED_KEY, 1);
        return true;
    }

    public virtual OfferPackDefinition? GetStarterPack() => Settings?.GetActiveStarterPack(-1);

    public SkinList.Skin.Gender GetStarterPackGender() => Settings?.GetStarterGender() ?? SkinList.Skin.Gender.MALE;

    /// <summary>The current offer pack, generated when there is none or its lifetime is over.</summary>
    public OfferPackDefinition? GetCurrentOffer()
    {
        if (!IsOfferValid) return null;
        if (currentOfferPack == null)
        {
            var stored = Prefs.GetString(OFFER_CURRENT_KEY, "");
            if (stored.Length > 0) currentOfferPack = new OfferPackDefinition(stored);
        }
        if (currentOfferPack != null && timestamp <= OfferTimes.Read(OFFER_CREATED_KEY) + (Settings?.GetOfferPackValidTime() ?? 86400))
            return currentOfferPack;
        var pack = GenerateOfferPack();
        OfferTimes.Write(OFFER_CREATED_KEY, timestamp);
        IsOfferValid = pack != null;
        Prefs.SetString(OFFER_CURRENT_KEY, pack?.ToParsable() ?? "");
        currentOfferPack = pack;
        return pack;
    }

    /// <summary>A world, clothes, blocks and coins, each chosen at random among what the player lacks.</summary>
    public static OfferPackDefinition GenerateOfferPack()
    {
        var pack = new OfferPackDefinition();
        foreach (var type in new[] { PackItemType.WorldItem, PackItemType.Clothes, PackItemType.Blocks, PackItemType.SoftCurrency })
            if (PackFactory.GetData(type) is { } item) pack.packItems.Add(item);
        pack.FillWithPseudoRandom();
        pack.IsValid();
        return pack;
    }

    public double CalculateTimeToEndOfStarterPack() =>
        Math.Max(0, OfferTimes.Read(STARTER_FIRST_SHOW_KEY) + (Settings?.GetStarterPackValidTime() ?? 86400) - timestamp);

    /// <summary>Seconds left of the current offer; at or past its end the next offer is generated.</summary>
    public double CalculateTimeToEndOfOfferPack()
    {
        if (!IsOfferValid) return 0;
        var left = OfferTimes.Read(OFFER_CREATED_KEY) + (Settings?.GetOfferPackValidTime() ?? 86400) - timestamp;
        if (left <= 0) GetCurrentOffer();
        return left;
    }

    public string GetTimeToEndStarterPack() => starterEnabled ? "" : FormatTime(CalculateTimeToEndOfStarterPack());

    public string GetTimeToEndOfferPack() => offerEnabled ? "" : FormatTime(CalculateTimeToEndOfOfferPack());

    public static string FormatTime(double seconds) => OfferTimes.HoursAndMinutes(seconds);

    /// <summary>A world bought elsewhere: a starter pack holding it ends, and an offer holding it is replaced, so
    /// neither sells what the player already has.</summary>
    public virtual void OnWorldBought(string worldId)
    {
        // Worlds of the Orvane edition are bought with coins all along; the packs do not follow them.
        if (Tessaly.FilesLoader.IsOrvaneEdition) return;
        if (CheckStarterEnd())
        {
            if (GetCurrentOffer()?.TryToGet<WorldItemData>() is { } world && world.uniqueItemId == worldId) DropCurrentOffer();
            return;
        }
        if (GetStarterPack()?.TryToGet<WorldItemData>() is { } starterWorld && starterWorld.uniqueItemId == worldId) OnStarterPackBuy();
    }

    public virtual void GrantPack(OfferPackDefinition offerPack)
    {
        foreach (var item in offerPack.packItems) item.GrantItem();
    }

    /// <summary>Grants the current offer; the next one is generated, since this one's world and clothes are now owned.</summary>
    public virtual void GrantCurrentPack()
    {
        if (currentOfferPack == null) return;
        foreach (var item in currentOfferPack.packItems) item.GrantItem();
        DropCurrentOffer();
    }

    private void DropCurrentOffer()
    {
        currentOfferPack = null;
        Prefs.SetString(OFFER_CURRENT_KEY, "");
        GetCurrentOffer();
    }

    public void OnStarterPackBuy()
    {
        Prefs.SetInt(STARTER_ENDED_KEY, 1);
        OfferTimes.Write(STARTER_ENDED_TIME_KEY, timestamp);
    }

    public virtual void OnStarterPackWillShow() { }

    public virtual void OnStarterPackWasShown() { }

    public virtual bool ShouldShowPackButton() => false;
}
