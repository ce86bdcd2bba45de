namespace States;

public partial class CurrencyShopState
{
    /// The product id of the tapped pack.
    public class DataEvent(string data) : EventArgs
    {
        public string data { get; } = data;
    }
}
