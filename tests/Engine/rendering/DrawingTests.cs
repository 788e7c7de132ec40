/*
 * Checks what the renderer lists for drawing, along with the camera maths, level of detail, static
 * batches, textures and outlines behind it. Most tests put named squares before the camera with
 * Place, then call Drawn or BatchedTriangles, which describe the view into the shared m_list and
 * read it back. Each such call fills the list anew, so a test that looks into m_list directly sees
 * the latest description. No picture is compared; names, counts and matrices stand for it.
 */
namespace Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly Camera m_camera = new SceneObject("Camera").Add<Camera>();
    private readonly DrawList m_list = new();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Conversions_rays_and_the_drawing_matrix_agree(bool orthographic)
    {
        m_camera.Orthographic = orthographic;
        m_camera.Transform.Position = new Vector3(3, 20, -23);
        m_camera.Transform.LookAt(new Vector3(3, 0, 0));
        var rightAndBeyond = new Vector3(5, 0, 4);

        Vector3 viewport = m_camera.WorldToViewportPoint(rightAndBeyond);
        Vector4 clip = Vector4.Transform(rightAndBeyond, m_camera.ViewProjection);
        Vector3 pixel = m_camera.WorldToScreenPoint(rightAndBeyond);
        Ray ray = m_camera.ScreenPointToRay(pixel.AsVector2());

        // The point is 2 to the right of the target and 4 beyond it, so it must appear right of
        // and above the middle. Its depth along the view is about 33.5, against 30.5 for the
        // target.
        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f, Z: > 30 });
        // Viewport coordinates run from 0 to 1 and clip coordinates from -1 to 1 after division by
        // W, hence times 2 minus 1.
        Assert.Equal(0, Vector2.Distance(viewport.AsVector2() * 2 - Vector2.One, clip.AsVector2() / clip.W), 0.001);
        Assert.Equal(0, Vector3.Distance(rightAndBeyond, m_camera.ScreenToWorldPoint(pixel)), 0.001);
        // Follows the ray to height 0, where the point lies: going Origin.Y / Direction.Y
        // backwards along the direction cancels the height.
        Assert.Equal(0, Vector3.Distance(rightAndBeyond, ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y), 0.001);
    }

    [Fact]
    public void Only_what_the_camera_sees_is_drawn_and_nothing_else_is_built()
    {
        m_camera.CullingMask = LayerMask.All.Without(Layers.PREVIEW);
        MeshRenderer seen = Place("seen", z: 10);
        MeshRenderer behind = Place("behind", z: -10);
        Place("aside", z: 10).Transform.Position += new Vector3(30, 0, 0);
        Place("masked", z: 10).SceneObject.Layer = Layers.PREVIEW;
        Place("disabled", z: 10).Enabled = false;
        Place("destroyed", z: 10).SceneObject.Destroy();
        // Destroy is given a step to take effect before the view is read; other tests use
        // DestroyNow and need none.
        m_game.Step();
        StaticBatch.Combine(behind.SceneObject);

        Assert.Equal(["seen"], Drawn());
        // Listing a mesh, or combining one out of sight, must not run the function that makes its
        // data.
        Assert.False(seen.Mesh!.IsBuilt || behind.Mesh!.IsBuilt);
    }

    [Fact]
    public void Solids_come_first_then_blended_things_by_order_and_from_the_back()
    {
        // Farthest away, yet expected last: the sorting order outweighs distance among blended
        // things. The two panes with equal order go far to near.
        Place("on top", z: 40, Material.Sprite).SortingOrder = 1;
        Place("near glass", z: 10, Material.Sprite);
        Place("far glass", z: 30, Material.Sprite);
        Place("sea", z: 25, new Material(Shader.Water));
        Place("land", z: 20);

        Assert.Equal(["sea", "land", "far glass", "near glass", "on top"], Drawn());
    }

    [Fact]
    public void A_copied_model_picks_its_own_level_of_detail_and_dyes_its_own_material()
    {
        var template = SceneObject.Template("Model");
        template.Add(new LodGroup
        {
            Levels = [new(0.1f, Place("fine", 0, parent: template)), new(0.01f, Place("coarse", 0, parent: template))],
        });
        SceneObject near = template.Copy(), far = template.Copy(), speck = template.Copy();
        (near.Transform.Position, far.Transform.Position, speck.Transform.Position) =
            (new(0, 0, 5), new(0, 0, 50), new(0, 0, 300));
        // Three copies give two names: the one at 5 shows the fine level, the one at 50 the
        // coarse, and the one at 300 is too small for either. The template itself is not drawn.
        Assert.Equal(["coarse", "fine"], Drawn().Order());

        far.Require<LodGroup>().ForceLevel(0);
        // Material gives this renderer a material of its own, so the colour must not reach the one
        // that the copies share, which is checked below.
        near.GetInChildren<MeshRenderer>()!.Material.Color = Color.Black;

        Assert.Equal(["fine", "fine"], Drawn());
        Assert.Equal(Color.White, far.GetInChildren<MeshRenderer>()!.SharedMaterial.Color);
    }

    [Fact]
    public void A_batch_follows_its_root_and_what_happens_to_its_members()
    {
        var root = new SceneObject("Section");
        MeshRenderer[] props = [.. Enumerable.Range(0, 4).Select(i => Place($"prop {i}", z: 10 + i, parent: root))];
        StaticBatch.Combine(root);
        // Four squares of two triangles each.
        Assert.Equal(8, BatchedTriangles());

        // The count above has just filled the list, and the batch is its first entry.
        Mesh merged = m_list[0].Mesh!;
        root.SetActive(false);
        root.SetActive(true);
        root.Transform.Position = Vector3.UnitY;
        Assert.Equal(8, BatchedTriangles());
        // Switching and moving the root must not merge again: the same mesh is drawn with a moved
        // matrix.
        Assert.Same(merged, m_list[0].Mesh);
        Assert.Equal(Vector3.UnitY, m_list[0].Matrix.Translation);

        props[0].SceneObject.SetActive(false);
        props[1].SceneObject.DestroyNow();
        props[2].Material.Color = Color.Black;
        // Props 0 and 1 are gone and prop 2, with a material of its own, is drawn alone. Only prop
        // 3 is left in the batch, with 2 triangles; bringing back prop 0 makes it 4.
        Assert.Equal(2, BatchedTriangles());
        Assert.Equivalent(new[] { "prop 2", "StaticBatch" }, Drawn(), strict: true);

        props[0].SceneObject.SetActive(true);
        Assert.Equal(4, BatchedTriangles());
        root.DestroyNow();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_merged_mesh_let_go_of_is_made_again_as_it_was_merged()
    {
        var root = new SceneObject("Section");
        MeshRenderer[] props = [.. Enumerable.Range(0, 3).Select(i => Place($"prop {i}", z: 10 + 2 * i, parent: root))];
        StaticBatch.Combine(root);
        // Hidden before the first description, so the merged mesh holds only props 1 and 2.
        props[0].SceneObject.SetActive(false);
        Mesh merged = DrawnMeshes().Single();
        MeshData first = merged.Data;

        merged.ReleaseData();
        // Prop 0 returns while the data is released. Reading the data of the old mesh must still
        // give the two props it was merged from, not the three now showing.
        props[0].SceneObject.SetActive(true);
        MeshData again = merged.Data;

        Assert.False(ReferenceEquals(first, again));
        Assert.Equal(first.Indices, again.Indices);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(merged.Bounds, again.MeasureBounds());
        // A new description takes in prop 0 again: three squares, 6 triangles.
        Assert.Equal(6, BatchedTriangles());
        Mesh.GroundSquare.ReleaseData();
        Assert.True(Mesh.GroundSquare.IsBuilt);
    }

    [Fact]
    public void A_picture_handed_to_the_device_sends_later_blocks_alone_and_is_never_dropped()
    {
        // Two red pixels of four bytes each, used as a row of two and later as a column of two.
        byte[] red = [255, 0, 0, 255, 255, 0, 0, 255];
        var kept = new Texture("kept", 4, 4);
        var atlas = new Texture("atlas", 4, 4) { LetsGoOfPixels = true };
        var mipmapped = new Texture("mipmapped", 4, 4) { LetsGoOfPixels = true, Mipmaps = true };
        foreach (Texture texture in new[] { kept, atlas, mipmapped })
        {
            texture.Write(1, 2, 2, 1, red);
            // The first changed row and the number of rows: row 2, one row.
            Assert.Equal((2, 1), texture.TakeChangedRows());
            texture.HandOver();
        }

        kept.Write(0, 0, 1, 2, red);
        Assert.Equal(new Color(1, 0, 0), kept.GetPixel(0, 1));
        // This texture keeps its pixels, so a later change is not queued as a patch.
        Assert.Empty(kept.TakePatches());
        Assert.False(kept.ExistsOnlyOnDevice);
        // Mipmaps outweigh LetsGoOfPixels: the pixels stay and can still be read.
        Assert.False(mipmapped.ExistsOnlyOnDevice);
        Assert.Equal(new Color(1, 0, 0), mipmapped.GetPixel(1, 2));

        atlas.Write(0, 0, 1, 2, red);
        Assert.True(atlas.ExistsOnlyOnDevice);
        // With its pixels let go there are no rows to send, so the written block itself waits as a
        // patch. Taking the patches empties the queue, and reading a pixel throws.
        Assert.Equal((0, 0), atlas.TakeChangedRows());
        TexturePatch patch = Assert.Single(atlas.TakePatches());
        Assert.Equal((0, 0, 1, 2), (patch.X, patch.Y, patch.Width, patch.Height));
        Assert.Equal(red, patch.Pixels);
        Assert.Empty(atlas.TakePatches());
        Assert.Throws<InvalidOperationException>(() => atlas.GetPixel(1, 2));
    }

    [Fact]
    public void The_outline_of_a_box_is_closed_and_leaves_out_what_is_flagged()
    {
        var shapes = new MeshBuilder();
        shapes.Box(Vector3.Zero, Vector3.One, Color.White);
        // Flags apply to shapes added from here on, so the box keeps its outline and the sphere
        // gets none.
        shapes.Flags = EVertexFlags.NO_OUTLINE;
        shapes.Sphere(Vector3.UnitY, 1, Color.White);

        MeshData hull = OutlineHull.Build(shapes.BuildData());

        Assert.Equal((8, 12), (hull.Vertices.Length, hull.TriangleCount));
        // Corners of a unit box lie at 0.5 on each axis, so (0.5, 0.5, -0.5) must carry (1, 1,
        // -1). The normal is not of length 1, and each corner is shared by its three faces, which
        // closes the hull.
        Assert.All(hull.Vertices, corner => Assert.Equal(corner.Position * 2, corner.Normal));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1, 5, false)]
    public void Only_a_solid_sheet_over_the_whole_screen_hides_the_world(float alpha, float margin, bool hides)
    {
        RectTransform screen = RectTransform.Create("Screen", null);
        screen.SceneObject.Add<Canvas>();
        RectTransform.Create("Sheet", screen).Stretch(margin).SceneObject.Add(new Image { Color = Color.Black.WithAlpha(alpha) });

        // Without a camera only the interface is described, which is enough to judge the sheet.
        Drawing.Describe(null, m_list);

        Assert.Equal(hides, m_list.HidesWorld);
    }

    [Fact]
    public void Describing_a_steady_view_allocates_nothing()
    {
        var cove = new SampleCove();
        cove.AddCritter();
        // The first description may build meshes and grow the list; the second, of the same view,
        // is the one measured.
        Drawing.Describe(cove.Camera, m_list);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Drawing.Describe(cove.Camera, m_list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static MeshRenderer Place(string name, float z, Material? material = null, SceneObject? parent = null)
    {
        var placed = new SceneObject(name, parent?.Transform);
        placed.Transform.Position = new Vector3(0, 0, z);
        // Each object gets a mesh of its own, so its name identifies it in the list. The bounds
        // are known at once, while the data is fetched from the shared square only when asked for.
        var mesh = new Mesh(name, Mesh.GroundSquare.Bounds, () => Mesh.GroundSquare.Data);
        // Objects without a given material share one, which lets StaticBatch merge them.
        return placed.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Material.Toon });
    }

    private Mesh[] DrawnMeshes()
    {
        Drawing.Describe(m_camera, m_list);
        return [.. Enumerable.Range(0, m_list.Count).Select(i => m_list[i].Mesh!)];
    }

    private string[] Drawn() => [.. DrawnMeshes().Select(mesh => mesh.Name)];

    /// <summary>
    /// Reading Data builds the merged mesh, so calling this has an effect beyond counting. Props
    /// drawn on their own are left out by name.
    /// </summary>
    private int BatchedTriangles() =>
        DrawnMeshes().Where(mesh => mesh.Name == "StaticBatch").Sum(mesh => mesh.Data.TriangleCount);
}
