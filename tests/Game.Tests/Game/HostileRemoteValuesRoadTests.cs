/*
 * Boots the whole game with a settings model in which the server's numbers are out of bounds or no
 * numbers, then plays and walks. One test sends a huge walking speed and measures the walk. The
 * other first collects the numeric keys from the game's modules, sends one bad value for them all,
 * and compares what the running game reads with the range and default its model description
 * declares. Play must come before Walk, which needs a landed player.
 */
using System.Numerics;
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Diagnostics;
using Platform.Input;
using Tessaly;

namespace Game.Tests.Game;

/// Whatever numbers the settings server sends, the game starts, walks and keeps every setting inside what it can run.
public sealed class HostileRemoteValuesRoadTests
{
    [Theory]
    [InlineData("1e30")]
    [InlineData("1e12")]
    [InlineData("1e6")]
    public void AHugeWalkingSpeedFromTheServerIsRefusedAndTheWalkGoesOn(string speed)
    {
        // With two dollar signs, double braces insert a value and single ones stay literal, so the
        // body reads {"key": 1e30}.
        using var boot = new GameBoot(model: $$"""{"{{ConfigModule.keyPlayerMoveSpeed}}": {{speed}}}""");
        Play(boot);
        Assert.Equal(1f, PlayerMovement.instance!.speedModifier);
        // The lower bound catches a player who is stuck, the upper one a player flung away by the
        // speed sent.
        Assert.InRange(Walk(boot), 1f, 20f);
    }

    [Theory]
    [InlineData("1e30")]
    [InlineData("-1")]
    [InlineData("\"NaN\"")]
    [InlineData("\"many\"")]
    public void EveryNumberTheServerSendsIsTheDefaultUnlessItsRangeHoldsIt(string sent)
    {
        var numeric = NumericKeys();
        var model = "{" + string.Join(", ", numeric.Select(k => $"\"{k}\": {sent}")) + "}";
        using var boot = new GameBoot(model: model);
        Play(boot);

        var manager = Manager.Get<ModelManager>()!;
        var description = manager.modelDescription;
        var settings = manager.safeModel!.settings;
        var warnings = boot.Env.Logged(LogLevel.Warning);
        foreach (var key in numeric)
        {
            // Integers and floats are read by their own getter and both widened to double, so one
            // comparison serves the two kinds.
            var isInt = description.GetTypeFor(key, out _) == ModelDescription.ValueType.INT;
            double value = isInt ? settings.GetInt(key) : settings.GetFloat(key);
            double fallback = isInt ? description.defaultSettings.GetInt(key) : description.defaultSettings.GetFloat(key);
            var range = description.RangeOf(key);
            Assert.True(range != null, $"{key} has no range");
            // The quoted samples keep their quotes here and fail to parse, so the default is
            // expected. -1 parses, and is kept just for keys whose range reaches down to it.
            var kept = double.TryParse(sent, System.Globalization.CultureInfo.InvariantCulture, out var number)
                && number >= range.Value.Min && number <= range.Value.Max;
            Assert.True(kept ? value == number : value == fallback, $"{key} reads {value} after the server sent {sent}");
            // A refused value must be logged once for its key, and a kept one not at all.
            Assert.Equal(kept ? 0 : 1, warnings.Count(w => w.StartsWith($"Setting {key} from the server (", StringComparison.Ordinal)));
        }
        Walk(boot);
    }

    /// The numeric keys of the game's settings model, as its modules declare them.
    private static List<string> NumericKeys()
    {
        GameAreas.Join();
        var modules = ModelModuleRegistry.CreateGameModules();
        ModelModuleRegistry.AppendDefaults(modules);
        var description = new ModelDescription(ModelManager.MODEL_VERSION);
        foreach (var module in modules) module.FillModelDescription(description);
        return description.GetKeysAndTypes()
            .Where(k => k.Value is ModelDescription.ValueType.INT or ModelDescription.ValueType.FLOAT)
            .Select(k => k.Key).ToList();
    }

    private static void Play(GameBoot boot)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
    }

    /// Walks ahead for three seconds; the distance walked.
    private static float Walk(GameBoot boot)
    {
        var from = PlayerMovement.instance!.Transform.Position;
        Input.Virtual!.PressKey(KeyCode.W);
        boot.StepFor(3);
        Input.Virtual!.ReleaseKey(KeyCode.W);
        var to = PlayerMovement.instance!.Transform.Position;
        // One NaN or infinite coordinate makes the whole sum non-finite, so a single check covers
        // all three.
        Assert.True(float.IsFinite(to.X + to.Y + to.Z), $"The player stands at {to}");
        return Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z));
    }
}
