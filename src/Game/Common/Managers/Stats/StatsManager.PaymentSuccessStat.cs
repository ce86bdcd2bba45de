namespace Common.Managers;

public partial class StatsManager
{
    public class PaymentSuccessStat : Stat
    {
        public string? productId;

        public PaymentSuccessStat() : base("paymentSuccess") { }
    }
}
