namespace Gameplay;

/// What the washing tutorial works on, on the pony's and the dinosaur's wash screens alike.
public interface ICleaningTutorialScreen
{
    WashingTools Tools { get; }
}
