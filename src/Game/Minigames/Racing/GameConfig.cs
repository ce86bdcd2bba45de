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

    private static GameConfig? published;

    // A game shut down with a racer's table out leaves none to the next.
    static GameConfig() => EngineLoop.ShuttingDown += Withdraw;

    protected override void Awake()
    {
        published = this;
        levelsInfo = [.. levels];
        carsInfo = [.. cars];
        allowedUpgrades = [.. upgrades];
        allowedBoosts = [.. boosts];
        garageTemplate = garage;
        // The same record, so the racer's camera sees later edits of it.
        fogSettings = fog;
    }

    // The racer's scene is gone: its lists leave with it, so the world never reads a racer's table as its own.
    protected override void OnDestroy()
    {
        if (published == this) Withdraw();
    }

    private static void Withdraw()
    {
        published = null;
        levelsInfo = [];
        carsInfo = [];
        allowedUpgrades = [];
        allowedBoosts = [];
        garageTemplate = null;
        fogSettings = new();
    }
}
