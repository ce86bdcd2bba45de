/*
 * Drives the demo by frame count: one update adds the painted worlds to the saved-world manager
 * and pushes the pause state on its modes category, and a later one presses that page's
 * change-world button. The worlds go in first, so they are in the list before either screen opens.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace App.Demos;

/// <summary>Gives the demo three worlds with painted pictures, then opens the pause menu's modes tab and its choose-world screen.</summary>
public sealed class WorldsDemoDriver : Behaviour
{
    private static readonly (string Name, Color Sky, Color Ground)[] DemoWorlds =
    [
        ("Meadow", new Color(0.55f, 0.78f, 0.95f), new Color(0.35f, 0.68f, 0.3f)),
        ("Canyon", new Color(0.95f, 0.72f, 0.45f), new Color(0.72f, 0.38f, 0.22f)),
    ];

    public int pauseAtFrame = 10;
    public int chooseAtFrame = 40;

    private int frame;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        var worlds = Manager.Get<SavedWorldManager>();
        // Frames count even while a manager is missing, and each step tests for one exact frame,
        // so both managers must be there by pauseAtFrame.
        if (machine == null || worlds == null) return;
        if (frame == pauseAtFrame)
        {
            AddDemoWorlds(worlds);
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Modes", disableAds = true });
        }
        if (frame == chooseAtFrame) GameObject.FindFirstObjectByType<ModesFragment>()?.changeWorldButton?.OnClick.Invoke();
    }

    private static void AddDemoWorlds(SavedWorldManager worlds)
    {
        foreach (var (name, sky, ground) in DemoWorlds)
        {
            // Looked up by name first, so a data folder used before gains no second world of that
            // name.
            var world = worlds.worlds?.Find(w => w.name == name);
            if (world == null) world = worlds.GetWorldById(worlds.AddNewUserWorld(name))!;
            if (!File.Exists(world.GetImagePath())) AtomicFile.Write(world.GetImagePath(), Picture(sky, ground).EncodeToPNG());
        }
    }

    // A sky over rolling ground, enough to tell the tiles apart.
    private static Texture2D Picture(Color sky, Color ground)
    {
        const int width = 211, height = 169;
        var texture = new Texture2D(width, height);
        for (var x = 0; x < width; x++)
        {
            // With a height of 169 the horizon is row 76 at x = 0 and waves between rows 62 and
            // 89.
            var horizon = (int)(height * (0.45f + 0.08f * MathF.Sin(x * 0.05f)));
            for (var y = 0; y < height; y++) texture.SetPixel(x, y, y < horizon ? ground : sky);
        }
        texture.Apply();
        return texture;
    }
}
