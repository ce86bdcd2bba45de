using Common.Managers;

namespace Gameplay;

/// Managers of the main scene, or none when the game runs without one (demos, tests of a bare world).
public static class ManagerLookup
{
    public static T? Find<T>() where T : class =>
        ManagersContainer.isInstance || GameObject.FindFirstObjectByType<ManagersContainer>() != null ? Manager.Get<T>() : null;
}
