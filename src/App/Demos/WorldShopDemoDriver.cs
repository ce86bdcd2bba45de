using Common.Managers;
using Gameplay;

namespace App.Demos;

/// <summary>Offers three worlds for sale beside the player's own, then opens the world shop.</summary>
public sealed class WorldShopDemoDriver : Behaviour
{
    private static readonly (string Name, string Title, int Cost, string Tag)[] ForSale =
    [
        ("shop.castle", "Castle Hill", 250, "new"),
        ("shop.desert", "Dune Sea", 400, "popular"),
        ("shop.islands", "Reef Islands", 600, ""),
    ];

    public int shopAtFrame = 10;

    private int frame;

    protected override void Update()
    {
        // The tiles say the worlds' own titles, not the fallback of an unknown key.
        if (frame > shopAtFrame && GameObject.FindObjectsByType<Platform.UI.Text>().Any(t => t.Value == ForSale[0].Title && t.GameObject.ActiveInHierarchy))
            DemoCheckpoints.Reach("titles shown");
        if (++frame != shopAtFrame) return;
        var worlds = Manager.Get<SavedWorldManager>();
        if (worlds == null) return;
        PutWorldsForSale(worlds);
        Manager.Get<StateMachineManager>()?.PushState<WorldShopState>();
        DemoCheckpoints.Reach("worlds put up for sale");
    }

    /// Three worlds for sale, as a downloaded catalogue brings them with the texts of their title keys.
    public static void PutWorldsForSale(SavedWorldManager worlds)
    {
        ArgumentNullException.ThrowIfNull(worlds);
        var texts = Manager.Get<TranslationsManager>()?.safeModel?.settings;
        var order = 1;
        foreach (var (id, title, cost, tag) in ForSale)
        {
            // Tags and places in the list are not stored with a world, so they are given again at each run.
            var world = worlds.GetWorldById(id) ?? WorldData.CreateDownloadedWorld(id, title, "", "", 40);
            world.titleId = id + ".title";
            texts?.SetString(world.titleId, title);
            world.descriptionId = id + ".description";
            texts?.SetString(world.descriptionId, "A world to explore and build in.");
            world.cost = cost;
            world.sortOrder = order++;
            if (tag.Length > 0) world.tags = [tag];
            worlds.AddDownloadedWorld(world);
        }
        // The catalogue's tags, so the ribbons show.
        OrvanelModelDownloader.get.downloadedTags ??= OrvanelModelDownloader.get.GetTags();
    }
}
