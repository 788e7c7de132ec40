namespace Content;

/// <summary>3D models inside the interface: their camera, their framings and the pictures that show them.</summary>
public static class Previews
{
    private const float FIELD_OF_VIEW = 22;

    public static void BuildCamera()
    {
        var camera = new SceneObject("Preview camera");
        camera.Add(new Camera
        {
            Enabled = false,
            FieldOfView = FIELD_OF_VIEW,
            NearClip = 0.3f,
            FarClip = 100,
            CullingMask = LayerMask.Of(Layers.PREVIEW),
            ClearMode = EClearMode.COLOR,
            BackgroundColor = Color.Clear,
        });
        camera.Add<UI3DCamera>();
    }

    /// <summary>
    /// Frames a model that faces +z so that <paramref name="size"/> units around a point of it fill the picture.
    /// </summary>
    /// <param name="turn">Degrees away from facing the camera.</param>
    /// <param name="tilt">Degrees by which it is seen from above.</param>
    /// <param name="spin">Degrees a second.</param>
    /// <param name="animated">Drawn anew every frame.</param>
    public static PreviewInfo Framing(
        float size, Vector3 centre, float turn = 20, float tilt = 10, float spin = 0, bool animated = false) =>
        Framing(size, centre, Rotations.Euler(-tilt, 0, 0) * Rotations.Yaw(180 + turn), spin, animated);

    /// <summary>The same for a creature's measured portrait.</summary>
    public static PreviewInfo Framing(PortraitFraming portrait, float spin = 0, bool animated = false)
    {
        Quaternion rotation = Rotations.Euler(portrait.Euler);
        return Framing(portrait.Size, Quaternion.Conjugate(rotation).Rotate(portrait.Centre), rotation, spin, animated);
    }

    /// <summary>Gives a template a named framing, which makes it previewable.</summary>
    public static UI3DImagePreviewObject Framed(this SceneObject template, string key, PreviewInfo framing)
    {
        var preview = template.Get<UI3DImagePreviewObject>() ?? template.Add<UI3DImagePreviewObject>();
        preview.PreviewInfos[key] = framing;
        return preview;
    }

    /// <summary>A square picture of a model, with as many pixels as it covers on this screen.</summary>
    public static UI3DImage AddPreview(
        this Component parent, float size, UI3DImagePreviewObject? template = null, string key = "")
    {
        int pixels = Maths.CeilToInt(size * MathF.Max(1, (float)Screen.Height / Screen.REFERENCE_HEIGHT));
        return parent.AddPortrait(size).Named("Preview").With(new UI3DImage
        {
            m_imagePreviewObject = template,
            m_previewInfoKey = key,
            m_renderTextureTemplate = new RenderTexture("Preview", pixels, pixels),
        });
    }

    private static PreviewInfo Framing(float size, Vector3 centre, Quaternion rotation, float spin, bool animated)
    {
        float distance = size / 2 / MathF.Tan(FIELD_OF_VIEW / 2 * Maths.DEG_TO_RAD);
        Vector3 camera = UI3DCamera.CAMERA_WORLD_POSITION - UI3DCamera.OBJECT_WORLD_POSITION;
        return new PreviewInfo
        {
            m_position = camera + Vector3.UnitZ * distance - rotation.Rotate(centre),
            m_startRotation = rotation.ToEuler(),
            m_rotationSpeed = spin,
            m_rotationSpace = PreviewInfo.ERotationSpace.SELF,
            m_rotateAroundPoint = centre,
            m_alwaysRender = animated,
        };
    }
}
