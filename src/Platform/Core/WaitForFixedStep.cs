namespace Platform.Core;

/// <summary>Waits until after the next fixed step.</summary>
public sealed class WaitForFixedStep
{
}
