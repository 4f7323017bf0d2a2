namespace Vexlor.Game.World;

/// <summary>The world's light and fog through the hours, and which sky hangs over each world.</summary>
public sealed class DayNightCycle : Component
{
    const int WorldOfNight = 4;
    const float HoursPerDay = 24;

    public readonly Lighting directionalLight = new() { Sky = Sky.Day };

    // A day passes in a minute, so it is mostly daylight, and the night is a brief, gentle blue.
    public Gradient lightColor = new(
        (0, Color.Hex(0xe4e8ff)),
        (0.08f, Color.Hex(0xfff4f0)),
        (0.16f, Color.White),
        (0.8f, Color.White),
        (0.9f, Color.Hex(0xfff0d8)),
        (1, Color.Hex(0xe4e8ff))
    );
    public Curve lightIntensity = Curve.Smooth((0, 0.98f), (0.14f, 1), (0.86f, 1), (1, 0.98f));
    public Gradient fogColor = new(
        (0, Color.Hex(0x9ca4e0)),
        (0.16f, Color.Hex(0xcdeff0)),
        (0.8f, Color.Hex(0xcdeff0)),
        (0.9f, Color.Hex(0xffd8c0)),
        (1, Color.Hex(0x9ca4e0))
    );
    public Curve fogDensity = Curve.Smooth((0, 1), (0.25f, 0.8f), (0.75f, 0.8f), (1, 1));

    /// <summary>In hours.</summary>
    public float timeOfDay = 5;

    /// <summary>In seconds.</summary>
    public float dayLength = 60;
    public bool enableFog = true;
    public Sky daySkybox = Sky.Day;
    public Sky nightSkybox = Sky.Night;

    public static readonly Template<DayNightCycle> Template = new(_ => new SceneObject("Sun"));

    public static DayNightCycle Instance { get; private set; } = null!;

    public void ConfigSkybox(int mapId) =>
        directionalLight.Sky = mapId == WorldOfNight ? nightSkybox : daySkybox;

    protected override void OnCreate() => Instance = this;

    /// <summary>A scene that was open over the world will have lit itself in its own way.</summary>
    protected override void OnEnable() => Lighting.Current = directionalLight;

    protected override void OnFrame()
    {
        timeOfDay += Time.Delta / dayLength * HoursPerDay;
        if (timeOfDay >= HoursPerDay)
            timeOfDay = 0;

        float share = timeOfDay / HoursPerDay;
        directionalLight.SunColor = lightColor.Evaluate(share);
        directionalLight.SunIntensity = lightIntensity.Evaluate(share);
        directionalLight.Fog = enableFog;
        directionalLight.FogColor = fogColor.Evaluate(share);
        directionalLight.FogDensity = fogDensity.Evaluate(share);
    }

    protected override void OnDisable() => directionalLight.Fog = false;
}
