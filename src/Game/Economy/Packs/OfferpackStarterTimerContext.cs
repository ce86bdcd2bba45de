using Common.Facts;

namespace Gameplay;

/// <summary>What the HUD starter timer shows and opens.</summary>
public class OfferpackStarterTimerContext : FactContext
{
    public string time = "";
    public Color color = Color.White;
    public Action? onClick;
}
