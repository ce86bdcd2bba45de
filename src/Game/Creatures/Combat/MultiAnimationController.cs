namespace Gameplay;

/// Named bundles of animator triggers, particle bursts and sounds that a weapon plays together ("Shoot", "Reload").
public partial class MultiAnimationController : Behaviour
{
    public List<MultiAnimation> animations = [];

    public void Play(string name)
    {
        var animation = animations.Find(a => a.name == name);
        if (animation == null) return;
        foreach (var part in animation.AnimationParts) part.Play();
        foreach (var part in animation.Participle) part.Play();
        foreach (var part in animation.Sound) part.Play();
    }
}
