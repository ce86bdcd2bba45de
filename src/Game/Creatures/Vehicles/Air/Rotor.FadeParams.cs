namespace Gameplay;

public partial class Rotor
{
    /// How see-through the blur disc flickers, and how fast.
    public record FadeParams(float minAlpha, float maxAlpha, float rateOfChange)
    {
        public FadeParams() : this(0.1f, 0.5f, 0.6f)
        {
        }
    }
}
