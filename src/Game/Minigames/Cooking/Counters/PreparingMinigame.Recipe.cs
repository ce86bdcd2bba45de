namespace Gameplay;

public partial class PreparingMinigame
{
    /// The pizza in progress: the ingredient ids in the order they go on, and how many are on.
    public class Recipe
    {
        public List<int> neededIngredients = [];
        public int progress;

        public bool AddIngredient(int id)
        {
            if (Done() || neededIngredients[progress] != id) return false;
            progress++;
            return true;
        }

        public bool Done() => progress >= neededIngredients.Count;

        public int GedNeededIngredmientID() => neededIngredients[progress];

        public float GetPercent() => neededIngredients.Count == 0 ? 1f : (float)progress / neededIngredients.Count;
    }
}
