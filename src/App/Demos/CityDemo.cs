namespace App.Demos;

/// <summary>The view over the first city of a city world (--demo city, as --demo world --city): flat ground at
/// the city's level, houses, huts and gardens facing its centre, and streets.</summary>
public sealed class CityDemo : IDemo
{
    public string Name => "city";

    public string Description => "A still view over a city world's first city from above its outskirts.";

    public int SmokeTestFrames => 300;

    // The camera hangs still over the city: once its chunks are built, the pictures rightly match.
    public bool Still => true;

    public void Build() => WorldDemo.Fly(streets: true, city: true);
}
