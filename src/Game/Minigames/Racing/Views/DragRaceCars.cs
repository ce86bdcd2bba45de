using DragMinigame;
using Gameplay;
using Platform.Animation;

namespace Scenes;

/// The drag cars' racing values and looks, built in code: each look is its box model with the wheels, body and nose
/// the race turns, tilts and measures.
public static class DragRaceCars
{
    public const string Street = "drag_car_street";
    public const string Muscle = "drag_car_muscle";
    public const string Sport = "drag_car_sport";
    public const string Rival = "drag_car_rival";

    private static readonly Dictionary<string, GameObject> Looks = [];

    /// A car of the garage by its model name, with the values of its class.
    public static DragRacingCarConfig Config(string model, float power = 400, float retention = 0.5f)
    {
        var car = DataAsset.Create<DragRacingCarConfig>();
        car.Name = model;
        car.Power = power;
        car.BoostValue = 200;
        car.BoostTime = 2.5f;
        car.MaxSpeed = 300;
        car.Acceleration = 1;
        car.GearSpeedRetention = retention;
        car.shiftValues = [60, 110, 160, 205, 245, 280];
        car.startZones = new() { minAcceptableValue = 4, minPerfectValue = 5.5f, maxPerfectValue = 6.5f, maxAcceptableValue = 7.5f, maxPenalty = 10 };
        car.changeGearZones = new() { minAcceptableValue = 4.5f, minPerfectValue = 6, maxPerfectValue = 7, maxAcceptableValue = 7.8f, maxPenalty = 10 };
        car.VisualRepresentation = Look(model);
        return car;
    }

    public static GameObject Look(string model)
    {
        if (Looks.TryGetValue(model, out var kept) && kept) return kept;
        return Looks[model] = Templates.Build(() =>
        {
            var look = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
            look.Name = model;
            var parts = look.AddComponent<DragRacingVisualRepresentation>();
            parts.body = look.Transform.Find("body");
            parts.frontPoint = look.Transform.Find("frontPoint");
            parts.wheels = [.. new[] { "wheelFL", "wheelFR", "wheelBL", "wheelBR" }.Select(look.Transform.Find).OfType<Transform>()];
            return look;
        });
    }
}
