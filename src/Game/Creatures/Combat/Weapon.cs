using Platform.Rendering;

namespace Gameplay;

/// Base of everything the armed player can hold. The shooting panel calls <see cref="OnPress"/> or
/// <see cref="OnRelease"/> every frame, so both must bear repetition.
public abstract class Weapon : Behaviour
{
    public int id;
    public Sprite? sprite;
    public Sprite? crosshair;
    public float damage;
    public bool isUnlockedAtStart;
    public bool setSpriteOnAttackButton;
    public bool hidePlayerHands;
    public bool canOwnMoreThanOne;
    public GameObject? owner;

    public abstract void OnPress();

    public abstract void OnRelease();
}
