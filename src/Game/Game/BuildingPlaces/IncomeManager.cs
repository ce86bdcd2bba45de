using Common.Managers;
using Platform.Core;
using Platform.Storage;
using States;

namespace Gameplay;

/// Passive income: every source earns coins per hour, and all of them are paid together at each pay day of the
/// wall clock; pay days missed while the game was closed are paid as one payment when gameplay starts.
public class IncomeManager : Manager
{
    public const string SaveKey = "Income.Manager.Data";
    public const string MultiplierKey = "income.manager.multiplayer";
    public const float DefaultIncomePerHour = 2800f;

    [Serializable]
    public class IncomeSave
    {
        public List<IncomeSource> save = [];
    }

    /// Pays what was held back while gameplay had not started yet.
    public sealed class IncomeCallback(IncomeManager manager) : IGameCallbacksListener
    {
        public void OnGameSavedFrequent()
        {
        }

        public void OnGameSavedInfrequent()
        {
        }

        public void OnGameplayStarted()
        {
            manager.onHold = false;
            manager.WithdrawWaiting();
        }

        public void OnGameplayRestarted()
        {
        }
    }

    public float holded;
    public List<IncomeSource>? incomes;
    public bool onHold = true;
    public bool registeredInTimeManager;
    public float timeInMinutesToPayDay = 5f;

    public override Type[]? GetDependencies() => [typeof(TimeManager)];

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(new IncomeCallback(this));
        TryLoad();
        RegisterInTimeManager();
    }

    public void TryLoad()
    {
        // Only this manager writes the value; a missing or damaged one starts over with the default source.
        var stored = Common.Utils.UnreadableData.ReadPref(SaveKey, text => JsonUtility.FromJson<IncomeSave>(text)?.save,
            "The sources of passive income could not be read; they start over.");
        if (stored != null) incomes = stored;
        else SetDefaultIncome();
    }

    public void SetDefaultIncome()
    {
        incomes = [];
        RegisterIncome(new IncomeSource { Title = "", type = IncomeSource.IncomeType.Default, amountPerHour = DefaultIncomePerHour });
    }

    /// The first source of a key wins; a second one of that key changes nothing.
    public void RegisterIncome(IncomeSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        incomes ??= [];
        if (incomes.Any(s => s.key == source.key)) return;
        incomes.Add(source);
        Save();
    }

    public void RemoveIncome(string key)
    {
        incomes?.RemoveAll(s => s.key == key);
        Save();
    }

    public void Save() => ThreadedSaver.SerializeAndSetString(new IncomeSave { save = incomes ?? [] }, SaveKey, SerializationType.EngineJson);

    public void WithdrawLastTimes(int amount) => Withdraw(amount);

    public void WithdrawWaiting()
    {
        if (holded > 0) Withdraw(holded);
        holded = 0;
    }

    public void RegisterInTimeManager()
    {
        if (registeredInTimeManager) return;
        var time = Get<TimeManager>();
        if (time == null) return;
        var payDay = new PayDayEvent
        {
            secondsInLoop = (int)(timeInMinutesToPayDay * 60),
            repetitive = true,
            activationTime = WallClock.UtcNow.AddMinutes(timeInMinutesToPayDay),
        };
        time.RegisterEvent(payDay, true, true);
        registeredInTimeManager = true;
    }

    /// The coins of a number of pay days, at the sources' hourly amounts and the saved multiplier.
    public int Income(float payDays)
    {
        var sum = 0f;
        foreach (var source in incomes ?? []) sum += source.amountPerHour;
        var multiplier = Prefs.GetInt(MultiplierKey, 1);
        return (int)(timeInMinutesToPayDay * payDays / 60f * (sum * multiplier));
    }

    public void Withdraw(float time)
    {
        if (incomes == null || incomes.Count == 0) TryLoad();
        if (onHold)
        {
            holded += time;
            return;
        }
        var income = Income(time);
        Get<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(income);
        // The screen waits for the free world; a payment while it is open or waiting is paid but not shown.
        var machine = Get<StateMachineManager>();
        if (machine == null || !machine.ContainsState<IncomeState>()) return;
        GameplayPopupsController.Open(typeof(IncomeState), new IncomeStateParameter { icome = income });
    }

    /// Time to the next pay day, and that time as a share of a whole pay day.
    public TimeSpan GetTimeToIncome(out float procentage)
    {
        var payDay = Get<TimeManager>()?.GetTimeEvent<PayDayEvent>();
        var left = payDay?.timeLeftToActivate ?? TimeSpan.Zero;
        procentage = (float)left.TotalMinutes / timeInMinutesToPayDay;
        return left;
    }
}
