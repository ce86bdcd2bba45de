namespace Common.Managers;

/// The feature a did-you-know tip leads to.
public enum GoToState
{
    None = 0,
    Crafting = 1,
    Blueprints = 2,
}
