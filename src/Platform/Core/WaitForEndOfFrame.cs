namespace Platform.Core;

/// <summary>Waits until the late updates of the frame are done, before drawing.</summary>
public sealed class WaitForEndOfFrame
{
}
