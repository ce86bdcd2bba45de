namespace Platform.UI;

/// <summary>Where a canvas draws: over the screen, or as a flat object in the world.</summary>
public enum RenderMode { ScreenSpaceOverlay, WorldSpace }
