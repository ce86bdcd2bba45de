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
            worlds.shopImages.AddImage(id, ShopPicture(id));
        }
        // The catalogue's tags, so the ribbons show.
        OrvanelModelDownloader.get.downloadedTags ??= OrvanelModelDownloader.get.GetTags();
    }

    private static readonly Color32 Sky = new(130, 190, 240, 255);

    // The pictures a catalogue sends with its worlds: a keep on a hill, dunes, islands in a lagoon.
    private static Platform.Rendering.Sprite ShopPicture(string id) => CurrencyIcons.Paint(id switch
    {
        "shop.castle" => (x, y) =>
            MathF.Abs(x) < 0.3f && y < 0.25f && y > -0.3f && (y < 0.15f || ((int)MathF.Floor((x + 1) * 10) & 1) == 0) ? new Color32(150, 150, 160, 255)
            : y < -0.3f + 0.15f * MathF.Cos(x * 2f) ? new Color32(92, 168, 70, 255) : Sky,
        "shop.desert" => (x, y) =>
            y < -0.1f + 0.12f * MathF.Sin(x * 5f) ? new Color32(226, 196, 120, 255)
            : y < 0.05f + 0.1f * MathF.Sin(x * 3f + 1f) ? new Color32(240, 214, 140, 255) : new Color32(250, 220, 160, 255),
        _ => (x, y) =>
            (x + 0.35f) * (x + 0.35f) + (y + 0.3f) * (y + 0.3f) < 0.06f || (x - 0.4f) * (x - 0.4f) + (y + 0.4f) * (y + 0.4f) < 0.04f ? new Color32(236, 216, 150, 255)
            : y < 0.05f ? new Color32(40, 150, 200, 255) : Sky,
    });
}
