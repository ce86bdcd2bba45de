namespace Gameplay;

public partial class ActorManager
{
    /// One action a figure may play and how likely it is.
    public class Probability
    {
        public string action = string.Empty;
        public float probability;
    }
}
