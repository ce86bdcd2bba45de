using Platform.Storage;
using Platform.Rendering;

namespace Gameplay.Volleyball;

/// A ball of the catalogue: what the match spawns and its picture; bought is remembered by name.
public class VolleyballItemWrapper : ItemWrapper
{
    public const string BOUGHT_KEY = "Volley.ball.bought.";

    public bool unlockedOnStart;
    public GameObject? ballTemplate;
    public Sprite? ballSprite;

    public override string GetName() => Name;

    public override Sprite? GetSprite() => ballSprite;

    public bool Bought
    {
        get => Prefs.GetInt(BOUGHT_KEY + Name, unlockedOnStart ? 1 : 0) == 1;
        set
        {
            Prefs.SetInt(BOUGHT_KEY + Name, value ? 1 : 0);
            Prefs.Save();
        }
    }
}
