namespace App.Demos;

/// <summary>The world flight over the first city of a city world (--demo city, as --demo world --city): flat ground at
/// the city's level, houses, huts and gardens facing its centre, and streets.</summary>
public sealed class CityDemo : IDemo
{
    public string Name => "city";

    public string Description => "A flight over a city world's first city.";

    public int SmokeTestFrames => 300;

    public void Build() => WorldDemo.Fly(streets: true, city: true);
}
