namespace Platform.Animation;

/// <summary>How a curve continues before its first key and after its last key.</summary>
public enum WrapMode
{
    /// <summary>Holds the value of the end key.</summary>
    Clamp = 0,
    /// <summary>Repeats the keyed range.</summary>
    Loop = 1,
    /// <summary>Repeats the keyed range forwards, then backwards.</summary>
    PingPong = 2,
}
