namespace Platform.Animation;

// An animator or a legacy animation, moved on once per frame by the animation system.
internal interface IAnimationPlayer
{
    void Tick();
}
