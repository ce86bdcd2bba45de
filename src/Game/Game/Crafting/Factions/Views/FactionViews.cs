using Gameplay;
using Platform.UI;
using States;
using Tessaly;
using Platform.Core;
using static Gameplay.ResourceIds;

namespace Scenes;

/// The two sides a new world asks the player to join, and the screen that asks. East rides a tank and builds field
/// cannons; west drives a car and builds launch pads.
public static class FactionViews
{
    public const string CHOOSE_FACTION = "UI/Screens/ChooseFaction";
    public const string EAST = "East";
    public const string WEST = "West";

    private const ushort CannonBlock = 565;
    private const ushort LaunchPadBlock = 566;

    // Either side of the start, in blocks.
    private const float SideOffset = 24f;

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color EastColour = new(0.8f, 0.3f, 0.25f);
    private static readonly Color WestColour = new(0.25f, 0.45f, 0.8f);

    private static bool loaderAdded;
    // Both sides at once, so each can name the other's list; made again for every run of the engine.
    private static Dictionary<string, Faction>? sides;

    public static void Register()
    {
        Resources.RegisterTemplate(CHOOSE_FACTION, ChooseFactionView);
        if (loaderAdded) return;
        loaderAdded = true;
        EngineLoop.ShuttingDown += () => sides = null;
        // Built on first load, once the block table their recipes make exists.
        Resources.RegisterLoader<Faction>(path =>
            Path.GetFileName(path) is EAST or WEST && Path.GetFileName(Path.GetDirectoryName(path)) == Faction.ResourceFolder.TrimEnd('/') && Sides().TryGetValue(Path.GetFileName(path), out var side) ? side : null);
    }

    /// The screen, and its opening in a world made in this run once the player is in it.
    public static void AddState(GameObject machine, GameplayState gameplay)
    {
        ArgumentNullException.ThrowIfNull(gameplay);
        var choice = AddScreen(machine);
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            stateToPush = choice,
            requirements = [DataAsset.Create<ChooseFactionReq>()],
            useHasShownKey = false,
        });
    }

    public static ChooseFactionState AddScreen(GameObject machine)
    {
        var choice = ViewKit.AddState<ChooseFactionState>(machine);
        choice.uiTemplateResource = CHOOSE_FACTION;
        return choice;
    }

    private static Dictionary<string, Faction> Sides()
    {
        if (sides != null) return sides;
        var east = Side(EAST, CannonBlock, [new Resource(IRON, 4), new Resource(COAL, 2)], CreatureTemplates.WarTank, SideOffset);
        var west = Side(WEST, LaunchPadBlock, [new Resource(IRON, 2), new Resource(COPPER, 2)], CreatureTemplates.Car, -SideOffset);
        east.oppositeSideList = west.craftableList;
        west.oppositeSideList = east.craftableList;
        return sides = new Dictionary<string, Faction>(StringComparer.Ordinal) { [EAST] = east, [WEST] = west };
    }

    private static Faction Side(string name, ushort block, Resource[] needs, string vehicle, float x)
    {
        var faction = DataAsset.Create<Faction>();
        faction.Name = name;
        // Either side of the usual start until the screen puts it beside the start of the world played.
        faction.playerPosition = new Vector3(x, 50, 0);
        faction.craftableList = Templates.Build(name + "Recipes", root => root.AddComponent<CraftableList>().craftableList.Add(new Craftable
        {
            craftableObject = block < Engine.Blocks.Length ? Engine.Blocks[block] : null,
            requiredResourcesToCraft = [.. needs],
        })).GetComponent<CraftableList>();
        faction.vehicleController = Resources.Load<GameObject>(vehicle);
        return faction;
    }

    private static GameObject ChooseFactionView()
    {
        var view = ViewKit.Popup("ChooseFactionView", Panel, out var panel);
        var connector = view.AddComponent<ChooseFactionStateConnector>();
        connector.factions = [Sides()[EAST], Sides()[WEST]];
        var spots = view.AddComponent<FactionSpots>();
        spots.factions = connector.factions;
        spots.sideOffsets = [SideOffset, -SideOffset];
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.95f), "Choose your side", 38, PaletteViews.Accent);
        // Each side shows the vehicle it rides above what it does.
        Vehicle("EastVehicle", panel.Transform, new Vector2(0.1f, 0.5f), new Vector2(0.43f, 0.78f), Sides()[EAST]);
        Vehicle("WestVehicle", panel.Transform, new Vector2(0.57f, 0.5f), new Vector2(0.9f, 0.78f), Sides()[WEST]);
        ViewKit.Label("East", panel.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.48f, 0.48f), "Rides a tank\nBuilds field cannons", 26);
        ViewKit.Label("West", panel.Transform, new Vector2(0.52f, 0.3f), new Vector2(0.95f, 0.48f), "Drives a car\nBuilds launch pads", 26);
        connector.eastButton = ViewKit.Button("EastButton", panel.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.45f, 0.28f), "EAST", EastColour);
        connector.westButton = ViewKit.Button("WestButton", panel.Transform, new Vector2(0.55f, 0.08f), new Vector2(0.92f, 0.28f), "WEST", WestColour);
        return view;
    }

    private static void Vehicle(string name, Transform panel, Vector2 min, Vector2 max, Faction side)
    {
        var picture = ViewKit.Picture(name, panel, min, max, Color.White);
        picture.RaycastTarget = false;
        if (side.vehicleController != null) picture.Sprite = TemplatePicture.Of(side.vehicleController);
        picture.Enabled = picture.Sprite != null;
    }
}
