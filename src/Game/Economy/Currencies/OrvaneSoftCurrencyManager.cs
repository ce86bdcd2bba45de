using System.Globalization;
using Common.Connection;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.Web;
using States;
using UEM;

namespace Gameplay;

/// The coins kept by the backend: the device shows the last total the server answered plus the changes since,
/// sends every change, and keeps each one queued until the server has answered it.
public partial class OrvaneSoftCurrencyManager : AbstractSoftCurrencyManager
{
    public const string QUEUE_CURRENCY_KEY = "queue_currency_diffs";
    public const string DIFF_ID_GENERATOR = "diff_id_generator";
    public const string WAS_FIRST_DOWNLOAD = "first_download";
    public const string PREFS_KEY_SC = "sc.value";
    public const string CHANGE_PATH = "SoftCurrency/CraftChangeCurrency";
    public const string REPLAY_PATH = "SoftCurrency/CraftChangeCurrencyDiffArray";
    public const string SET_PATH = "SoftCurrency/CraftSetNewCurrency";
    public const string GET_PATH = "SoftCurrency/GetCraftCurrency";

    /// The edition id the server keeps the coins under; the connection's game name when the scene sets none.
    public string gameName = "";
    private List<CurrencyDiff>? queue;
    private int? propableCurrency;

    public List<CurrencyDiff> queueOfPurchases => queue ??= LoadQueue();

    public override void Init()
    {
        base.Init();
        if (gameName.Length == 0) gameName = Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
    }

    // The last stored total plus what the server has not answered yet, so a restart offline shows the same coins.
    private int Probable => propableCurrency ??= Prefs.GetInt(PREFS_KEY_SC, 0) + queueOfPurchases.Sum(d => d.change);

    public override int GetCurrencyAmount() => Probable;

    public override void OnCurrencyAmountChange(int changeValue)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Cash changed for: {0}", changeValue));
        InformServerAboutChange(changeValue);
        InformGameplay(changeValue);
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// The catalogue's size of the pack sold under that product id, queued and sent like any gain.
    public void CreditBoughtPack(string productId) => OnCurrencyAmountChange(OrvanelModelDownloader.get.FindCurrencySizeOfPackage(productId));

    // The built-in packs, shown while no catalogue was downloaded, share one product id: the tile bought tells them apart.
    public override void CreditBoughtPack(PackageData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (OrvanelModelDownloader.get.FindCurrencySizeOfPackage(pack.iapIdentifier) > 0) CreditBoughtPack(pack.iapIdentifier);
        else base.CreditBoughtPack(pack);
    }

    public void InformGameplay(int changeValue) =>
        GameplayFacts.get?.AddFact(Fact.SOFT_CURRENCY_CHANGED, new CurrencyChangedContext(changeValue));

    public void InformServerAboutChange(int change)
    {
        var before = Probable;
        var id = AddToQueue(change);
        propableCurrency = before + change;
        Query(CHANGE_PATH, new Dictionary<string, object?> { ["gameName"] = gameName, ["deviceId"] = PlayerId.GetId(), ["change"] = change },
            answer => OnInformSuccess(answer, id));
    }

    /// An answer that is no total keeps the diff, so the next start's replay still carries it.
    public void OnInformSuccess(string result, int changeId)
    {
        if (!TryReadTotal(result, out var total))
        {
            OnError("Cannot parse result");
            return;
        }
        RemoveFromQueue(changeId);
        SaveSoftCurrency(total);
    }

    /// Stores a server total; the changes still waiting for their answers stay on top of it.
    public override void SaveSoftCurrency(int value)
    {
        var total = Math.Max(value, 0);
        Prefs.SetInt(PREFS_KEY_SC, total);
        propableCurrency = total + queueOfPurchases.Sum(d => d.change);
    }

    /// A shortfall without an error road opens the coin shop, which calls the buyer back on return.
    public override void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel)
    {
        if (price >= 0 && CanIBuyThis(price) || onError != null)
        {
            base.TryToBuySomething(price, onSuccess, onError, onCancel);
            return;
        }
        UniversalNoMoneyResponse(price, onCancel);
    }

    public static void UniversalNoMoneyResponse(int moneyNeeded, Action? onReturn) =>
        GetIfPresent<StateMachineManager>()?.PushState<CurrencyShopState>(new CurrencyShopParameter(true, onReturn));

    public override bool TryToBuySomething(string key, int defaultPrice)
    {
        if (!CanIBuyThis(defaultPrice)) return false;
        OnCurrencyAmountChange(-defaultPrice);
        return true;
    }

    public override void OnGameplayStarted() => OnModelDownloaded(StartingValue);

    // The coins a player the server does not know yet starts with, from the remote settings.
    private static int StartingValue => GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetWorldsStartCurrency() ?? 1450;

    /// The catalogue's price, or its remote default while the catalogue names none.
    public override int BlockCost(int id) => id is >= 0 and <= ushort.MaxValue ? OrvanelModelDownloader.get.GetPriceOfBlock((ushort)id) : 0;

    public override int ClothesCost(string id) => OrvanelModelDownloader.get.GetPriceOfClothes(id);

    public void OnModelDownloaded(int value)
    {
        if (Prefs.GetInt(WAS_FIRST_DOWNLOAD, 0) == 0) Prefs.SetInt(WAS_FIRST_DOWNLOAD, 1);
    }

    public override void InitializeAtModelDownloaded() => ProcessInitialQueue(PlayerId.GetId(), SaveSoftCurrency, StartingValue);

    /// Replays the queue; only the diffs this request carried leave it, later ones wait for their own answers.
    public void ProcessInitialQueue(string playerId, Action<int> intConsumer, int startValue)
    {
        var carried = queueOfPurchases.Select(d => d.id).ToHashSet();
        var home = Get<ConnectionInfoManager>()?.homeURL ?? "";
        SimpleRequestMaker.MakePost(home, REPLAY_PATH,
            new Dictionary<string, object?> { ["gameName"] = gameName, ["deviceId"] = playerId, ["value"] = startValue }, QueueToJson(),
            request =>
            {
                if (!TryReadTotal(request.Text, out var total))
                {
                    OnError("Cannot parse result");
                    return;
                }
                queueOfPurchases.RemoveAll(d => carried.Contains(d.id));
                SaveQueueToPrefs();
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Player has {0} sc", total));
                intConsumer(total);
            }, OnError, AnswerSizes.Acknowledgement);
    }

    public void SetSoftCurrencyOnServer(string playerId, int value)
    {
        Log.Error(value.ToString(CultureInfo.InvariantCulture));
        Query(SET_PATH, new Dictionary<string, object?> { ["gameName"] = gameName, ["deviceId"] = playerId, ["value"] = value },
            answer => Log.Info("Setting value was:" + answer));
    }

    public void GetSoftCurrencyFromServer(string playerId, Action<int> intConsumer) =>
        Query(GET_PATH, new Dictionary<string, object?> { ["gameName"] = gameName, ["deviceId"] = playerId }, answer =>
        {
            if (TryReadTotal(answer, out var total)) intConsumer(total);
            else OnError("Cannot parse result");
        });

    public int AddToQueue(int cost)
    {
        var diff = new CurrencyDiff(cost);
        queueOfPurchases.Add(diff);
        SaveQueueToPrefs();
        return diff.id;
    }

    public void RemoveFromQueue(int id)
    {
        var index = queueOfPurchases.FindIndex(d => d.id == id);
        if (index >= 0) queueOfPurchases.RemoveAt(index);
        SaveQueueToPrefs();
    }

    public void SaveQueueToPrefs()
    {
        Prefs.SetString(QUEUE_CURRENCY_KEY, QueueToJson());
        Prefs.Save();
    }

    public string QueueToJson() => JSONHelper.ToJSON(queueOfPurchases, 0, true);

    public void OnError(string error) => Log.Error("Error in SC: " + error);

    /// A total is the answer without its surrounding quotes, read as a whole number.
    public static bool TryReadTotal(string text, out int total) =>
        int.TryParse(text.Trim('"'), NumberStyles.Any, CultureInfo.InvariantCulture, out total);

    private static List<CurrencyDiff> LoadQueue()
    {
        var text = Prefs.GetString(QUEUE_CURRENCY_KEY, "");
        return string.IsNullOrEmpty(text) ? [] : JSONHelper.Deserialize<List<CurrencyDiff>>(text) ?? [];
    }

    private void Query(string path, Dictionary<string, object?> fields, Action<string> onAnswer)
    {
        var home = Get<ConnectionInfoManager>()?.homeURL ?? "";
        SimpleRequestMaker.MakeRequest(home, path, fields, (WebRequest request) => onAnswer(request.Text), OnError, false, AnswerSizes.Acknowledgement);
    }
}
