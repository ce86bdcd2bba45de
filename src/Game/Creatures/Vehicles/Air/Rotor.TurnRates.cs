namespace Gameplay;

public partial class Rotor
{
    /// Degrees turned per second about each axis for every turn per second of the rotor.
    public record TurnRates(int xTurnRate, int yTurnRate, int zTurnRate)
    {
        public TurnRates() : this(0, 360, 0)
        {
        }
    }
}
