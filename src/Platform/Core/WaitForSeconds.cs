namespace Platform.Core;

/// <summary>Waits a number of scaled seconds; it never ends while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
