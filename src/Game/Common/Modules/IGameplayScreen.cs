using GameUI;

namespace States;

/// <summary>The gameplay screen as the HUD frame sees it: its modules read whether and how to fade their buttons.</summary>
public interface IGameplayScreen
{
    bool UsesAlphaButtons { get; }

    PatternRepeater? AlphaCondition { get; }

    float AlphaValue { get; }
}
