/*
 * Supplies the collection assets of the collect popup and the templates that display them. Crew is
 * built once with the type, while AddManager creates a manager for a scene root and hands it both
 * collections. Before that it rebuilds any popup template that has gone, because the static assets
 * stay while their templates do not. All the faces and badges are painted by small functions over
 * x and y.
 */
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace Scenes;

/// The collections the collect popup shows: the crew, each member introducing themself, and the seashells found.
public static class CrewContent
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;

    /// The crew met so far; the count lives under "collection.Crew".
    public static readonly CollectionObject Crew = Build();

    /// <summary>
    /// Leaves collectUI unset; AddManager fills it in, so the asset has no popup before that call.
    /// </summary>
    private static CollectionObject Build()
    {
        var crew = DataAsset.Create<CollectionObject>();
        // The stored count's key, "collection.Crew", ends in this name, so the two have to stay in
        // step.
        crew.Name = "Crew";
        crew.defaultImage = Portrait(new Color32(230, 180, 140, 255), new Color32(120, 70, 30, 255));
        return crew;
    }

    /// The collection manager with the crew and the seashells, each with its popup content.
    public static CollectionManager AddManager(GameObject root)
    {
        var obj = new GameObject(nameof(CollectionManager));
        obj.Transform.SetParent(root.Transform, false);
        var manager = obj.AddComponent<CollectionManager>();
        // Templates go with the scenes that made them; the assets outlive them.
        if (!Alive(Crew.collectUI)) Crew.collectUI = CrewPopup();
        // A template that still lives is kept, so calling this again for another root does not
        // build a second one.
        if (!Alive(CollectibleTemplates.Seashells.collectUI)) CollectibleTemplates.Seashells.collectUI = ItemPopup();
        manager.collectionObjects = [Crew, CollectibleTemplates.Seashells];
        return manager;
    }

    /// <summary>
    /// The pattern only rules out null and ignores overloaded operators; the second half asks the
    /// object itself, since a reference to a destroyed template is still not null.
    /// </summary>
    private static bool Alive(GameObject? template) => template is { } kept && kept;

    private static List<ClaimCrew.CrewMember> Members() =>
    [
        Member("Hello! I'm Marla. I cook for the whole crew, so bring me pumpkins!", new Color32(240, 200, 160, 255), new Color32(200, 60, 40, 255)),
        Member("Hi, I'm Tobin. I fix anything with wheels or a motor.", new Color32(200, 150, 110, 255), new Color32(40, 40, 40, 255)),
        Member("I'm Ysolde, the crew's lookout. I have seen every island from the mast.", new Color32(160, 110, 80, 255), new Color32(230, 200, 90, 255)),
        Member("Greetings, I'm old Brann. I draw the maps, slowly but right.", new Color32(230, 190, 150, 255), new Color32(200, 200, 200, 255)),
    ];

    /// <summary>
    /// The second sprite is a flat bar in the hair colour: (0.5, 0.1) is painted, (0.5, 0.2) stays
    /// clear.
    /// </summary>
    private static ClaimCrew.CrewMember Member(string text, Color32 skin, Color32 hair) => new()
    {
        text = text,
        sprite = Portrait(skin, hair),
        additionalSprite = CurrencyIcons.Paint((x, y) => MathF.Abs(x) < 0.7f && MathF.Abs(y) < 0.15f ? hair : new Color32(0, 0, 0, 0)),
    };

    // A round face with a fringe of hair and two eyes.
    private static Sprite Portrait(Color32 skin, Color32 hair) => CurrencyIcons.Paint((x, y) =>
    {
        // This is the squared distance from the centre, so the limit of 0.8 below means a radius
        // of about 0.89.
        var r = x * x + y * y;
        if (r > 0.8f) return new Color32(0, 0, 0, 0);
        // Tested after the circle, so the fringe follows the round edge: (0, 0.6) gives 0.36 and
        // is hair, while (0.8, 0.6) gives 1 and is already clear.
        if (y > 0.45f) return hair;
        // Two discs of radius 0.1, as 0.01 is its square, centred at x = -0.3 and 0.3. They reach
        // up to y = 0.25 and so stay below the hair at 0.45.
        var eye = (x + 0.3f) * (x + 0.3f) + (y - 0.15f) * (y - 0.15f) < 0.01f || (x - 0.3f) * (x - 0.3f) + (y - 0.15f) * (y - 0.15f) < 0.01f;
        return eye ? new Color32(30, 30, 30, 255) : skin;
    });

    private static GameObject CrewPopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area("ClaimCrew", null, new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var claim = root.AddComponent<ClaimCrew>();
        ViewKit.Label("Title", root.Transform, new Vector2(0, 0.84f), new Vector2(1, 0.97f), "NEW CREW MEMBER", 34, Accent);
        claim.crewImage = ViewKit.Picture("Portrait", root.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.4f, 0.8f), Color.White);
        // The badge begins where the portrait ends, at 0.3, and stops at 0.22, just above the
        // button's top edge at 0.2.
        claim.crewImageSecond = ViewKit.Picture("Badge", root.Transform, new Vector2(0.05f, 0.22f), new Vector2(0.4f, 0.3f), Color.White);
        claim.dialog = ViewKit.Label("Dialog", root.Transform, new Vector2(0.44f, 0.3f), new Vector2(0.96f, 0.8f), "", 26);
        claim.accept = ViewKit.Button("Accept", root.Transform, new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.2f), "WELCOME!", Accent);
        // Each build makes a new list and paints the members' sprites again.
        claim.members = Members();
        return root;
    });

    /// <summary>
    /// Wired like the crew popup, but with one picture and no member list; the picture is left
    /// without a sprite here.
    /// </summary>
    private static GameObject ItemPopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area("ClaimItem", null, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f));
        root.AddComponent<Image>().Color = Panel;
        var claim = root.AddComponent<ClaimItem>();
        ViewKit.Label("Title", root.Transform, new Vector2(0, 0.82f), new Vector2(1, 0.97f), "FOUND!", 34, Accent);
        claim.image = ViewKit.Picture("Picture", root.Transform, new Vector2(0.25f, 0.28f), new Vector2(0.75f, 0.8f), Color.White);
        claim.button = ViewKit.Button("Ok", root.Transform, new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.22f), "OK", Accent);
        return root;
    });
}
