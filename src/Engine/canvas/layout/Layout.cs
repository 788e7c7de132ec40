namespace Engine;

/// <summary>Brings layout groups and size fitters up to date. The loop does so every frame, with or without a window.</summary>
public static class Layout
{
    private static bool s_hasChanges;
    private static Transform? s_arranging;

    /// <summary>Lays out what has changed on the canvases that are shown.</summary>
    public static void UpdateAll()
    {
        Canvases.FollowScreenSize();
        if (!s_hasChanges)
        {
            return;
        }

        for (int i = 0; i < Canvases.Enabled.Count; i++)
        {
            Canvas canvas = Canvases.Enabled[i];
            if (canvas.Transform is not RectTransform { IsLayoutPending: false } && canvas.ParentCanvas == null)
            {
                Update(canvas.Transform, evenIfHidden: false);
            }
        }
        s_hasChanges = false;
    }

    /// <summary>Lays out a rectangle and all below it at once, even on a hidden canvas.</summary>
    public static void Rebuild(RectTransform rect)
    {
        rect.MarkLayoutDirty();
        Update(rect, evenIfHidden: true);
    }

    /// <summary>What its layout element says, else what its text or group asks for, else the width it has.</summary>
    public static float GetPreferredWidth(RectTransform rect)
    {
        LayoutElement? element = rect.Get<LayoutElement>();
        float width = element?.PreferredWidth ?? rect.Get<ILayoutSource>()?.PreferredWidth ?? rect.Size.X;
        return MathF.Max(width, element?.MinWidth ?? 0);
    }

    public static float GetPreferredHeight(RectTransform rect, float width)
    {
        LayoutElement? element = rect.Get<LayoutElement>();
        float height = element?.PreferredHeight ?? rect.Get<ILayoutSource>()?.GetPreferredHeight(width) ?? rect.Size.Y;
        return MathF.Max(height, element?.MinHeight ?? 0);
    }

    internal static void NoteChange() => s_hasChanges = true;

    /// <summary>What a layout does to its own rectangle and its children must not ask for that layout again.</summary>
    internal static bool IsArranging(Transform transform) => transform == s_arranging;

    private static void Update(Transform transform, bool evenIfHidden)
    {
        if (transform is RectTransform rect && rect.TakeNeedsLayout())
        {
            s_arranging = rect;
            if (rect.Get<SizeFitter>() is { Enabled: true } fitter)
            {
                fitter.Fit();
            }
            if (rect.Get<LayoutGroup>() is { Enabled: true } group)
            {
                group.Arrange();
            }
            s_arranging = null;
        }

        foreach (Transform child in transform.Children)
        {
            bool isPending = evenIfHidden
                || (child is not RectTransform { IsLayoutPending: false } && child.Get<Canvas>() is not { Enabled: false });
            if (isPending && child.SceneObject.ActiveSelf)
            {
                Update(child, evenIfHidden);
            }
        }

        // Resizing the children flagged this rectangle again, but they have just been seen to.
        (transform as RectTransform)?.TakeNeedsLayout();
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => (s_hasChanges, s_arranging) = (false, null);
}
