namespace Content;

/// <summary>The zoo: a ship that grows by one section for each zone, and the camera that looks along it.</summary>
public static class ZooScene
{
    public const float CAMERA_PITCH = 52;

    private const float CAMERA_HEIGHT = 23;

    /// <summary>This far behind an enclosure's middle, the camera has it in the band where its panel shows.</summary>
    private const float CAMERA_BEHIND = 20.6f;
    private const float SCROLL_SLACK = 1;

    /// <summary>Outlines double the triangles, so the enclosures beyond the one in focus do without.</summary>
    private const float OUTLINE_REACH = 29.5f;
    private const float SECTION = ZooManager.ENCLOSURE_LENGTH;
    private const float FIRST_MIDDLE = ZooShip.STERN_LENGTH + SECTION / 2;

    /// <summary>
    /// The ship lies north of the stern's place. It is part of the scenery, which is off while the player is away.
    /// </summary>
    public static void Build(SceneObject harbour, SceneObject scenery, Vector3 stern)
    {
        var ship = scenery.AddChild("Zoo ship", stern);
        ship.Add(new MeshRenderer { Mesh = ZooShip.Stern });

        // The row counts along its negative x, which this turn points north.
        float rowZ = FIRST_MIDDLE - ZooCamera.FOCUS_OFFSET.Z;
        var row = ship.AddChild("Row", Vector3.UnitZ * rowZ);
        row.Transform.LocalRotation = Rotations.Yaw(90);

        var holder = row.AddChild("Enclosures");
        holder.SetActive(false);

        // The bow's pivot bounds the scrolling, so it lies back by the camera and not where the bow is seen.
        float cameraZ = FIRST_MIDDLE - CAMERA_BEHIND;
        float pivotZ = cameraZ + SCROLL_SLACK - SECTION - ZooCamera.SCROLL_REACH;
        var boatEnd = row.AddChild("Boat end", -Vector3.UnitX * (pivotZ - rowZ));
        AddAhead(boatEnd, "Bow", ZooShip.STERN_LENGTH - pivotZ).Add(new MeshRenderer { Mesh = ZooShip.Bow });

        var zoo = harbour.AddChild("Zoo", stern);
        var eye = zoo.AddChild("Zoo camera", new Vector3(0, CAMERA_HEIGHT, cameraZ));
        eye.Transform.LocalRotation = Rotations.Euler(CAMERA_PITCH, 0, 0);
        var material = new Material(Shader.Toon) { Name = "Zoo" };
        material.SetFloat("_OutlineReach", OUTLINE_REACH);
        var table = new Lazy<ZooFile>(ZooFile.Read);
        zoo.Add(new ZooManager
        {
            m_boatEnd = boatEnd,
            m_enclosureHolder = holder.Transform,
            m_enclosureTemplates = zone => EnclosureTemplates.Build(table.Value, zone, material),
            m_zooCamera = zoo.Add(new ZooCamera
            {
                m_hubCamera = eye.Add(new Camera { Enabled = false, CullingMask = Layers.WORLD_VIEW }),
                m_boatEnd = boatEnd,
                m_enclosureUI = ZooViews.BuildPanel(zoo),
            }),
        });
        ZooViews.BuildScreen();
    }

    /// <summary>A child, further along the row, whose axes are the world's again.</summary>
    internal static SceneObject AddAhead(SceneObject pivot, string name, float distance)
    {
        var child = pivot.AddChild(name, -Vector3.UnitX * distance);
        child.Transform.LocalRotation = Rotations.Yaw(-90);
        return child;
    }
}
