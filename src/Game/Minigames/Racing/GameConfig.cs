namespace Minigames.Racing;

/// The traffic racer scene's authored lists, published as static data when the scene is built.
public partial class GameConfig : Behaviour
{
    public static LevelInfo[] levelsInfo = [];
    public static CarInfo[] carsInfo = [];
    public static GameObject? garageTemplate;
    public static HashSet<Cars.Upgrades> allowedUpgrades = new();
    public static List<Boost> allowedBoosts = new();
    public static FogSettings fogSettings = new();

    public LevelInfo[] levels = [];
    public CarInfo[] cars = [];
    public GameObject? garage;
    public Cars.Upgrades[] upgrades = [];
    public List<Boost> boosts = new();
    public FogSettings fog = new();

    protected override void Awake()
    {
        levelsInfo = [.. levels];
        carsInfo = [.. cars];
        allowedUpgrades = [.. upgrades];
        allowedBoosts = [.. boosts];
        garageTemplate = garage;
        // The same record, so the racer's camera sees later edits of it.
        fogSettings = fog;
    }
}
