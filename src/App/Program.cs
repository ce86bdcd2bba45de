using App.Demos;
using Platform.Diagnostics;
using Platform.Hosting;
using Scenes;

namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine.Parse(args);
        if (CommandLine.Get("check-screenshot") is { } shot)
        {
            var ok = ScreenshotCheck.ShowsSomething(shot, out var verdict);
            Console.WriteLine(verdict);
            return ok ? 0 : 1;
        }

        if (CommandLine.Get("write-blueprints") is { Length: > 0 } assets)
        {
            // Content step: the drawn blueprints become the shipped blueprint files.
            Console.WriteLine($"{Tessaly.BlueprintSources.WriteAll(Path.GetFullPath(assets))} blueprint files written.");
            return 0;
        }

        if (CommandLine.Has("list-demos"))
        {
            // One demo a line, with the frames its smoke test runs: CI loops over this list.
            foreach (var listed in DemoCatalog.All()) Console.WriteLine($"{listed.Name} {listed.SmokeTestFrames}");
            return 0;
        }

        var demoName = CommandLine.Get("demo");
        var demo = demoName is null ? null : DemoCatalog.Find(demoName);
        if (demoName is not null && demo is null)
        {
            Console.Error.WriteLine($"No demo named \"{demoName}\". Demos: {string.Join(", ", DemoCatalog.All().Select(d => d.Name))}");
            return 2;
        }

        var frames = CommandLine.GetInt("frames", 0);
        if (frames < 0)
        {
            Console.Error.WriteLine("--frames needs a number of frames, 0 or more.");
            return 2;
        }
        if (CommandLine.Has("screenshot") && frames == 0 && !CommandLine.Has("autoplay") && !CommandLine.Has("measure-frames"))
            Console.Error.WriteLine("--screenshot saves the last of a fixed number of frames: give --frames N too.");
        var options = new HostOptions
        {
            Identity = BlockwrightIdentity.Value,
            DataDir = CommandLine.Get("data-dir") is { Length: > 0 } dir ? Path.GetFullPath(dir) : demo?.DataFolder,
        };
        using var host = new WindowHost(options);
        if (demo is null)
        {
            Log.Info($"Blockwright starting; data in {host.DataDir}.");
            SplashScene.Register();
            SceneManager.LoadSceneAsync(SplashScene.NAME, LoadSceneMode.Additive);
            if (CommandLine.GetInt("measure-frames", 0) is > 0 and var measured) FrameRateProbe.Start(measured, CommandLine.Get("screenshot"));
            if (CommandLine.Has("autoplay"))
            {
                if (CommandLine.Get("screenshot") is not { Length: > 0 } picture)
                {
                    Console.Error.WriteLine("--autoplay needs --screenshot FILE for the picture of the world.");
                    return 2;
                }
                AutoPlayer.Start(picture);
                var result = host.Run(0, null);
                return result == 0 && AutoPlayer.Passed ? 0 : 1;
            }
        }
        else
        {
            Log.Info($"Blockwright starting with the demo \"{demo.Name}\"; data in {host.DataDir}.");
            demo.Build();
            if (CommandLine.GetInt("measure-frames", 0) is > 0 and var measured) FrameRateProbe.Start(measured, CommandLine.Get("screenshot"));
        }
        return host.Run(frames, CommandLine.Get("screenshot"));
    }
}
