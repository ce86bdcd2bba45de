/*
 * Reads the command line and picks one way to run. Jobs that need no window (checking a
 * screenshot, writing blueprints, listing demos) come first and return at once. The rest have
 * their arguments checked, get a data folder and a window host, and then play either the game or
 * one demo through the host's run loop. Of the exit codes set here, 2 stands for wrong arguments,
 * 1 for a failed screenshot check or autoplay, and 0 for a job done.
 */
using App.AutoPlay;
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
            // With --demo NAME, a demo whose picture is rightly mostly one colour is not called empty.
            var shown = CommandLine.Get("demo") is { } shownName ? DemoCatalog.Find(shownName) : null;
            // A demo name that finds nothing ends the run here; otherwise the picture would be
            // judged as if no demo had been named.
            if (CommandLine.Has("demo") && shown is null)
            {
                Console.Error.WriteLine($"No demo named \"{CommandLine.Get("demo")}\".");
                return 2;
            }
            var ok = ScreenshotCheck.ShowsSomething(shot, out var verdict, shown?.FlatBackdrop ?? false);
            Console.WriteLine(verdict);
            return ok ? 0 : 1;
        }

        // An empty value does not match, and the run goes on as if the option were not given.
        if (CommandLine.Get("write-blueprints") is { Length: > 0 } assets)
        {
            // Content step: the drawn blueprints become the shipped blueprint files.
            Console.WriteLine($"{Tessaly.BlueprintSources.WriteAll(Path.GetFullPath(assets))} blueprint files written.");
            return 0;
        }

        if (CommandLine.Has("list-demos"))
        {
            // One demo a line: its name and the frames its smoke test runs (CI loops over these two), then what it shows.
            foreach (var listed in DemoCatalog.All()) Console.WriteLine($"{listed.Name} {listed.SmokeTestFrames} {listed.Description}");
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
        // Only a warning, the run still goes on. Autoplay and the frame probe are left out because
        // they take the picture at a moment of their own.
        if (CommandLine.Has("screenshot") && frames == 0 && !CommandLine.Has("autoplay") && !CommandLine.Has("measure-frames"))
            Console.Error.WriteLine("--screenshot saves the last of a fixed number of frames: give --frames N too.");
        // Checked before the data folder and the window exist, so a bad list leaves nothing to
        // clean up.
        if (!TryReadShotFrames(frames, out var earlierShots)) return 2;
        // Declared before the host and so disposed after it: a temporary folder is deleted only
        // once the host has been disposed.
        using var data = new RunDataFolder(demo);
        var options = new HostOptions { Identity = BlockwrightIdentity.Value, DataDir = data.Path };
        using var host = new WindowHost(options);
        if (Common.Behaviours.DevelopmentRun.Reason is { } tools) Log.Info($"Developer tools are on: {tools}.");
        if (demo is null)
        {
            Log.Info($"Blockwright starting; data in {host.DataDir}.");
            SplashScene.Register();
            SceneManager.LoadSceneAsync(SplashScene.NAME, LoadSceneMode.Additive);
            // This only sets the probe up; its updates come with the frames of whichever host.Run
            // call follows.
            if (CommandLine.GetInt("measure-frames", 0) is > 0 and var measured) FrameRateProbe.Start(measured, CommandLine.Get("screenshot"), host.DataDir);
            if (CommandLine.Get("autoplay") is "long" or "activities" or "launchers")
            {
                Func<AutoPlayRun, System.Collections.IEnumerator>? own = CommandLine.Get("autoplay") switch
                {
                    "activities" => ActivitiesSession.Play,
                    "launchers" => LaunchersSession.Play,
                    _ => null,
                };
                LongAutoPlay.Start(host.DataDir, CommandLine.Get("pictures"), CommandLine.Get("heartbeat"), own);
                // Zero sets no frame limit, so the session itself has to bring the run to its end,
                // and its verdict on the host's result becomes the exit code.
                return LongAutoPlay.Verdict(host.Run(0, null));
            }
            if (CommandLine.Has("autoplay"))
            {
                if (CommandLine.Get("screenshot") is not { Length: > 0 } picture)
                {
                    Console.Error.WriteLine("--autoplay needs --screenshot FILE for the picture of the world.");
                    return 2;
                }
                AutoPlayer.Start(picture);
                var result = host.Run(0, null);
                // Both must hold: a run that closed normally still fails when the autoplay did not
                // pass.
                return result == 0 && AutoPlayer.Passed ? 0 : 1;
            }
        }
        else
        {
            Log.Info($"Blockwright starting with the demo \"{demo.Name}\"; data in {host.DataDir}.");
            // A run with a frame limit is a check: it fails when the demo broke its promise.
            using var check = frames > 0 ? new DemoRunCheck(demo) : null;
            demo.Build();
            var beat = CommandLine.Get("heartbeat") is { } heartbeat ? new HeartbeatFile(heartbeat) : null;
            using var beating = beat is null ? null : EngineLoop.Add(FramePhase.AfterUpdate, () => beat.Beat($"the demo {demo.Name}"));
            if (CommandLine.GetInt("measure-frames", 0) is > 0 and var measured) FrameRateProbe.Start(measured, CommandLine.Get("screenshot"), null);
            // Without a check, frames is 0 and the list of shots is empty, so the fallbacks here
            // and below give an unlimited run that takes no earlier pictures.
            var shots = check?.Shots(frames, earlierShots) ?? earlierShots;
            var result = host.Run(check?.Limit(frames, shots) ?? new FrameLimit(frames), CommandLine.Get("screenshot"), shots);
            return check?.Verdict(result) ?? result;
        }
        // Reached by the game alone, when no autoplay was asked for: each demo run has returned
        // above.
        return host.Run(frames, CommandLine.Get("screenshot"), earlierShots);
    }

    /// <summary>The frames before the last that --screenshot-at F1,F2,… asks a picture of; false, with the reason printed,
    /// when the list is not frames within the run.</summary>
    static bool TryReadShotFrames(int frames, out IReadOnlyList<int> shots)
    {
        shots = [];
        if (CommandLine.Get("screenshot-at") is not { } listed) return true;
        var parsed = new List<int>();
        foreach (var item in listed.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // With --frames 60, "1, 30" is accepted and "61" is refused. Without --frames the
            // upper bound is 0, so no frame can pass.
            if (!int.TryParse(item, System.Globalization.CultureInfo.InvariantCulture, out var frame) || frame < 1 || frame > frames)
            {
                Console.Error.WriteLine($"--screenshot-at takes frames from 1 to --frames ({frames}), split by commas; \"{item}\" is not one.");
                return false;
            }
            parsed.Add(frame);
        }
        // A value such as "," splits into no items and never enters the loop, so an empty list has
        // to be caught here.
        if (parsed.Count == 0 || CommandLine.Get("screenshot") is not { Length: > 0 })
        {
            Console.Error.WriteLine("--screenshot-at needs a list of frames and --screenshot FILE, beside which the pictures are saved.");
            return false;
        }
        shots = parsed;
        return true;
    }
}
