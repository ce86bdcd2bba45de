namespace Common.SearchActions;

/// A search action holding the day and night ambient colours; it changes nothing in the shipped game.
public class AmbientColorBehaviur1 : CustomSearchBehaviourAbstract
{
    public Color Night = new(0.38f, 0.392f, 0.467f, 1f);
    public Color StartNight = new(0.627f, 0.357f, 0.149f, 1f);
    public Color Day = new(0.573f, 0.51f, 0.255f, 1f);
    public Color StartDay = new(0.396f, 0.431f, 0.341f, 1f);
    public Color LightColor = new(0.957f, 0.957f, 0.957f, 1f);

    public override Action<GameObject, string> GetFunction() => Visit;

    private void Visit(GameObject sceneObject, string path)
    {
    }
}
