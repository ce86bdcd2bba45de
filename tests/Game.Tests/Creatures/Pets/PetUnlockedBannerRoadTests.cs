/*
 * Tames copies of catalogue animals in the running main scene and watches the banner held by
 * GameplayState. TameCopyOf does the taming for both tests; Banner then reads whichever
 * notification instance the state has at that moment. Catalogue is the live list of the pet
 * manager, so an unlock made by taming is visible in it directly.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Pets;

/// Taming an animal whose catalogue entry was still locked puts it on the gameplay banner; a tap there opens the
/// customisation tab where pets are chosen.
public sealed class PetUnlockedBannerRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PetUnlockedBannerRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static PetsList.Pets[] Catalogue => Manager.Get<PetManager>()!.petsList!.petsList;

    /// <summary>
    /// Null both when no notification has been made and when the instance is of another kind.
    /// </summary>
    private PetUnlockedNotification? Banner => run.Machine.GetStateInstance<GameplayState>()!.petNotificationInstance as PetUnlockedNotification;

    private void TameCopyOf(int entry)
    {
        var animal = GameObject.Instantiate(Catalogue[entry].template!).GetComponent<Pettable>()!;
        // The copy is made by hand, so it needs the kind's name set; that name is what leads from
        // the tamed animal back to its catalogue entry.
        animal.templateName = Catalogue[entry].template!.Name;
        animal.Transform.Position = global::Tessaly.PlayerMovement.instance!.Transform.Position + new Vector3(3, 0, 0);
        animal.LastTame();
        run.Step(0.2f);
    }

    [Fact]
    public void ALockedPetTamedShowsItsNameAndPictureAndTheTapOpensCustomization()
    {
        // People are passed over, so the entry is a locked animal.
        var entry = Array.FindIndex(Catalogue, e => !e.unlocked && e.template!.GetComponent<PettableHuman>() == null);
        Assert.True(entry >= 0, "Every shipped pet was unlocked from the start.");
        TameCopyOf(entry);

        var banner = Banner;
        Assert.NotNull(banner);
        Assert.True(banner!.banner!.ActiveSelf, "No banner came up for the new pet.");
        Assert.Equal("Unlocked new pet: " + Catalogue[entry].template!.Name + "!", banner.text!.Value);
        Assert.Same(Catalogue[entry].template!.GetComponent<Mob>()!.mobSprite, banner.image!.Sprite);
        Assert.True(Catalogue[entry].unlocked);

        banner.button!.OnClick.Invoke();
        run.Step(0.3f);
        var pause = Assert.IsType<PauseState>(run.Machine.currentState);
        Assert.Equal(PauseState.CustomizationTab, pause.currentFragment);
        Assert.False(banner.banner.ActiveSelf);
    }

    [Fact]
    public void APetUnlockedBeforeBringsNoBanner()
    {
        // Entry 0 is open from the start, so taming it unlocks nothing new. A missing banner and
        // an inactive one both pass.
        TameCopyOf(0);
        Assert.True(Banner?.banner is not { ActiveSelf: true }, "An already free pet was announced.");
    }
}
