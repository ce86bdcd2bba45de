/*
 * A rival sprite is registered under the LOGO_IOS path, then StartGame is added to a scene with a
 * single Image under a canvas. That Image has to end up with the very sprite that loading LOGO
 * returns.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Scenes;

namespace Game.Tests.Game.Startup;

public sealed class SplashLogoTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThisBuildShowsItsOwnLogoEvenWhenAnotherPlatformsLogoExists()
    {
        StartupPictures.Register();
        var texture = new Texture2D(4, 4);
        var otherPlatforms = Sprite.Create(texture, new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        // Registered entries stay for the whole run; only another platform's build reads this path.
        Resources.RegisterAsset(StartGame.LOGO_IOS, otherPlatforms);
        var canvas = new GameObject("Splash").AddComponent<Canvas>();
        var logo = new GameObject("Logo");
        logo.Transform.SetParent(canvas.Transform, false);
        var image = logo.AddComponent<Image>();

        // Comes after the Image exists, and no frame is stepped afterwards, so the logo has to be
        // set while the component is being added.
        new GameObject("Start").AddComponent<StartGame>();

        Assert.NotNull(image.Sprite);
        Assert.Same(Resources.Load<Sprite>(StartGame.LOGO), image.Sprite);
    }
}
