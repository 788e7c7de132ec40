namespace Game;

/// <summary>The still and the live picture of every species.</summary>
public static class Portraits
{
    public const string STILL_KEY = "team";
    public const string LIVE_KEY = "unlock_screen";

    /// <summary>The side of a portrait in interface units: a little more than a collection card shows.</summary>
    private const int SIZE = 160;

    /// <summary>Sizes go up in steps, so that dragging the window larger does not bake everything over and over.</summary>
    private const int PIXEL_STEP = 80;

    private static readonly Queue<(string Id, Texture Portrait)> s_wanted = [];
    private static RenderTexture? s_target;

    /// <summary>Some portrait has been on screen and is still blank.</summary>
    public static bool IsBehind => s_wanted.Count > 0;

    private static MobReferenceManager Species => KeshLibCore.Get<MobReferenceManager>();

    /// <summary>Costs nothing until it is drawn, and is filled in just after. None for an unknown id.</summary>
    public static Texture? Of(string id)
    {
        if (Species.GetMobForId(id) is not { } species)
        {
            return null;
        }

        float scale = MathF.Max(1, (float)Screen.Height / Screen.REFERENCE_HEIGHT);
        int pixels = Maths.CeilToInt(SIZE * scale / PIXEL_STEP) * PIXEL_STEP;
        if (species.CollectionPortrait == null || species.CollectionPortrait.Width < pixels)
        {
            Texture portrait = null!;
            portrait = new Texture("Portrait:" + id, pixels, pixels, _ => s_wanted.Enqueue((id, portrait)));
            species.CollectionPortrait = portrait;
        }

        return species.CollectionPortrait;
    }

    public static string NameOf(string id) => I18n.GetString("animal_" + id);

    /// <summary>Shows the species idling, also while the game is paused, and answers with its animator.</summary>
    public static Animator? ShowSpecies(this UI3DImage image, string? id)
    {
        image.ChangePreviewObject(id == null ? null : Species.GetPreview(id), LIVE_KEY);
        return Idle(image.InstancedObject);
    }

    /// <summary>One at a time, so that a screen full of new faces opens without a hitch.</summary>
    public static void BakeWanted()
    {
        if (!s_wanted.TryDequeue(out var wanted) || Species.GetPreview(wanted.Id) is not { } preview)
        {
            return;
        }

        if (s_target?.Width != wanted.Portrait.Width)
        {
            s_target?.Destroy();
            s_target = new RenderTexture("Portrait", wanted.Portrait.Width, wanted.Portrait.Height);
        }

        SceneObject model = preview.SceneObject.Copy(UI3DCamera.OBJECT_WORLD_POSITION, Quaternion.Identity);
        Idle(model);
        KeshLibCore.Get<UI3DCamera>().Render(model, s_target, preview.PreviewInfos[STILL_KEY], 0);
        wanted.Portrait.ReadPixels(s_target);
        model.Destroy();
    }

    private static Animator? Idle(SceneObject? model)
    {
        Animator? animator = model?.GetInChildren<Animator>();
        animator?.UseUnscaledTime = true;
        animator?.Play(MobAnimator.IDLE);
        return animator;
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void Reset()
    {
        s_wanted.Clear();
        s_target = null;
    }
}
