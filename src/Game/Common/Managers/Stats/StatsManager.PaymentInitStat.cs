namespace Common.Managers;

public partial class StatsManager
{
    public class PaymentInitStat : Stat
    {
        public string? productId;

        public PaymentInitStat() : base("paymentInit") { }
    }
}
