namespace Engine;

public enum EFogMode
{
    LINEAR,
    EXPONENTIAL,
}

/// <summary>The fog, sky and light of the world.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static bool Fog { get; set; }
    public static EFogMode FogMode { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }
    public static float FogDensity { get; set; }

    /// <summary>A material of the sky shader, shown by the cameras that clear to the sky.</summary>
    public static Material? Skybox { get; set; }

    /// <summary>Points at the sun.</summary>
    public static Vector3 LightDirection { get; set; }

    /// <summary>What the lit side of a surface is multiplied by.</summary>
    public static Color SunColor { get; set; }

    /// <summary>What the unlit side of a surface is multiplied by.</summary>
    public static Color ShadowTone { get; set; }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        Fog = false;
        FogMode = EFogMode.LINEAR;
        FogColor = new Color(0.84f, 0.94f, 1f, 1f);
        FogStart = 40;
        FogEnd = 90;
        FogDensity = 0.01f;
        Skybox = new Material(Shader.Sky);
        LightDirection = Vector3.Normalize(new Vector3(-0.48f, 0.74f, -0.47f));
        SunColor = Color.White;
        ShadowTone = new Color(0.72f, 0.70f, 0.86f, 1f);
    }
}
