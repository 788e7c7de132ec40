/*
 * Runs one screen transition at a time as a tween sequence: cover, stay, uncover. Show rejects a
 * call while m_lastTween is active, picks the material for the type, and then either fades the
 * image's colour or drives the material's progress from 0 to 1 and back. WhenFree and ShowWhenFree
 * wait in a routine until IsVisible turns false. OnCreate must have built the materials before a
 * wipe can be seen.
 */
namespace Game;

/// <summary>Covers the whole screen and uncovers it again, on real time, so that the scene can change unseen.</summary>
public sealed class ScreenTransitionHandler : Component
{
    public static readonly int ProgressPropertyId = Shader.PropertyId("_Progress");
    public static readonly int MaskTexturePropertyId = Shader.PropertyId("_MaskTexture");

    internal Image m_transitionImage = null!;
    /// <summary>
    /// Indexed by EScreenTransitionType, as is the material array that OnCreate builds from it, so
    /// its order must follow the enum.
    /// </summary>
    internal Shader?[] m_shadersForType = [];

    private Material[] m_materialForType = [];
    private Sequence? m_lastTween;

    public bool IsVisible => m_lastTween is { IsActive: true };

    public bool Show(ScreenTransitionDefinition definition) => Show(
        definition.DurationIn, definition.DurationStay, definition.DurationOut, definition.BackgroundColor,
        definition.DisappearAction, definition.OnFullyAppearedAction, definition.TransitionType, definition.OptionalMask);

    /// <summary>False when another transition is running; neither callback is then ever called.</summary>
    public bool Show(
        float durationIn, float durationStay, float durationOut, Color backgroundColor, Action? onDisappearAction = null,
        Action? onFullyAppearedAction = null, EScreenTransitionType transitionType = EScreenTransitionType.FADE,
        Texture? optionalMask = null)
    {
        // Comes before the type check, so while a transition runs even an undefined type returns
        // false instead of throwing.
        if (IsVisible)
        {
            Log.Error("Trying to play multiple screen transitions at the same time. Your call will not be accounted for");
            return false;
        }

        if (!Enum.IsDefined(transitionType))
        {
            throw new ArgumentOutOfRangeException(nameof(transitionType));
        }

        Material? material = UseMaterial(transitionType, optionalMask);
        Color cover = backgroundColor with { A = 1 };
        Color clear = backgroundColor with { A = 0 };
        bool fades = transitionType == EScreenTransitionType.FADE;
        bool masks = transitionType == EScreenTransitionType.MASK;
        // A fade starts transparent and tweens its alpha. The other types are opaque from the
        // start and leave the covering to the material's progress.
        m_transitionImage.Color = fades ? clear : cover;
        m_transitionImage.HitTarget = true;

        ValueTween appear = fades ? m_transitionImage.TweenColor(cover, durationIn) : Wipe(material, 0, 1, durationIn);
        ValueTween disappear = fades ? m_transitionImage.TweenColor(clear, durationOut) : Wipe(material, 1, 0, durationOut);
        appear.Ease(masks ? Curve.SineIn : Curve.QuadOut).OnComplete(() => m_transitionImage.HitTarget = false);
        disappear.Ease(masks ? Curve.SineOut : Curve.QuadOut);

        // The stay interval lies between the two callbacks: a scene change begun in
        // onFullyAppearedAction has durationStay seconds before onDisappearAction runs and the
        // cover lifts. The final step makes the image transparent, which a wipe does not do by
        // itself.
        m_lastTween = new Sequence(SceneObject)
            .Append(appear.OnComplete(onFullyAppearedAction))
            .AppendInterval(durationStay)
            .Append(disappear.OnStart(onDisappearAction))
            .Unscaled()
            .OnComplete(() => m_transitionImage.Color = clear);
        return true;
    }

    /// <summary>For a transition that must not be lost: it is shown now, or as soon as the running one has ended.</summary>
    public void ShowWhenFree(ScreenTransitionDefinition definition) => WhenFree(() => Show(definition));

    /// <summary>Calls something that starts a transition, now or as soon as the running one has ended.</summary>
    public void WhenFree(Action start) => StartRoutine(WaitThen(start));

    public void PauseScreenTransition() => m_lastTween?.Pause();

    public void ResumeScreenTransition() => m_lastTween?.Resume();

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        // An empty shader slot gets the interface shader, so the later entries keep their index.
        m_materialForType = [.. m_shadersForType.Select(shader => new Material(shader ?? Shader.Interface))];
    }

    private IEnumerator<Wait> WaitThen(Action start)
    {
        // Checked again on each resume, so another transition that has started in the meantime is
        // waited for as well.
        while (IsVisible)
        {
            yield return Wait.NextFrame;
        }

        start();
    }

    private Material? UseMaterial(EScreenTransitionType type, Texture? mask)
    {
        // A type beyond the end of the array yields null. The image then keeps the material it
        // has.
        if (m_materialForType.ElementAtOrDefault((int)type) is not { } material)
        {
            return null;
        }

        m_transitionImage.Material = material;
        // Starts uncovered, because the shared material still holds the progress that its last use
        // left in it.
        material.SetFloat(ProgressPropertyId, 0);
        // Without a mask the material's texture stays as it was.
        if (mask != null)
        {
            material.SetTexture(MaskTexturePropertyId, mask);
        }

        return material;
    }

    /// <summary>
    /// With no material the tween still runs its full time, so the sequence keeps its timing and
    /// its callbacks.
    /// </summary>
    private static Tween<float> Wipe(Material? material, float from, float to, float seconds) =>
        Tweens.Value(from, to, seconds, progress => material?.SetFloat(ProgressPropertyId, progress));
}
