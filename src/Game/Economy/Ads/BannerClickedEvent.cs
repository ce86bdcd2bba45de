namespace Common.Waterfall;

/// <summary>Raised by a network adapter when the player taps its banner.</summary>
public struct BannerClickedEvent
{
}
