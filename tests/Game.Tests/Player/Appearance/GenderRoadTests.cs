/*
 * Plays the whole game from its first start: title, gender question, first clothes, world, and
 * then a restart on the same saved data. Each stage is awaited with StepUntil, which gives up
 * after a limit and fails with a message naming the stage that never came. Cell and Tap reach into
 * the scroll lists, whose holders exist only for visible items, so a list is refreshed and the
 * game stepped before either is used. The tests check what the answer and the chosen clothes leave
 * behind in the player's look, the wardrobe and the next start.
 */
using Game.Tests.Common;
using Game.Tests.Game;
using GameUI;
using Gameplay;
using States;

namespace Game.Tests.Player.Appearance;

/// The first start of the whole game asks the gender over the world and lets the player pick first clothes; the next
/// start does neither.
public sealed class GenderRoadTests : IDisposable
{
    private readonly GameBoot boot = new(askGender: true);

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFirstStartAsksOnceAndTheAnswerDressesThePlayer()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 5), "The gender question did not come up.");
        var question = (GenericPopupState)boot.Current!;
        Assert.Equal("choose your gender!", question.connector!.message.defaultText);
        // The question stands on a solid panel: the world behind does not show through it.
        var panel = question.connector.message.GetComponentInParent<Platform.UI.Image>()!;
        Assert.Equal(1f, panel.Color.A);
        Assert.Equal("female", question.connector.leftButtonText.defaultText);
        question.connector.leftButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is InitCustomizationState, 5), "The first clothes did not come up after the answer.");
        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        Assert.Equal(SkinList.Skin.Gender.FEMALE, look.gender);
        var first = (InitCustomizationState)boot.Current!;
        // The clothes page is the first window of the flow, so it sits at index 0.
        var page = first.connector!.customizationEngineFragment!.spawnedWindows[0].GetComponent<CustomizationClothesTabFragment>()!;
        var bodies = page.bodies!;
        // The holders are read only after a refresh and a short run; before that, the skin looked
        // for may have no cell.
        bodies.Refresh();
        boot.StepFor(0.2f);
        ((ClothListItemConnector)bodies.VisibleHolders.First(h => ((CustomizationClothesDataElement)bodies.Data[h.ItemIndex]).skin.id == 2).itemConnector!).button!.OnClick.Invoke();
        Assert.Equal(2, look.currentBody);
        // The clothes, then the first pet.
        first.connector.applyButton!.OnClick.Invoke();
        first.connector.applyButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The world did not come back after the first clothes.");
        // The customisation page borrows the model, so it must be back under the player once the
        // world returns.
        Assert.Same(look.Transform, look.graphicRepresentation!.Transform.Parent);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        // Gives a second question time to appear; without the wait, the check for plain gameplay
        // could pass too early.
        boot.StepFor(2);
        Assert.IsType<GameplayState>(boot.Current);
        Assert.Equal("Skin list for FEMALE", SkinList.customPlayerSkinList!.GameObject.Name);
        // The body tapped before the restart is worn again, so it was saved and not merely put on.
        Assert.Equal(2, PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.currentBody);
    }

    /// <summary>
    /// Throws when the skin has no visible holder, so the ids used here have to be ones the page
    /// shows without scrolling.
    /// </summary>
    private static ClothListItemConnector Cell(OptimizedScrollListAdapter list, int id) =>
        (ClothListItemConnector)list.VisibleHolders.First(h => ((CustomizationClothesDataElement)list.Data[h.ItemIndex]).skin.id == id).itemConnector!;

    private static void Tap(OptimizedScrollListAdapter list, int id) => Cell(list, id).button!.OnClick.Invoke();

    // The wardrobe dresses the player in what it keeps as worn when it closes: a look chosen at the first start is
    // that, and the player's own.
    [Fact]
    public void TheLookChosenAtTheFirstStartIsOwnedAndStaysOnThroughTheWardrobe()
    {
        // Three different ids, so that a part saved or restored under another part's place would
        // show up.
        const int head = 3, body = 2, legs = 4;
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 5), "The gender question did not come up.");
        ((GenericPopupState)boot.Current!).connector!.rightButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is InitCustomizationState, 5), "The first clothes did not come up after the answer.");
        var first = (InitCustomizationState)boot.Current!;
        var page = first.connector!.customizationEngineFragment!.spawnedWindows[0].GetComponent<CustomizationClothesTabFragment>()!;
        foreach (var list in new[] { page.heads!, page.bodies!, page.legs! }) list.Refresh();
        boot.StepFor(0.2f);
        Tap(page.heads!, head);
        Tap(page.bodies!, body);
        Tap(page.legs!, legs);
        // Taken while the page is still open; the wardrobe's worn shirt is later compared with
        // this very sprite.
        var shirt = Cell(page.bodies!, body).clothImage!.Sprite;
        first.connector.applyButton!.OnClick.Invoke();
        first.connector.applyButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The world did not come back after the first clothes.");

        boot.Machine.PushState<DressupState>();
        boot.StepFor(0.3f);
        var wardrobe = Assert.IsType<DressupState>(boot.Current);
        // Ownership is asked of the wardrobe itself, because wearing a skin and owning it are
        // separate things: an unowned shirt could be on the player and still be offered for sale.
        Assert.True(wardrobe.IsItemUnlocked(BodyPart.Body, body), "The chosen shirt is for sale in the wardrobe.");
        Assert.True(wardrobe.IsItemUnlocked(BodyPart.Legs, legs), "The chosen trousers are for sale in the wardrobe.");
        // Its shirts are the chosen gender's: the one shown worn is the one chosen, and owned.
        wardrobe.connector!.categoryButtons[wardrobe.bodyCategory].OnClick.Invoke();
        // Entries without a normal skin are left out first. Single then also proves that exactly
        // one shirt is marked as worn, since it throws on none and on two.
        var worn = wardrobe.instantiatedTemplates.Select(t => t.GetComponent<DressupClothingItem>()!).Single(c => c.normalSkin != null && c.selectedImage!.ActiveSelf);
        Assert.Same(shirt, worn.itemImage!.Sprite);
        Assert.True(worn.unlocked);
        // Closing is the step under test: the wardrobe dresses the player again in what it holds
        // as worn, and that must equal the look chosen at the start.
        wardrobe.OnReturn();
        boot.StepFor(0.3f);

        var look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        Assert.Equal((head, body, legs), (look.currentHead, look.currentBody, look.currentLegs));
        // The same look is checked once more after a restart, which shows that closing the
        // wardrobe did not save something else over it.
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(2);
        look = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!;
        Assert.Equal((head, body, legs), (look.currentHead, look.currentBody, look.currentLegs));
    }

    [Fact]
    public void EveryWordOfTheQuestionStandsOutFromItsFace()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 5), "The gender question did not come up.");
        boot.StepFor(0.3f);
        // Empty texts draw nothing and are dropped; the three left are the question and its two
        // answers.
        var texts = ((GenericPopupState)boot.Current!).connector!.GetComponentsInChildren<Platform.UI.Text>().Where(t => t.ShownText.Length > 0).ToList();
        Assert.Equal(3, texts.Count);
        Assert.All(texts, Legibility.AssertReadable);
    }
}
