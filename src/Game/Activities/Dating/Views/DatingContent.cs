/*
 * Holds the tables of gifts and stages and builds the game's dating objects from them. Register
 * comes first: AddRecipes and Fill load the gift templates by the paths it sets up. Fill then
 * equips the love manager, and has to run before a partner wakes, since the partner's saver takes
 * its module from there. AddCutscenes supplies the scenes under the same names that Fill writes
 * into the stage setups, both through StageCutscene. Icons are painted on first use and kept in
 * static fields.
 */
using System.Globalization;
using Gameplay;
using Platform.Rendering;
using static Gameplay.ResourceIds;

namespace Scenes;

/// What the dating is made of: who can be courted, the gifts, the stages and the cut scenes of stages and dates.
public static class DatingContent
{
    public const string GIFTS_FOLDER = "Dating/Gifts/";
    public const string STAGE_CUTSCENE_PREFIX = "love stage ";
    public const string LOVER_MODULE_NAME = "Lover";
    public const int DATES = 3;
    public const float CUTSCENE_SECONDS = 5f;

    /// <summary>
    /// Row order matters beyond this table: Fill builds loveManager.gifts in it, and a partner's
    /// saved favourite is a position in that list. New gifts belong at the end.
    /// </summary>
    private static readonly (string name, SkinList.Skin.Gender gender, Color32 colour, (int id, int count)[] needs)[] Gifts =
    [
        ("Balloons", SkinList.Skin.Gender.FEMALE, new Color32(240, 80, 120, 255), [(COLORANT, 1)]),
        ("Roses", SkinList.Skin.Gender.FEMALE, new Color32(200, 30, 50, 255), [(WOOD, 1)]),
        ("Perfume", SkinList.Skin.Gender.FEMALE, new Color32(190, 120, 230, 255), [(SAND, 1), (COLORANT, 1)]),
        ("Chocolates", SkinList.Skin.Gender.MALE, new Color32(120, 70, 40, 255), [(EGG, 1)]),
        ("Football", SkinList.Skin.Gender.MALE, new Color32(245, 245, 245, 255), [(CLAY, 1)]),
        ("Watch", SkinList.Skin.Gender.MALE, new Color32(230, 190, 60, 255), [(IRON, 1), (GOLD, 1)]),
    ];

    /// <summary>
    /// The row number is the saved relationshipStage, so inserting a row in the middle would shift
    /// running relationships to another stage.
    /// </summary>
    private static readonly (string key, string name, Color32 colour)[] Stages =
    [
        ("love.stage.crush", "Crush", new Color32(255, 170, 190, 255)),
        ("love.stage.dating", "Dating", new Color32(250, 100, 140, 255)),
        ("love.stage.couple", "Couple", new Color32(230, 40, 90, 255)),
        ("love.stage.engaged", "Engaged", new Color32(180, 20, 60, 255)),
    ];

    /// Kinds of person that can be courted; the first is the one the lesson brings.
    public static readonly string[] Lovable = [CreatureTemplates.Person, CreatureTemplates.Woman];

    private static Sprite? heart;
    /// <summary>
    /// Static fields are initialised from top to bottom, so both icon arrays must stay below the
    /// tables whose lengths they take.
    /// </summary>
    private static readonly Sprite?[] stageIcons = new Sprite?[Stages.Length];
    private static readonly Sprite?[] giftIcons = new Sprite?[Gifts.Length];

    public static int StageCount => Stages.Length;

    public static void Register()
    {
        for (var i = 0; i < Gifts.Length; i++)
        {
            // A copy per round: the loop variable is shared by the closures and would equal
            // Gifts.Length by the time a template is built.
            var index = i;
            Resources.RegisterTemplate(GIFTS_FOLDER + Gifts[i].name, () => Templates.Build(Gifts[index].name, root =>
            {
                var gift = root.AddComponent<GiftCraftable>();
                gift.gender = Gifts[index].gender;
                gift.sprite = GiftIcon(index);
            }));
        }
    }

    /// A heart; the stage's colour tells the stages apart.
    public static Sprite Heart => heart ??= PaintHeart(new Color32(235, 50, 90, 255));

    /// <summary>
    /// One ring more than the stage number, so stage 0 already has one and differs from the plain
    /// Heart by more than colour.
    /// </summary>
    public static Sprite StageIcon(int stage) => stageIcons[stage] ??= PaintHeart(Stages[stage].colour, ring: stage + 1);

    private static Sprite PaintHeart(Color32 colour, int ring = 0) => CurrencyIcons.Paint((x, y) =>
    {
        // Stretching and shifting y fits the curve to the icon's square.
        var inside = InHeart(x, y * 1.1f + 0.1f);
        if (!inside) return new Color32(0, 0, 0, 0);
        // Rings inside the heart count the stage.
        var d = MathF.Sqrt(x * x + (y + 0.05f) * (y + 0.05f));
        // Rings lie 0.12 apart from 0.15 outwards, each 0.05 wide; stage 2 draws three, at 0.15,
        // 0.27 and 0.39.
        for (var r = 0; r < ring; r++)
            if (MathF.Abs(d - 0.15f - r * 0.12f) < 0.025f) return new Color32(255, 255, 255, 255);
        return colour;
    });

    private static bool InHeart(float x, float y)
    {
        // The well-known heart curve (x² + y² - c)³ = x²y³, negative inside; c = 0.55 sets the
        // size.
        var a = x * x + y * y - 0.55f;
        return a * a * a - x * x * y * y * y < 0;
    }

    /// A gift box in the gift's colour with a ribbon.
    public static Sprite GiftIcon(int index) => giftIcons[index] ??= CurrencyIcons.Paint((x, y) =>
    {
        // Outside the box only the bow is painted: two yellow blocks with y between 0.55 and 0.85
        // and x from 0.05 to 0.45 on either side. Everything else is transparent.
        if (MathF.Abs(x) > 0.8f || y > 0.55f || y < -0.85f) return MathF.Abs(y - 0.7f) < 0.15f && MathF.Abs(MathF.Abs(x) - 0.25f) < 0.2f ? new Color32(250, 220, 80, 255) : new Color32(0, 0, 0, 0);
        var ribbon = MathF.Abs(x) < 0.12f || MathF.Abs(y - 0.1f) < 0.1f;
        return ribbon ? new Color32(250, 220, 80, 255) : Gifts[index].colour;
    });

    /// Appended after the other recipes: their places are their saved ids.
    public static void AddRecipes(CraftableList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < Gifts.Length; i++)
        {
            list.craftableList.Add(new Craftable
            {
                craftableType = Craftable.type.Custom,
                customCraftableObject = Resources.Load<GameObject>(GIFTS_FOLDER + Gifts[i].name),
                sprite = GiftIcon(i),
                requiredResourcesToCraft = [.. Gifts[i].needs.Select(n => new Resource(n.id, n.count))],
            });
        }
    }

    /// The love manager with its kinds, gifts and stages, saving its partner through its own module.
    public static LoveManager Fill(LoveManager love, AbstractSaveTransformManager? saving)
    {
        ArgumentNullException.ThrowIfNull(love);
        // OfType drops kinds whose template isn't found, so the list holds no nulls.
        love.lovableNPCs = [.. Lovable.Select(path => Resources.Load<GameObject>(path)).OfType<GameObject>()];
        // A gift that fails to load is left out as well, which moves the later ones up a place and
        // with them the meaning of saved favourites.
        love.gifts = [.. Gifts.Select(g => Resources.Load<GameObject>(GIFTS_FOLDER + g.name)?.GetComponent<GiftCraftable>()).OfType<GiftCraftable>()];
        love.numberOfDates = DATES;
        love.relationshipStages = [.. Stages.Select((s, i) =>
        {
            var setup = Platform.Core.DataAsset.Create<RelationshipStageSetup>();
            setup.cutsceneToShow = StageCutscene(i);
            return new LoveManager.RelationshipStage { tamePanelSprite = StageIcon(i), stageSetup = setup, stageNameKey = s.key, stageNameDefault = s.name };
        })];
        love.smsReceivedGO = DatingViews.MessageSent();
        if (saving != null)
        {
            // An existing module is reused, so filling again doesn't register a second one.
            // Without a saving manager loveModule is left as it was.
            var module = saving.modules.OfType<STLoverModule>().FirstOrDefault();
            if (module == null)
            {
                module = new STLoverModule { name = LOVER_MODULE_NAME };
                saving.modules.Add(module);
            }
            love.loveModule = module;
        }
        love.GameObject.AddComponent<LoveGPGS>();
        return love;
    }

    /// <summary>
    /// Stages count from 0 but names from 1: stage 0 plays "love stage 1". Dates already count from
    /// 1 and go in unchanged.
    /// </summary>
    public static string StageCutscene(int stage) => STAGE_CUTSCENE_PREFIX + (stage + 1).ToString(CultureInfo.InvariantCulture);

    public static string DateCutscene(int date) => LoveManager.DATE_CUTSCENE_PREFIX + date.ToString(CultureInfo.InvariantCulture);

    /// The names of every cut scene the dating plays, in album order.
    public static IEnumerable<string> CutsceneNames() =>
        Enumerable.Range(0, Stages.Length).Select(StageCutscene).Concat(Enumerable.Range(1, DATES).Select(DateCutscene));

    /// Each stage's and date's picture, played by name.
    public static void AddCutscenes(SimpleCutsceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var names = CutsceneNames().ToList();
        for (var i = 0; i < names.Count; i++)
        {
            // A scene already present under the name is kept. The index still moves on, because
            // CutscenePicture takes the place in the joint list: 0 to 3 are the stages, 4 to 6 the
            // dates.
            if (scenes.cutscenes.Exists(c => c.name == names[i])) continue;
            var scene = Platform.Core.DataAsset.Create<AnimatedTemplateCutscene>();
            scene.sprite = DatingViews.CutscenePicture(i);
            scene.duration = CUTSCENE_SECONDS;
            scenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = names[i], cutscene = scene });
        }
    }
}
