/*
 * Builds the quest data the game ships with, in code instead of in asset files. GlobalQuests and
 * LevelledQuests each hang a new object with a QuestList under the given root, fill in its quests
 * and take its pictures from QuestPictures.ByType. The world quests get plain data instead:
 * weights for drawing quest types and a ladder of ranks. IndicatorTemplate and MarkQuestCreatures
 * serve the marker over wanted creatures. The class keeps no state, so each list call builds new
 * objects.
 */
using Gameplay;
using Platform.Core;
using Platform.Rendering;

namespace Scenes;

/// The game's own global quests, which recipes name to unlock them.
public static class QuestContent
{
    public static QuestList GlobalQuests(GameObject root)
    {
        var holder = new GameObject("GlobalQuests");
        holder.Transform.SetParent(root.Transform, false);
        var list = holder.AddComponent<QuestList>();
        // Only type and step count are set here; level and prize fields keep the defaults of
        // Quest, unlike in the levelled quests below.
        list.quests =
        [
            new Quest { type = QuestType.PlaceBlocksAny, stepsNeeded = 20 },
            new Quest { type = QuestType.DestroyX, stepsNeeded = 20 },
            new Quest { type = QuestType.WalkDistance, stepsNeeded = 200 },
            new Quest { type = QuestType.JumpXTimes, stepsNeeded = 10 },
            new Quest { type = QuestType.ReachHeight, stepsNeeded = 40 },
            new Quest { type = QuestType.FindTreasureXTimes, stepsNeeded = 3 },
        ];
        // The pictures are indexed by quest type, not by place in this list, so quests can be
        // added or reordered freely.
        list.images = QuestPictures.ByType();
        return list;
    }

    /// The simple mode's quests: each levels up when claimed, asking for more and paying more each time.
    public static QuestList LevelledQuests(GameObject root)
    {
        var holder = new GameObject("LevelledQuests");
        holder.Transform.SetParent(root.Transform, false);
        holder.AddComponent<SimpleQuestsHolder>();
        var list = holder.AddComponent<QuestList>();
        list.quests = LevelledQuestTemplates();
        list.images = QuestPictures.ByType();
        return list;
    }

    /// <summary>
    /// Makes new quests and new prize assets on every call, so two callers share none of them. In
    /// each prize the first number is the base amount and the second the multiplier: (Cash(), 50,
    /// 25) starts from 50 with 25 as its per-level figure.
    /// </summary>
    public static List<Quest> LevelledQuestTemplates() =>
    [
        new Quest { type = QuestType.JumpXTimes, stepsNeeded = 5, maxLevel = 3, specialPrizes = Prizes((Cash(), 50, 25)) },
        new Quest { type = QuestType.PlaceBlocksAny, stepsNeeded = 10, maxLevel = 5, specialPrizes = Prizes((Cash(), 30, 10), (Glamour(), 20, 10)) },
        new Quest { type = QuestType.GetXWardrobeValue, stepsNeeded = 50, maxLevel = 3, specialPrizes = Prizes((Cash(), 100, 50)) },
    ];

    private static PrizeCash Cash() => DataAsset.Create<PrizeCash>();

    private static PrizeGlamour Glamour() => DataAsset.Create<PrizeGlamour>();

    private static Prizes Prizes(params (PrizeBase Prize, int Base, int PerLevel)[] prizes)
    {
        var made = DataAsset.Create<Prizes>();
        // One container per tuple, in the order given; called with no tuples it leaves an empty
        // list, not null.
        made.prizes = [.. prizes.Select(p => new PrizeContainer { prizeBase = p.Prize, baseAmount = p.Base, multiplier = p.PerLevel })];
        return made;
    }

    /// What the worlds' quests ask for: things every world lets the player do.
    public static QuestManager.QuestWithWeight[] WorldQuestWeights() =>
    [
        new() { questType = QuestType.PlaceBlocksAny, questWeight = 3 },
        new() { questType = QuestType.DestroyX, questWeight = 3 },
        new() { questType = QuestType.WalkDistance, questWeight = 2 },
        new() { questType = QuestType.JumpXTimes, questWeight = 2 },
        new() { questType = QuestType.FlyDistance, questWeight = 1 },
        new() { questType = QuestType.FallX, questWeight = 1 },
        // Animals a quest wants carry a marker.
        new() { questType = QuestType.Tame, questWeight = 1 },
        new() { questType = QuestType.PetXTimes, questWeight = 1 },
    ];

    /// The ranks a world's claimed quests climb.
    public static Leaderboard Ranks()
    {
        var ladder = DataAsset.Create<Leaderboard>();
        // Keep the thresholds rising and each default name paired with its translation key.
        ladder.ranks =
        [
            new() { questRequired = 1, defaultName = "Helper", translationKey = "quest.rank.helper" },
            new() { questRequired = 5, defaultName = "Explorer", translationKey = "quest.rank.explorer" },
            new() { questRequired = 20, defaultName = "Builder", translationKey = "quest.rank.builder" },
            new() { questRequired = 50, defaultName = "Master Builder", translationKey = "quest.rank.master" },
            new() { questRequired = 100, defaultName = "Legend", translationKey = "quest.rank.legend" },
        ];
        return ladder;
    }

    /// The "!" over a creature that a world quest wants, bobbing and always facing the camera.
    public static GameObject IndicatorTemplate() => Templates.Build("QuestIndicator", marker =>
    {
        // The picture is a child so that its scale and its turning to the camera stay apart from
        // the bobbing, which is put on the marker itself.
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(marker.Transform, false);
        picture.Transform.LocalScale = new Vector3(0.6f);
        // The first test draws the stroke, the second a dot of radius 0.2 (0.2 squared is 0.04)
        // centred at y = -0.62. The dot ends at -0.42 and the stroke starts at -0.25, which leaves
        // the gap between them; all other points are transparent.
        picture.AddComponent<SpriteRenderer>().Sprite = CurrencyIcons.Paint((x, y) =>
            (MathF.Abs(x) < 0.16f && y > -0.25f && y < 0.9f) || (x * x + (y + 0.62f) * (y + 0.62f) < 0.04f) ? new Color32(255, 210, 40, 255) : new Color32(0, 0, 0, 0));
        picture.AddComponent<Common.Behaviours.RotateTowardsCamera>();
        marker.AddComponent<PositonPingPong>().offsetFromOrignal = new Vector3(0, 0.15f, 0);
    });

    /// Creatures get their quest markers as they spawn.
    public static void MarkQuestCreatures(MobsManager mobs)
    {
        // Every call adds another config object under the manager, so call it once for each
        // manager.
        var config = new GameObject(nameof(QuestIndicatorMobConfig));
        config.Transform.SetParent(mobs.Transform, false);
        config.AddComponent<QuestIndicatorMobConfig>();
    }
}
