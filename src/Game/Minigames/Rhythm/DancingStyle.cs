namespace Gameplay;

/// The kind of dance a character does, which picks the dance minigame's scene.
public enum DancingStyle
{
    modern = 0,
    ancient = 1,
}
