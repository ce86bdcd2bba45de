using Common.Managers;

namespace Gameplay.Digging;

/// Something on the digging board the finger can tap once the soil above it is gone.
public class DiggingMinigameClickableItem : Behaviour
{
    public const float DefaultProbability = 0.1f;

    /// The weight of this template among the buried things, tunable per template name.
    public float Probability => DinoModelModule.Current?.GetItemProbability(GameObject, DefaultProbability) ?? DefaultProbability;

    public virtual void OnClick() { }
}
