using System.Globalization;

namespace Cooking;

/// One level's customers, generated in full before it starts, and what came of them.
public class Wave
{
    public List<CustomerConfig> customers = [];
    public List<CustomerServedInfo> servedCustomers = [];
    public float timeLimit;
    public int moneyCollected;
    public BonusGoalInfo bonusGoal = new();
    public float timer;
    public int positiveServedCustomers;
    public int negativeServedCustomers;

    /// Raised for every happy customer but the last, by the share the special customer's bar grows.
    public event Action<float>? specialProgress;

    public bool isDone => servedCustomers.Count == customers.Count || timer > timeLimit;

    public void NotifyCustomerServed(int money, float timeLeft)
    {
        servedCustomers.Add(new CustomerServedInfo { positive = true, timeLeft = timeLeft, moneyLeft = money });
        positiveServedCustomers++;
        if (servedCustomers.Count < customers.Count) specialProgress?.Invoke(1f / (customers.Count - 1));
    }

    public void NotifyCustomerLeftHungry()
    {
        servedCustomers.Add(new CustomerServedInfo());
        negativeServedCustomers++;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Time: {0} customers count: {1} served customers: {2} moneyCollected {3} timeLimit {4}", timer, customers.Count, servedCustomers.Count, moneyCollected, timeLimit);
}
