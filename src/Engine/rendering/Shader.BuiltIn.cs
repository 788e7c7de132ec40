namespace Engine;

public sealed partial class Shader
{
    // In the constructor, since the order of initialisers across the files of a partial class is not defined.
    static Shader()
    {
        ShaderProperty tint = Colour("_Color", 0xFFFFFFFF);
        ShaderProperty picture = new("_MainTex", EShaderPropertyType.TEXTURE);
        ShaderProperty pictureScale = new("_MainTexScaleOffset", EShaderPropertyType.VECTOR, new Vector4(1, 1, 0, 0));
        ShaderProperty progress = Share("_Progress", 0);
        ShaderProperty[] toon =
        [
            tint, picture, Colour("_OutlineColor", 0x2B214400), Number("_OutlineWidth", 1), Colour("_OverrideColor", 0xFFFFFFFF),
            Share("_OverrideColorPercent", 0), Share("_CheckerAlpha", 0.35f), new("_StencilReference", EShaderPropertyType.INT),
            Number("_OutlineReach", 0),
        ];
        ShaderProperty foam = Colour("_FoamColor", 0xFFFFFFFF);
        ShaderProperty deepFoam = Colour("_FoamDeepColor", 0x74D6F4FF);

        Toon = new("Toon", "toon", EBlend.OPAQUE, RenderQueues.OPAQUE, toon);
        ToonTransparent = new("Toon/Transparent", "toon", EBlend.ALPHA, RenderQueues.TRANSPARENT, toon);
        Unlit = new("Unlit", "unlit", EBlend.OPAQUE, RenderQueues.OPAQUE, tint, picture, pictureScale);
        Transparent = new("Unlit/Transparent", "unlit", EBlend.ALPHA, RenderQueues.TRANSPARENT, tint, picture, pictureScale);
        Additive = new("Unlit/Additive", "unlit", EBlend.ADDITIVE, RenderQueues.TRANSPARENT, tint, picture, pictureScale);
        Water = new("Water", "water", EBlend.OPAQUE, RenderQueues.WATER, Colour("_Color", 0x2FA8E8FF), foam, deepFoam);
        Foam = new("Foam", "foam", EBlend.ALPHA, RenderQueues.FOAM, foam, deepFoam);
        Sky = new("Sky", "sky", EBlend.OPAQUE, RenderQueues.SKY,
            Colour("_Color", 0x4FB4F5FF), Colour("_HorizonColor", 0xD5F1FFFF), Colour("_CloudColor", 0xFFFFFFFF));

        Interface = new("UI/Default", "canvas", EBlend.ALPHA, RenderQueues.TRANSPARENT, tint, Share("_Grayscale", 0));
        Shine = new("UI/Shine", "canvas", EBlend.ALPHA, RenderQueues.TRANSPARENT,
            tint, Share("_ShineBarPercent", 0), Share("_OverallShinePercent", 0));
        CircleWipe = new("UI/CircleWipe", "canvas", EBlend.ALPHA, RenderQueues.TRANSPARENT, tint, progress);
        MaskWipe = new("UI/MaskWipe", "canvas", EBlend.ALPHA, RenderQueues.TRANSPARENT,
            tint, progress, new("_MaskTexture", EShaderPropertyType.TEXTURE));
    }

    /// <summary>
    /// Lit and outlined. The outline is a dark shade of the surface, blended to "_OutlineColor" by its alpha. Given an
    /// "_OutlineReach", it thins out and ends where the view is that many units tall.
    /// </summary>
    public static Shader Toon { get; }

    public static Shader ToonTransparent { get; }
    public static Shader Unlit { get; }
    public static Shader Transparent { get; }
    public static Shader Additive { get; }

    /// <summary>Waves are laid out in world space, so one big flat square is a sea.</summary>
    public static Shader Water { get; }

    /// <summary>For a strip along a coast whose uv.y runs from 0 at the shore to 1 out at sea.</summary>
    public static Shader Foam { get; }

    public static Shader Sky { get; }
    public static Shader Interface { get; }
    public static Shader Shine { get; }
    public static Shader CircleWipe { get; }
    public static Shader MaskWipe { get; }

    private static ShaderProperty Colour(string name, uint rgba) => new(
        name, EShaderPropertyType.COLOR, new Vector4(rgba >> 24, rgba >> 16 & 0xFF, rgba >> 8 & 0xFF, rgba & 0xFF) / 255);

    private static ShaderProperty Number(string name, float value) => new(name, EShaderPropertyType.FLOAT, new Vector4(value));

    private static ShaderProperty Share(string name, float value) => new(name, EShaderPropertyType.RANGE, new Vector4(value));
}
