namespace Engine;

/// <summary>Something drawn in a rectangle of a canvas, under whatever comes after it in the hierarchy.</summary>
public abstract class Graphic : CanvasComponent
{
    private static Material? s_defaultMaterial;

    /// <summary>Shared by every graphic without a material. Until it is asked for, they are drawn in a cheaper way.</summary>
    public static Material DefaultMaterial => s_defaultMaterial ??= new Material(Shader.Interface);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether touches stop here. Pictures catch them unless told otherwise; texts do not.</summary>
    public bool HitTarget { get; set; } = true;

    /// <summary>Grows the rectangle that catches touches, for a control smaller than a finger.</summary>
    public float HitMargin { get; set; }

    /// <summary>One of the interface shaders, for an effect. A graphic with a material takes a draw call of its own.</summary>
    public Material? Material { get; set; }

    internal Material? DrawnMaterial => Material ?? s_defaultMaterial;

    /// <summary>True when it may draw outside its rectangle, which then cannot tell whether it is in sight.</summary>
    protected internal virtual bool Overflows => false;

    /// <summary>Draws in the rectangle's own space. Never called without a window.</summary>
    protected internal abstract void Draw(Painter painter);

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => s_defaultMaterial = null;
}
