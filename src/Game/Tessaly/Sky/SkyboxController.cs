/*
 * Turns the clock of a SunController into sky material properties, fog colour and water colour
 * each frame. Start and SunController.InitFromModel both call Init, which with newSkybox on
 * prepares gradients, rise times and the two disc objects. Update first needs a material from
 * ChooseSky, then either evaluates the gradients and places the discs or writes one day-night
 * blend value, and tints the water last. Times are fractions of a day from 0 to 1. Materials are
 * written to directly, not copied, so OnDestroy puts the water colours back.
 */
using Platform.Animation;
using Platform.Rendering;

namespace Tessaly;

/// The sky: gradient colours with sun and moon discs, or a two-state day and night blend; also tints the water.
public class SkyboxController : Behaviour
{
    public Material? toAssignSkybox;
    public Material? skyboxMaterial;
    public bool newSkybox;
    public Color skyColorTopStartDay = Color.Black, skyColorTopDay = Color.Black, skyColorTopStartNight = Color.Black, skyColorTopNight = Color.Black;
    public Color skyColorBottomStartDay = Color.Black, skyColorBottomDay = Color.Black, skyColorBottomStartNight = Color.Black, skyColorBottomNight = Color.Black;
    public Color sunColorStartDay = Color.Black, sunColorDay = Color.Black, sunColorStartNight = Color.Black, sunColorNight = Color.Black;
    public Gradient skyColorTopGradient = new(), skyColorBottomGradient = new(), sunColorGradient = new();
    public float _sunLongitude, _moonLongitude;
    public float _sunAltitude = 45, _moonAltitude = 45;
    /// <summary>
    /// Angles in degrees at rise (X) and at set (Y); PlaceDisc moves between them.
    /// </summary>
    public Vector2 _sunOrbit = new(-20, 200), _moonOrbit = new(-20, 200);
    public bool sunSetAtNight = true;
    public float _sunrise, _sunset, _sunDuration, _moonrise, _moonset, _moonDuration;
    public Vector3 _sunAttitudeVector, _moonAttitudeVector;
    public GameObject? fakeSun, fakeMoon;
    public Material? waterMaterial;
    public Color waterBaseColor = new(0.0764489f, 0.5772461f, 0.7426471f, 0.6235294f);
    public float saturationWater = 0.9f;
    public float underwaterWaterAlpha = 0.1f;
    public Color? underwaterBaseColor;
    /// <summary>
    /// Becomes true once a material is found; until then ChooseSky searches again each frame.
    /// </summary>
    private bool skyChosen;

    private SunController? Sun => GetComponent<SunController>() ?? SunController.instance;

    protected override void Start()
    {
        Init();
        waterMaterial?.SetColor("_Color", waterBaseColor);
    }

    protected override void OnDestroy()
    {
        // The discs are made in whichever scene is active, not under this sky: they go with it, or each world
        // entered would leave a sun and a moon behind.
        if (fakeSun) Destroy(fakeSun!);
        if (fakeMoon) Destroy(fakeMoon!);
        // Has a value when the assigned sky was taken, whose own overlay colour is put back here.
        if (underwaterBaseColor.HasValue) skyboxMaterial?.SetColor("_UnderwaterOverlay", underwaterBaseColor.Value);
        waterMaterial?.SetColor("_Color", waterBaseColor);
    }

    /// <summary>
    /// May run more than once, as the clock calls it again after reading its model: gradients and
    /// times are recomputed, while the discs are made just the first time.
    /// </summary>
    public void Init()
    {
        if (!newSkybox) return;
        var sun = Sun;
        if (sun)
        {
            sun!.CalculateGradient(skyColorTopGradient, skyColorTopStartDay, skyColorTopDay, skyColorTopStartNight, skyColorTopNight);
            sun.CalculateGradient(skyColorBottomGradient, skyColorBottomStartDay, skyColorBottomDay, skyColorBottomStartNight, skyColorBottomNight);
            sun.CalculateGradient(sunColorGradient, sunColorStartDay, sunColorDay, sunColorStartNight, sunColorNight);
            _sunrise = sun.dayStartTime;
            _sunset = sunSetAtNight ? sun.nightStartTime : sun.nightComingTime;
            _moonrise = sun.nightStartTime;
            _moonset = sun.dayComingTime;
        }
        // A set time at or before the rise time means the disc stays up through midnight, so a
        // whole day is added. With the clock's default times the moon rises at 0.916 and sets at
        // 0.2: 0.2 - 0.916 + 1 = 0.284.
        _sunDuration = _sunset - _sunrise + (_sunrise >= _sunset ? 1 : 0);
        _moonDuration = _moonset - _moonrise + (_moonrise >= _moonset ? 1 : 0);
        _sunAttitudeVector = Attitude(_sunAltitude);
        _moonAttitudeVector = Attitude(_moonAltitude);
        fakeMoon ??= new GameObject("FakeMoon");
        fakeSun ??= SunWithGlare();
    }

    // The sun's disc shines along this object's forward, as a light does; its glare hides behind the land.
    private static GameObject SunWithGlare()
    {
        var sun = new GameObject("FakeSun");
        sun.AddComponent<LensFlare>().ObstacleMask = 1 << Engine.TerrainLayer;
        sun.AddComponent<Common.Behaviours.LensFlareBrightnessPerCameraAngle>();
        return sun;
    }

    /// <summary>
    /// Gives the unit axis the disc turns about, tilted in the XY plane: 0 degrees is straight up,
    /// 90 is along X, and 45 gives about (0.71, 0.71, 0).
    /// </summary>
    private static Vector3 Attitude(float altitude) => new(MathF.Sin(altitude * Mathf.Deg2Rad), MathF.Cos(altitude * Mathf.Deg2Rad), 0);

    protected override void Update()
    {
        if (!ChooseSky()) return;
        var sun = Sun;
        var time = sun ? sun!.currentTimeOfDay : 0;
        var sky = skyboxMaterial!;
        if (newSkybox)
        {
            sky.SetColor("_TopColor", skyColorTopGradient.Evaluate(time));
            var horizon = skyColorBottomGradient.Evaluate(time);
            sky.SetColor("_BottomColor", horizon);
            // Far land fades into the sky at the horizon, so the fog takes the horizon's colour of the hour.
            RenderSettings.FogColor = horizon;
            PlaceDisc(fakeSun, time, _sunrise, _sunDuration, _sunOrbit, _sunLongitude, _sunAttitudeVector, sky, "sunMatrix");
            // No glare from a sun under the horizon, where water has nothing to hide it behind.
            if (fakeSun != null && fakeSun.GetComponent<LensFlare>() is { } glare) glare.Enabled = fakeSun.Transform.Forward.Y < 0;
            sky.SetColor("_SunTint", sunColorGradient.Evaluate(time));
            PlaceDisc(fakeMoon, time, _moonrise, _moonDuration, _moonOrbit, _moonLongitude, _moonAttitudeVector, sky, "moonMatrix");
        }
        else if (sun)
        {
            sky.SetColor("_Transition", new Color(0, 0, 0, TransitionAlpha(sun!, time)));
        }
        TintWater(time);
    }

    // Takes the sky material once: the main camera's own sky (which this controller then drives), else the
    // assigned one, else the default resource, else a plain gradient sky.
    private bool ChooseSky()
    {
        // After a choice this only checks that the material is still there; it does not choose
        // again.
        if (skyChosen) return skyboxMaterial != null;
        var camera = Camera.Main;
        if (camera && camera!.GetComponent<Skybox>() is { Material: not null } cameraSky)
        {
            skyboxMaterial = cameraSky.Material;
            // The component would keep overriding the global sky set below. On this path
            // underwaterBaseColor is not set, so TintWater leaves the water alone unless something
            // else sets it.
            Destroy(cameraSky);
        }
        else if (toAssignSkybox != null)
        {
            skyboxMaterial = toAssignSkybox;
            underwaterBaseColor = toAssignSkybox.GetColor("_UnderwaterOverlay");
        }
        else
        {
            skyboxMaterial = Resources.Load<Material>("defaultSkybox");
            if (skyboxMaterial == null && Shader.Find("Skybox/Gradient") is { } gradient) skyboxMaterial = new Material(gradient) { Name = "defaultSkybox" };
        }
        skyChosen = skyboxMaterial != null;
        if (skyChosen) RenderSettings.Skybox = skyboxMaterial;
        return skyChosen;
    }

    private static void PlaceDisc(GameObject? disc, float time, float rise, float duration, Vector2 orbit, float longitude, Vector3 attitude, Material sky, string matrixName)
    {
        // Time since the rise, wrapped past midnight. With a rise at 0.25 and a duration of 0.666,
        // time 0.583 gives 0.333, so p is 0.5 and an orbit of -20 to 200 gives 90 degrees.
        var since = time - rise + (time <= rise ? 1 : 0);
        // Once the disc has set, p turns zero or negative, which the clamp below holds at the
        // orbit's start. In the same example time 0.1 gives 0.85 since the rise, p about -0.28 and
        // an angle near -81, clamped to -20.
        var p = since < duration ? since / duration : (duration - since) / duration;
        // Min and Max keep the clamp valid for an orbit whose X is larger than its Y.
        var angle = Math.Clamp(Mathf.LerpUnclamped(orbit.X, orbit.Y, p), MathF.Min(orbit.X, orbit.Y), MathF.Max(orbit.X, orbit.Y));
        var rotation = Quaternion.AngleAxis(longitude - 180, Vector3.Up) * Quaternion.AngleAxis(angle, attitude);
        var euler = rotation.EulerAngles();
        // Drops the roll and keeps pitch and yaw, so the matrix handed to the sky does not spin
        // the disc's picture.
        rotation = Quaternion.Euler(euler.X, euler.Y, 0);
        if (disc == null) return;
        disc.Transform.Rotation = rotation;
        sky.SetMatrix(matrixName, disc.Transform.WorldToLocalMatrix);
    }

    /// <summary>
    /// Gives 0 by day, 1 by night and a linear ramp between. With the default times dusk at 0.858
    /// gives 0.058 / 0.116 = 0.5, and dawn at 0.225 gives 1 - 0.025 / 0.05 = 0.5. The last return
    /// relies on the earlier tests leaving just the dawn span, so the four times must rise in order
    /// from dayComingTime to nightStartTime.
    /// </summary>
    public static float TransitionAlpha(SunController sun, float time)
    {
        if (time > sun.dayStartTime && time < sun.nightComingTime) return 0;
        if (time >= sun.nightComingTime && time < sun.nightStartTime) return (time - sun.nightComingTime) / (sun.nightStartTime - sun.nightComingTime);
        // Night spans midnight, hence "or" where the other phases use "and".
        if (time >= sun.nightStartTime || time < sun.dayComingTime) return 1;
        return 1 - (time - sun.dayComingTime) / (sun.dayStartTime - sun.dayComingTime);
    }

    private void TintWater(float time)
    {
        if (!underwaterBaseColor.HasValue) return;
        var player = Engine.Player;
        if (player == null) return;
        var underWater = player.underwater;
        // At the default saturation of 0.9 the water is nine tenths horizon colour and one tenth
        // its own.
        var color = Color.Lerp(waterBaseColor, skyColorBottomGradient.Evaluate(time), saturationWater);
        color.A = underWater ? underwaterWaterAlpha : waterBaseColor.A;
        waterMaterial?.SetColor("_Color", color);
        // The alpha channel carries the player's depth under water, not an opacity of the tint.
        skyboxMaterial?.SetColor("_UnderwaterOverlay", new Color(color.R, color.G, color.B, player.UnderwaterDepth()));
    }
}
