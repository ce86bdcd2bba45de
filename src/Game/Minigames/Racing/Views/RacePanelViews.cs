/*
 * Builds the extra panels that RaceContent hangs on a race as its raceStartWindow or
 * raceSummaryStateCustomGraphics, together with the cup pictures used by the ladder. Each public
 * factory hands a builder to Templates.Build; the builder stretches the panel with Fill, adds the
 * component for that race kind, then creates labels and pictures and stores them in the
 * component's fields. Most texts start empty, because no race data is written here, only layout
 * and references. Anchor pairs are fractions of the parent, with y counted from the bottom up.
 * Where a component holds lists, the order of adding is the order of stages or rounds.
 */
using GameUI;
using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using Platform.UI;

namespace Scenes;

/// The panels a race kind adds to the start screen: the time to beat, the ladder's stages ahead, the gang's members
/// and the tournament's bracket; to the summary: the duel's winner and loser, the time race's two times; and the
/// ladder's tier cups, painted in code.
public static class RacePanelViews
{
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Cell = PaletteViews.Cell;

    /// Bronze, silver and gold, from the lowest tier up.
    private static readonly Color32[] Cups = [new(205, 127, 50, 255), new(200, 205, 215, 255), new(245, 200, 40, 255)];

    private static List<Sprite>? cups;

    /// <summary>
    /// Painted on first read and then kept. The same list object goes to each ladder panel, so
    /// changing it in one place changes it for all; index 0 is bronze.
    /// </summary>
    public static List<Sprite> TierCups => cups ??= [.. Cups.Select(Cup)];

    /// <summary>
    /// The painter is asked for a colour point by point, and whatever lies outside the three shapes
    /// gets zero alpha.
    /// </summary>
    private static Sprite Cup(Color32 metal) => CurrencyIcons.Paint((x, y) =>
    {
        // The bowl widens upwards: its half-width is 0.3 at y = -0.1 and 0.3 + 0.9 * 0.35 = 0.615
        // near y = 0.8.
        var bowl = y > -0.1f && y < 0.8f && MathF.Abs(x) < 0.3f + (y + 0.1f) * 0.35f;
        // The bowl excludes y = -0.1 and the stem includes it; stem and foot share -0.55 the same
        // way. Keep these bounds paired, or a transparent slit can open between the parts.
        var stem = y > -0.55f && y <= -0.1f && MathF.Abs(x) < 0.1f;
        var foot = y > -0.8f && y <= -0.55f && MathF.Abs(x) < 0.45f;
        return bowl || stem || foot ? metal : new Color32(0, 0, 0, 0);
    });

    public static GameObject Time() => Templates.Build("TimePanel", panel =>
    {
        Fill(panel);
        var time = panel.AddComponent<TimeRaceStartStateCustomGraphics>();
        time.timeToBeatText = ViewKit.Label("TimeToBeat", panel.Transform, Vector2.Zero, Vector2.One, "", 30, Accent);
    });

    public static GameObject Ladder() => Templates.Build("LadderPanel", panel =>
    {
        Fill(panel);
        var ladder = panel.AddComponent<LadderRaceStartStateCustomGraphics>();
        // The column sits on the panel itself, which is also the ScrollParent, so rows placed
        // there are stacked by it. Without forced height expansion a short ladder keeps its rows
        // at their own height instead of spreading them out.
        var column = panel.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4;
        column.ChildForceExpandHeight = false;
        column.ChildControlWidth = true;
        ladder.ScrollParent = panel.Transform;
        ladder.spriteRewards = TierCups;
        // The row is a template of its own and not a child of the panel, so the panel starts with
        // no rows.
        ladder.ladderRaceTemplate = Templates.Build(LadderRow).GetComponent<LadderRaceGraphics>();
    });

    private static GameObject LadderRow()
    {
        var row = new GameObject("Stage");
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 40);
        // The height of 40 is given both as the rect's size and as the preferred height for the
        // column; change the two together.
        row.AddComponent<LayoutElement>().PreferredHeight = 40;
        row.AddComponent<Image>().Color = Cell;
        var stage = row.AddComponent<LadderRaceGraphics>();
        var t = row.Transform;
        // A strip over the left 2% of the row marks the current stage. It starts hidden, so a
        // fresh row claims nothing until it is switched on.
        stage.activeSceneObject = ViewKit.Picture("Current", t, Vector2.Zero, new(0.02f, 1), Accent).GameObject;
        stage.activeSceneObject.SetActive(false);
        stage.raceText = ViewKit.Label("Number", t, new(0.04f, 0), new(0.36f, 1), "", 22);
        stage.enemyCarImage = ViewKit.Picture("Opponent", t, new(0.38f, 0.05f), new(0.6f, 0.95f), Color.White);
        stage.rewardImage = ViewKit.Picture("Cup", t, new(0.64f, 0.1f), new(0.74f, 0.9f), Color.White);
        stage.rewardAmountText = ViewKit.Label("Amount", t, new(0.76f, 0), new(0.98f, 1), "", 22, Accent);
        return row;
    }

    /// The gang side by side, one member per stage: the portrait on its plate, the pay under it and a bar over the
    /// one to race now; a beaten member's plate turns grey.
    public static GameObject Gang(int members) => Templates.Build("GangPanel", panel =>
    {
        Fill(panel);
        var gang = panel.AddComponent<GangRaceStartStateCustomGraphics>();
        // One asset is shared by all members of the panel. Its name is taken from the enum member,
        // so a rename of that member carries through.
        var beaten = DataAsset.Create<ColorRepeater>();
        beaten.Name = nameof(ColorManager.ColorCategory.DISABLED_COLOR);
        // With 0 members the loop is skipped and the panel stays empty, so the divisions below are
        // not reached.
        for (var i = 0; i < members; i++)
        {
            // The cast keeps the fraction, since integer division would give 0 for each member.
            // With 3 members the columns start at 0, 0.333 and 0.667, and the first spans 0.02 to
            // 0.313. The margins take 0.04 per column, so 25 members would leave no width.
            var x0 = i / (float)members;
            var t = ViewKit.Area("Member" + i, panel.Transform, new(x0 + 0.02f, 0), new(x0 + 1f / members - 0.02f, 1)).Transform;
            var plate = ViewKit.Picture("Plate", t, new(0, 0.25f), new(1, 0.9f), Cell);
            var member = t.GameObject.AddComponent<GangMemberGraphics>();
            // Added from left to right, so a member's index in the list equals its column.
            gang.gangMemberGraphics.Add(member);
            var colour = plate.GameObject.AddComponent<ColorController>();
            colour.category = ColorManager.ColorCategory.MAIN_COLOR;
            member.completedColorControllers = [colour];
            member.beatenColor = beaten;
            member.gangMemberImage = ViewKit.Picture("Portrait", t, new(0.1f, 0.3f), new(0.9f, 0.88f), Color.White);
            member.activeSceneObject = ViewKit.Picture("Current", t, new(0, 0.92f), new(1, 1), Accent).GameObject;
            member.activeSceneObject.SetActive(false);
            member.rewardImage = ViewKit.Picture("Coin", t, new(0.05f, 0.02f), new(0.3f, 0.22f), Color.White);
            member.rewardImage.Sprite = CurrencyIcons.Coin;
            member.rewardAmountText = ViewKit.Label("Amount", t, new(0.32f, 0), new(1, 0.24f), "", 22, Accent);
        }
    });

    /// Three rounds left to right: four names, then two, then the last; a round's mark shows once it is won.
    public static GameObject Tournament() => Templates.Build("TournamentPanel", panel =>
    {
        Fill(panel);
        var bracket = panel.AddComponent<TournamentRaceStartStateCustomGraphics>();
        bracket.firstOpponent = ViewKit.Label("First", panel.Transform, new(0, 0.82f), new(0.25f, 1), "", 20, Accent);
        // Names per round. With the separate first label, the opening round shows 1 + 4 = 5 names,
        // as many as RaceContent gives its tournament.
        int[] names = [4, 2, 1];
        for (var r = 0; r < names.Length; r++)
        {
            // The leftmost quarter belongs to the first label, so the rounds start at 0.25, 0.5
            // and 0.75, each 0.24 wide with a gap of 0.01.
            var x0 = 0.25f * (r + 1);
            var round = ViewKit.Area("Round" + r, panel.Transform, new(x0, 0.2f), new(x0 + 0.24f, 1));
            var list = new TournamentRaceStartStateCustomGraphics.SceneObjectList();
            for (var k = 0; k < names[r]; k++)
            {
                // Names are stacked from the top down in equal shares. In the round of 4, k = 1
                // gives y1 = 0.75, so that label spans 0.5 to 0.75.
                var y1 = 1 - k / (float)names[r];
                list.sceneObjects.Add(ViewKit.Label("Opponent" + k, round.Transform, new(0, y1 - 1f / names[r]), new(1, y1), "", 18).GameObject);
            }
            // This list, activateAfterWin and rewardsTexts each gain one entry per pass, so index
            // r means the same round in all three. Skipping an entry in one of them would shift
            // the later rounds.
            bracket.opponentNames.Add(list);
            var won = ViewKit.Label("Won", round.Transform, new(0.8f, 0), new(1, 0.25f), "WON", 18, Accent).GameObject;
            won.SetActive(false);
            bracket.activateAfterWin.Add(new() { sceneObjects = [won] });
            // The reward hangs on the panel, not on the round's area, and uses the bottom fifth
            // that the area leaves free.
            bracket.rewardsTexts.Add(ViewKit.Label("Reward" + r, panel.Transform, new(x0, 0), new(x0 + 0.24f, 0.2f), "", 18, Accent));
        }
    });

    /// The winner's row over the loser's: the car, who drove it and the time.
    public static GameObject VsSummary() => Templates.Build("VsSummaryPanel", panel =>
    {
        Fill(panel);
        var rows = panel.AddComponent<VsRaceSummaryStateCustomGraphics>();
        (rows.winnerCarImage, rows.winnerName, rows.winnerTime) = SummaryRow(panel.Transform, "Winner", 0.5f, Accent);
        (rows.loserCarImage, rows.loserName, rows.loserTime) = SummaryRow(panel.Transform, "Loser", 0, Color.White);
    });

    /// <summary>
    /// Each row takes half the panel's height: bottom 0.5 covers 0.5 to 1 and bottom 0 covers 0 to
    /// 0.5. The caller unpacks the result by position, and name and time are both Text, so swapping
    /// them would compile and show the wrong values.
    /// </summary>
    private static (Image car, Text name, Text time) SummaryRow(Transform panel, string name, float bottom, Color colour)
    {
        var row = ViewKit.Area(name, panel, new(0, bottom), new(1, bottom + 0.5f)).Transform;
        var car = ViewKit.Picture("Car", row, new(0.05f, 0.05f), new(0.2f, 0.95f), Color.White);
        return (car, ViewKit.Label("Name", row, new(0.24f, 0), new(0.6f, 1), "", 24, colour), ViewKit.Label("Time", row, new(0.6f, 0), new(0.95f, 1), "", 24, colour));
    }

    /// The time to beat beside the player's, the player's car, and a word over them when the time was beaten.
    public static GameObject TimeSummary() => Templates.Build("TimeSummaryPanel", panel =>
    {
        Fill(panel);
        var times = panel.AddComponent<TimeRaceSummaryStateCustomGraphics>();
        var t = panel.Transform;
        times.winGo = ViewKit.Translated(ViewKit.Label("Beaten", t, new(0.24f, 0.66f), new(0.95f, 1), "TIME BEATEN!", 24, Accent), "race.summary.beaten").GameObject;
        times.winGo.SetActive(false);
        times.winnerCarImage = ViewKit.Picture("Car", t, new(0.05f, 0.1f), new(0.2f, 0.9f), Color.White);
        // The captions are not kept in fields, because their wording is fixed by key; only the
        // value labels are handed to the component.
        ViewKit.Translated(ViewKit.Label("BeatCaption", t, new(0.24f, 0.33f), new(0.6f, 0.66f), "TIME TO BEAT", 22), "race.summary.beat.time");
        times.beatTime = ViewKit.Label("BeatTime", t, new(0.6f, 0.33f), new(0.95f, 0.66f), "", 22, Accent);
        ViewKit.Translated(ViewKit.Label("YourCaption", t, new(0.24f, 0), new(0.6f, 0.33f), "YOUR TIME", 22), "race.summary.your.time");
        times.yourTime = ViewKit.Label("YourTime", t, new(0.6f, 0), new(0.95f, 0.33f), "", 22, Accent);
    });

    /// <summary>
    /// Anchors in opposite corners with a zero SizeDelta make the panel exactly as large as its
    /// parent, whatever area it is put in. Builders call this before they read panel.Transform;
    /// keep that order.
    /// </summary>
    private static void Fill(GameObject panel)
    {
        var rect = panel.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }
}
