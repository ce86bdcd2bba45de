namespace Gameplay;

/// Survival's stick aiming: the player's look stick on the object that turns the view left and right, with the
/// drag look on a child turning it up and down.
public class SurvivalAnalogInput : PlayerAnalogInput;
