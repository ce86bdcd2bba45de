namespace Cooking;

/// How a customer of the wave was dealt with.
public class CustomerServedInfo
{
    public bool positive;
    public float timeLeft;
    public float moneyLeft;
}
