/*
 * Sets up seven global quests, each a different case for the picture lookup, and asks the manager
 * for texts and pictures by id. The picture tests fill the shared picture array themselves, by
 * hand or from QuestPictures. The last two tests build the quest window and the banner directly
 * from their parts, with no quest behind them.
 */
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Game.Quests;

/// A global quest's texts and picture by id, the quest window's owned count and the quest banner.
public sealed class QuestTextsAndPicturesTests : IDisposable
{
    /// <summary>
    /// Positions are the ids used below: 0 has no parameter and goes by type, 1 has a usable
    /// parameter, 2 points past the pictures, 3 lacks its parameter, 4 and 5 have negative ones,
    /// and 6 has no type.
    /// </summary>
    private readonly QuestWorld world = new(
    [
        new Quest { type = QuestType.JumpXTimes, stepsNeeded = 8 },
        new Quest { type = QuestType.WalkDistance, stepsNeeded = 5, paramatersInt = [1] },
        new Quest { type = QuestType.WalkDistance, stepsNeeded = 5, paramatersInt = [99] },
        new Quest { type = QuestType.CollectResourcesX, stepsNeeded = 5 },
        new Quest { type = QuestType.WalkDistance, stepsNeeded = 5, paramatersInt = [-2] },
        new Quest { type = QuestType.TameOfX, stepsNeeded = 5, paramatersInt = [-1] },
        new Quest { type = QuestType.None, stepsNeeded = 5 },
    ]);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AKnownQuestIsDescribedWithTheStepsItStillNeedsAndAnUnknownOneWithNothing()
    {
        // Three of eight jumps are done, so the description must name the remaining 5.
        world.Quests.IncreaseQuestOfType(QuestType.JumpXTimes, 3);
        Assert.Equal("Jump 5 times.", world.Quests.GetQuestDescription(0));
        Assert.Equal("Jump", world.Quests.GetQuestTitle(0));
        Assert.Equal("", world.Quests.GetQuestDescription(42));
        Assert.Equal("", world.Quests.GetQuestTitle(-1));
        Assert.Null(world.Quests.GetImageForQuest(42));
    }

    [Fact]
    public void AQuestsOwnPictureIsTheOneItsParameterOrTypeNamesAndNoneOutsideTheList()
    {
        var pictures = world.Quests.globalWorldQuestList!.images;
        var sprite = Sprite.Create(new Texture2D(2, 2));
        // Index 1 serves quest 1 through its parameter; the next line serves quest 0 through its
        // type.
        pictures[1] = sprite;
        pictures[(int)QuestType.JumpXTimes] = sprite;
        Assert.Same(sprite, world.Quests.GetImageForQuest(0));
        Assert.Same(sprite, world.Quests.GetImageForQuest(1));
        // Parameter 99 lies outside the array and must give null, not an exception or the picture
        // of the type.
        Assert.Null(world.Quests.GetImageForQuest(2));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AMissingOrNegativeParameterOrATypePastThePicturesGivesNoPicture(int questId)
    {
        // Uses the full set of pictures, so a null comes from the lookup and not from an array
        // left empty.
        world.Quests.globalWorldQuestList!.images = global::Scenes.QuestPictures.ByType();
        Assert.Null(world.Quests.GetImageForQuest(questId));
    }

    [Fact]
    public void EveryKindOfQuestHasAPictureOfItsOwn()
    {
        var pictures = global::Scenes.QuestPictures.ByType();
        var kinds = Enum.GetValues<QuestType>().Where(t => t != QuestType.None).ToList();
        Assert.All(kinds, kind => Assert.NotNull(pictures[(int)kind]));
        // Compares one pixel of each picture, so a new kind needs a colour at (20, 26) that no
        // other kind has there.
        Assert.Equal(kinds.Count, kinds.Select(kind => pictures[(int)kind]!.Texture.GetPixel32(20, 26)).Distinct().Count());
    }

    [Fact]
    public void TheQuestWindowNeverShowsANegativeOwnedCount()
    {
        var window = new GameObject("QuestWindow").AddComponent<QuestWindow>();
        window.numberOfItems = new GameObject("Owned").AddComponent<Text>();
        window.Init(12345);
        // The window is opened for an id the test gave the player nothing of, and the text must
        // stop at 0.
        Assert.Equal("0", window.numberOfItems.Value);
    }

    [Fact]
    public void TheBannerShowsItsTextAndKeepsItsPictureForQuestNews()
    {
        var banner = new GameObject("Banner").AddComponent<QuestNotification>();
        banner.text = new GameObject("Text").AddComponent<Text>();
        banner.image = new GameObject("Picture").AddComponent<Image>();
        var kept = Sprite.Create(new Texture2D(2, 2));
        banner.image.Sprite = kept;

        banner.Show(new QuestNotification.QuestUnlockInfo { isQuest = true, information = "Quest completed!" });
        Assert.Equal(("Quest completed!", kept), (banner.text.Value, banner.image.Sprite));
        // Clears the first news, so the next call is judged by its kind and not held up by a
        // banner still showing.
        banner.HideImmediately();
        // Other news than a quest's or a recipe's is not this banner's to show.
        banner.Show(new TopNotification.ShowInformation { information = "Something else" });
        Assert.Equal("Quest completed!", banner.text.Value);
    }
}
