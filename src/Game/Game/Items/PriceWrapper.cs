namespace Gameplay;

/// One price of a catalogue entry; 0 makes it free. The currency may ask its own price for the item instead.
[Serializable]
public class PriceWrapper
{
    public CurrencyAsset? currency;
    public int defaultAmount;
}
