namespace Gameplay;

/// Marks the player's companion pet: it never drains, never goes wild, and is stored with the companion's own saving.
public partial class PettableFriend : Behaviour
{
    public Action? OnAwake;

    protected override void Awake() => OnAwake?.Invoke();
}
