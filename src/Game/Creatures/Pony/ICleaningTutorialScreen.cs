using Platform.UI;

namespace Gameplay;

/// What the washing tutorial works on, on the pony's and the dinosaur's wash screens alike.
public interface ICleaningTutorialScreen
{
    Button? SoapButton { get; }

    Button? WaterButton { get; }

    Button? ExitButton { get; }

    Button? SkipButton { get; }

    GameObject? TutorialFinger { get; }

    PetHelperPonyCleaning? CleaningHelper { get; }

    /// True once per press of the skip button.
    bool Skipped { get; }
}
