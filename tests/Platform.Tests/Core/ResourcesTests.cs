/*
 * Checks how Resources finds assets by a path without extension, from two sources: files under the
 * host's assets folder, and templates, data assets or loaders registered from code. The file tests
 * build a small folder tree through HostWithAssets and start a host on it, while the registration
 * tests mostly need only a plain host. A running host comes first in each test, and a lookup that
 * finds nothing is expected to give null.
 */
using Platform.Hosting;
using Platform.Tests.Storage;

namespace Platform.Tests.Core;

public class ResourcesTests
{
    public sealed class Marker : Behaviour { }

    public sealed class Tuning : DataAsset
    {
        public float Speed = 1;
    }

    /// <summary>
    /// AssetsDir points at a subfolder with secret.txt beside it, so a lookup that climbs out would
    /// meet a real file. The caller disposes the returned host; declared after the folder, it is
    /// also disposed before it.
    /// </summary>
    static HeadlessHost HostWithAssets(TempFolder folder)
    {
        var assets = Path.Combine(folder.Path, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "Game"));
        Directory.CreateDirectory(Path.Combine(assets, "Blueprints", "small"));
        File.WriteAllBytes(Path.Combine(assets, "Game", "translations.json"), [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        File.WriteAllText(Path.Combine(assets, "Blueprints", "hut.txt"), "hut");
        File.WriteAllText(Path.Combine(assets, "Blueprints", "small", "shed.txt"), "shed");
        File.WriteAllText(Path.Combine(folder.Path, "secret.txt"), "secret");
        return new HeadlessHost(new HostOptions { DataDir = Path.Combine(folder.Path, "data"), AssetsDir = assets });
    }

    [Fact]
    public void TextFilesLoadByPathWithoutExtensionOrByteOrderMark()
    {
        using var folder = new TempFolder();
        using var host = HostWithAssets(folder);
        var text = Resources.Load<TextAsset>("Game/translations");
        Assert.NotNull(text);
        Assert.Equal("{}", text.Text);
        Assert.Equal("translations", text.Name);
        // Bytes keeps the file as stored, three bytes of mark plus the two braces, while Text has
        // the mark removed.
        Assert.Equal(5, text.Bytes.Length);
        Assert.Null(Resources.Load<TextAsset>("Game/missing"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    public void PathsOutsideTheAssetsFolderFindNothing(string path)
    {
        using var folder = new TempFolder();
        using var host = HostWithAssets(folder);
        Assert.Null(Resources.Load<TextAsset>(path));
    }

    [Fact]
    public void LoadAllListsAFolderInPathOrder()
    {
        using var folder = new TempFolder();
        using var host = HostWithAssets(folder);
        // The search goes into subfolders: hut.txt lies directly in Blueprints and shed.txt in
        // Blueprints/small, and "hut" sorts before "small/shed".
        Assert.Equal(["hut", "shed"], Resources.LoadAll<TextAsset>("Blueprints").Select(t => t.Text));
    }

    [Fact]
    public void RegisteredTemplateIsBuiltOnceOutsideTheScenes()
    {
        using var host = new HeadlessHost();
        int builds = 0;
        Resources.RegisterTemplate("UI/Modules/Badge", () =>
        {
            builds++;
            var root = new GameObject("Badge");
            root.AddComponent<Marker>();
            return root;
        });
        var template = Resources.Load<GameObject>("UI/Modules/Badge");
        Assert.NotNull(template);
        Assert.Same(template, Resources.Load<GameObject>("UI/Modules/Badge"));
        // A component type can be asked for under the template's path and comes from the same
        // built object, so the three loads share one run of the builder.
        Assert.Same(template.GetComponent<Marker>(), Resources.Load<Marker>("UI/Modules/Badge"));
        Assert.Equal(1, builds);
        Assert.True(Templates.IsTemplate(template));
        // The template holds the only Marker at this point, so null means that scene searches do
        // not see templates.
        Assert.Null(GameObject.FindFirstObjectByType<Marker>());
        var clone = EngineObject.Instantiate(template);
        Assert.Equal("Badge(Clone)", clone.Name);
    }

    [Fact]
    public void RegisteredDataAssetIsOneSharedObject()
    {
        using var host = new HeadlessHost();
        var tuning = DataAsset.Create<Tuning>();
        Resources.RegisterAsset("Settings/Tuning", tuning);
        Assert.Same(tuning, Resources.Load<Tuning>("Settings/Tuning"));
        // A request for a base type matches too, whereas an unrelated type under the same path
        // gives null instead of a failed cast.
        Assert.Same(tuning, Resources.Load<DataAsset>("Settings/Tuning"));
        Assert.Null(Resources.Load<TextAsset>("Settings/Tuning"));
        Assert.Contains(tuning, Resources.LoadAll<Tuning>("Settings"));
        Assert.Same(tuning, Resources.LoadByName<Tuning>("Tuning"));
        Assert.Null(Resources.LoadByName<Tuning>("Other"));
    }

    public sealed class Picture
    {
        public required string From { get; init; }
    }

    [Fact]
    public void RegisteredLoadersGetTheAssetsPathWithoutExtension()
    {
        using var folder = new TempFolder();
        using var host = HostWithAssets(folder);
        // The loader receives the full path with no extension, so it has to try its own extensions
        // and return null when no file fits. That null is what the caller gets for
        // "Blueprints/none".
        Resources.RegisterLoader(basePath => File.Exists(basePath + ".txt") ? new Picture { From = basePath } : null);
        var picture = Resources.Load<Picture>("Blueprints/hut");
        Assert.NotNull(picture);
        Assert.Equal(Path.Combine(Application.AssetsPath, "Blueprints", "hut"), picture.From);
        Assert.Null(Resources.Load<Picture>("Blueprints/none"));
    }
}
