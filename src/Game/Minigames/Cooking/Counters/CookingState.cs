namespace Gameplay;

/// The screen a counter game reports to: the pizza counter's or the shop's.
public interface CookingState
{
    void AddIngredient(int id);
    void Refresh();
    void SetRandomName();
}
