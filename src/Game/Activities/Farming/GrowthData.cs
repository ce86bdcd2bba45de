namespace Gameplay;

/// The saved stage of one growable, in the world's preferences.
public class GrowthData
{
    public string id = "";
    public int currentStage;
    public bool boosted;
}
