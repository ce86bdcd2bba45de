namespace Common.Model;

public partial class ModelDescription
{
    /// <summary>What a number from the server must be for the game to work with it.</summary>
    public enum ValueRule
    {
        /// <summary>Any number; floats still must be finite.</summary>
        Any = 0,
        /// <summary>A size, count or duration: zero or more.</summary>
        NotNegative = 1,
        /// <summary>A divisor or period: more than zero.</summary>
        Positive = 2,
    }
}
