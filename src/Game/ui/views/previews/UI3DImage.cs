/*
 * Copies a template, has UI3DCamera draw the copy into a render texture and puts the result on the
 * raw image. Refresh makes the copy and marks a render as due, VisibleUpdate calls Render once the
 * image is on screen, and Bake can swap the render texture for a plain one. Copy and textures
 * belong to this component and are dropped through the Drop methods, except a picture given to
 * SetCachedTexture.
 */
namespace Game;

/// <summary>Shows a copy of a 3D template on the raw image beside it, live or baked into a still portrait.</summary>
public sealed class UI3DImage : UIBehaviour
{
    internal UI3DImagePreviewObject? m_imagePreviewObject;
    internal string m_previewInfoKey = "";
    internal RenderTexture m_renderTextureTemplate = null!;

    private readonly Vector3[] m_objectCorners = new Vector3[4];
    private RawImage? m_rawImage;
    private PreviewInfo? m_previewInfo;
    /// <summary>
    /// Advances in Render alone, so a spin stands still while the image is off screen and carries
    /// on from the same angle.
    /// </summary>
    private float m_time;
    private bool m_needRender;
    /// <summary>
    /// True while BakedTexture belongs to a caller, which keeps DropBakedTexture from destroying
    /// it.
    /// </summary>
    private bool m_useCachedTexture;

    public RawImage RawImage => m_rawImage ??= Require<RawImage>();

    [RunTime] public SceneObject? InstancedObject { get; private set; }
    [RunTime] public RenderTexture? InstancedRenderTexture { get; private set; }
    [RunTime] public Texture? BakedTexture { get; private set; }

    /// <summary>Renders on every visible frame.</summary>
    public bool AutoRefresh { get; set; }

    /// <summary>Keeps the picture as a plain texture, so that a long list of portraits holds no render targets.</summary>
    public bool BakeIntoTexture { get; set; }
    /// <summary>
    /// Suits stills: once the copy is gone, Render returns at once until Refresh makes a new one.
    /// </summary>
    public bool DestroyObjectAfterRender { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }

    protected override void VisibleUpdate()
    {
        // Off screen the request stays pending, so an image in a scrolled list is drawn when it
        // comes into sight.
        if ((m_needRender || AutoRefresh) && IsVisible(RawImage.RectTransform, UIView.Canvas.WorldCamera))
        {
            Render();
        }
    }

    protected override void OnHidden()
    {
        // With the copy destroyed the picture could not be drawn again on the next show, so it is
        // kept.
        if (!DestroyObjectAfterRender)
        {
            DropRenderTexture();
            DropBakedTexture();
        }

        m_needRender = true;
    }

    protected override void OnApplicationQuit() => DropBakedTexture();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropCopy();
        DropRenderTexture();
    }

    public void ChangePreviewObject(UI3DImagePreviewObject? imagePreviewObject, string previewInfoKey)
    {
        m_imagePreviewObject = imagePreviewObject;
        m_previewInfoKey = previewInfoKey;
        Refresh();
    }

    public void SetDirty() => m_needRender = true;

    /// <summary>Starts again with a fresh copy of the template.</summary>
    public void Refresh()
    {
        DropCopy();
        if (m_imagePreviewObject == null)
        {
            DropRenderTexture();
            return;
        }

        // With an unknown key no copy is made, so Render has nothing to draw.
        if (!m_imagePreviewObject.PreviewInfos.TryGetValue(m_previewInfoKey, out m_previewInfo))
        {
            Log.Error("Failed to find preview info with key: " + m_previewInfoKey);
            return;
        }

        m_needRender = true;
        m_time = 0;
        // Overwrites what a caller had set, so a wish for AutoRefresh has to be stated after
        // Refresh or ChangePreviewObject.
        AutoRefresh = m_previewInfo.m_rotationSpeed != 0 || m_previewInfo.m_alwaysRender;
        InstancedObject = m_imagePreviewObject.SceneObject.Copy(UI3DCamera.OBJECT_WORLD_POSITION, Quaternion.Identity);
        KeshLibCore.Get<UI3DCamera>().InitObject(InstancedObject);
    }

    /// <summary>Draws now, if a render is due.</summary>
    public void Render()
    {
        if (InstancedObject is not { } copy || !(m_needRender || AutoRefresh))
        {
            return;
        }

        // The target is made on the first render and again after a hide or a bake has dropped it.
        // It is assigned each time because the image may show a baked texture by then.
        RawImage.Texture = InstancedRenderTexture ??= m_renderTextureTemplate.Copy();
        // m_previewInfo is set here, since Refresh makes a copy only after finding the framing.
        KeshLibCore.Get<UI3DCamera>().Render(copy, InstancedRenderTexture, m_previewInfo!, m_time);
        if (BakeIntoTexture)
        {
            Bake(InstancedRenderTexture, "UI3DImage:" + copy.Name);
        }

        if (DestroyObjectAfterRender)
        {
            DropCopy();
        }

        // Moved on after the draw, so the first picture shows time 0; unscaled, so the spin does
        // not depend on the game's time scale.
        m_time += Time.UnscaledDelta;
        m_needRender = AutoRefresh;
    }

    /// <summary>Shows a ready-made picture, which stays the caller's.</summary>
    public void SetCachedTexture(Texture texture)
    {
        RawImage.Texture = BakedTexture = texture;
        (m_needRender, AutoRefresh, m_useCachedTexture) = (false, false, true);
    }

    /// <summary>Whether a corner of the rectangle is on screen. On a canvas without a camera it always counts as such.</summary>
    public bool IsVisible(RectTransform rectangle, Camera? camera)
    {
        if (camera == null)
        {
            return true;
        }

        rectangle.GetWorldCorners(m_objectCorners);
        foreach (Vector3 corner in m_objectCorners)
        {
            // The corners of a screen canvas are pixels already.
            Vector3 point = UIView.Canvas.RenderMode == ERenderMode.WORLD ? camera.WorldToScreenPoint(corner) : corner;
            if (point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height)
            {
                return true;
            }
        }

        return false;
    }

    private void Bake(RenderTexture source, string name)
    {
        // Before the new texture replaces the reference, or the old one could no longer be
        // destroyed.
        DropBakedTexture();
        BakedTexture = new Texture(name, source.Width, source.Height);
        BakedTexture.ReadPixels(source);
        m_useCachedTexture = false;
        RawImage.Texture = BakedTexture;
        // Last, because the pixels are read from it and the image must already point at the baked
        // texture; Drop would otherwise blank the image.
        DropRenderTexture();
    }

    private void DropCopy()
    {
        InstancedObject?.SetActive(false);
        InstancedObject?.Destroy();
        InstancedObject = null;
    }

    private void DropRenderTexture()
    {
        Drop(InstancedRenderTexture);
        InstancedRenderTexture = null;
    }

    private void DropBakedTexture()
    {
        if (!m_useCachedTexture)
        {
            Drop(BakedTexture);
            BakedTexture = null;
        }
    }

    private void Drop(Texture? texture)
    {
        // The image is cleared only if it shows the texture about to go, so another picture on it
        // survives.
        if (texture != null && RawImage.Texture == texture)
        {
            RawImage.Texture = null;
        }

        texture?.Destroy();
    }
}
