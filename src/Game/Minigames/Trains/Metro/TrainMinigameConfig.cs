namespace Minigames.Trains;

/// How one train looks and runs in the metro game: its engine and carriage looks, their spacing on the track and
/// its speeds, in track units.
public class TrainMinigameConfig : DataAsset
{
    public GameObject? trainTemplate;
    public GameObject? carriageTemplate;
    public float cartSeparation = 3f;
    public float chooChooSeparation = 3.5f;
    public float topSpeed = 10f;
    public float acceleration = 0.2f;
    public float brakePower = 1f;
}
