/*
 * Starts the main scene and takes it to gameplay in the constructor, so each test meets a running
 * game with a live PetManager and player, and Dispose ends that run. One test only reads the
 * manager's pet list and its templates; the other swaps a companion in, steps the run so it comes
 * alive, and mounts the player on it.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// The companions the real game offers: at least six, one that flies and one that carries the player.
public sealed class CompanionCatalogueRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public CompanionCatalogueRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again at each use, so it works only once the run has reached gameplay and the
    /// manager is registered.
    /// </summary>
    private static PetsList.Pets[] Catalogue => Manager.Get<PetManager>()!.petsList!.petsList;

    [Fact]
    public void SixCompanionsEachWithItsPictureAmongThemAFlyerAndARideableOne()
    {
        Assert.True(Catalogue.Length >= 6, $"Only {Catalogue.Length} companions.");
        Assert.All(Catalogue, e => Assert.NotNull(e.template!.GetComponent<Mob>()!.mobSprite));
        Assert.Contains(Catalogue, e => e.template!.GetComponent<FlyingMobNavigator>() != null);
        Assert.Contains(Catalogue, e => e.template!.GetComponent<Mountable>() != null);
    }

    [Fact]
    public void TheHorseChosenAsTheCompanionCarriesThePlayer()
    {
        // Single also fails when two entries share the name, so the template under test is
        // unambiguous.
        var template = Catalogue.Single(e => e.template!.Name == "Horse").template!;
        var near = PlayerMovement.instance!.Transform.Position;
        var horse = CustomizationPetsTabFragment.ReplaceCompanion(Manager.Get<PetManager>()!, template, near);
        run.Step(1);
        Assert.True(horse.GetComponent<Pettable>()!.tamed);

        var player = PlayerMovement.instance!;
        player.Mount(horse.GetComponent<Mountable>()!);
        // Mounting gets half a second to settle before positions are compared.
        run.Step(0.5f);

        Assert.True(player.IsMounted());
        Assert.True(Vector3.Distance(player.Transform.Position, horse.Transform.Position) < 3, "The player is not on the horse.");
        // Seen from the rider's eyes, the whole horse lies below them: its head and ears in front, never round the camera.
        var top = horse.GetComponentsInChildren<Platform.Rendering.Renderer>().Max(r => r.Bounds.Max.Y);
        Assert.True(Platform.Rendering.Camera.Main!.Transform.Position.Y > top, $"The eyes at {Platform.Rendering.Camera.Main.Transform.Position.Y} are below the horse's top at {top}.");
        player.ForceUnmount();
        Assert.False(player.IsMounted());
    }
}
