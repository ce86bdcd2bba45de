namespace Gameplay;

/// A fishing rod: its quality decides how wide the player's bar is in the fight.
public class Rod
{
    public FishingManager.FishingRodQuality quality = FishingManager.FishingRodQuality.Normal;
    public string codeName = "";
    public string name = "";
    public float baseWidth = 100;

    public Rod Copy() => (Rod)MemberwiseClone();
}
