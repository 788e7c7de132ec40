/*
 * Gives each section of an island an empty tile object, and fills it with four flat sprites when
 * the map opens. Build only creates the tiles and subscribes to the switch; AddSheets then settles
 * one area for the section, and Paint draws each sheet of it through a MapBrush. AddSheet turns a
 * drawing into a textured sprite on the ground, and serves other map drawings too.
 */
using SkiaSharp;

namespace Content;

/// <summary>The flat pictures of the sections that the map from above shows. Each is painted when it first comes into view.</summary>
public static class MapTiles
{
    /// <summary>Sections overlap, so each kind of sheet lies below all those of the next kind.</summary>
    private enum ESheet
    {
        /// <summary>
        /// The values double as sorting orders, so their sequence here is the drawing order.
        /// </summary>
        FOAM,
        CLIFF,
        GROUND,
        PROPS,
    }

    private const float MARGIN = 7;
    private const float PROP_SCALE = 1.25f;
    private const float CLIFF_HEIGHT = 1.3f;

    public static void Build(IslandSite island, MapSystem map)
    {
        SceneObject tiles = island.Root.AddChild("Map tiles");
        tiles.Add<TileMapSectionManager>();
        foreach (SectionSite section in island.Sections)
        {
            SceneObject tile = tiles.AddChild(section.Entry.Id);
            map.OnSwitchToMapView += () =>
            {
                // Having no children marks a tile as unpainted, so sheets are made once. A tile
                // that is inactive at this switch is tried again at the next.
                if (tile is { ActiveSelf: true, Transform.ChildCount: 0 })
                    AddSheets(tile, section);
            };
        }
    }

    /// <summary>Lays a drawing of this part of the ground plane on the map.</summary>
    public static void AddSheet(SceneObject parent, Sprite drawing, Rect area, int order = 0)
    {
        // Pixels to a world unit, taking the zoom as half the visible height: a 1080 pixel screen
        // at zoom 45 gives 12, so an area 40 wide gets 480 pixels.
        float density = Screen.Height / (2 * KeshLibCore.GameParameters.MapCameraZoom.Value);
        Texture texture = drawing.ToTexture(Maths.CeilToInt(area.Width * density), Maths.CeilToInt(area.Height * density));
        var sheet = new SceneObject(drawing.Name, parent.Transform) { Layer = Layers.MAP };
        sheet.Transform.SetPositionAndRotation(area.Center.OnGround(), Rotations.Euler(90, 0, 0));
        // Orders run from -4 for foam to -1 for props, below anything at the default 0.
        sheet.Add(new SpriteRenderer
        {
            Size = area.Size,
            SharedMaterial = new Material(Shader.Transparent) { MainTexture = texture },
            SortingOrder = order - Enum.GetValues<ESheet>().Length,
        });
    }

    private static void AddSheets(SceneObject tile, SectionSite section)
    {
        IslandPlan plan = section.Island.Plan;
        Rect area = plan.AreaOf(plan.CellsOf(section.Entry), MARGIN);

        // A landmark may stand off the coast, and is drawn upright from there.
        foreach (PropSpot landmark in plan.Landmarks(section.Entry))
        {
            // A landmark 4 high widens the area to at least 5 on every side of its foot.
            var reach = new Vector2(landmark.Prop.Height * PROP_SCALE);
            Vector2 min = Vector2.Min(area.Min, landmark.Position.XZ() - reach);
            area = new Rect(min, Vector2.Max(area.Max, landmark.Position.XZ() + reach) - min);
        }

        foreach (ESheet sheet in Enum.GetValues<ESheet>())
            AddSheet(tile, new Sprite($"{sheet}", area.Size, canvas => Paint(sheet, section, area, canvas)), area, (int)sheet);
    }

    private static void Paint(ESheet sheet, SectionSite section, Rect area, SKCanvas canvas)
    {
        (IslandPlan plan, SectionEntry entry) = (section.Island.Plan, section.Entry);
        // Puts the area's top left at the page's origin and turns y downwards: with x from 10 and
        // y up to 60, the place (12, 58) lands on (2, 2).
        var brush = new MapBrush(canvas, place => new Vector2(place.X - area.X, area.YMax - place.Y));
        Field land = plan.Shape.FieldOf(entry);
        using SKPath coast = brush.Trace(land);
        switch (sheet)
        {
            case ESheet.FOAM:
                brush.Fill(coast, plan.Biome.Foam, grow: 1.5f, drop: CLIFF_HEIGHT);
                brush.Fill(coast, plan.Biome.Foam, grow: 1.2f);
                break;
            case ESheet.CLIFF:
                // Ink goes down first and wider, leaving a 0.45 rim around the cliff. What stays
                // inked on top is covered by the ground sheet.
                brush.Fill(coast, Palette.INK, grow: 0.45f, drop: CLIFF_HEIGHT);
                brush.Fill(coast, Palette.INK, grow: 0.45f);
                brush.Fill(coast, plan.Biome.Cliff, drop: CLIFF_HEIGHT);
                brush.Fill(coast, plan.Biome.GroundEdge, drop: CLIFF_HEIGHT / 3);
                break;
            case ESheet.GROUND:
                brush.PaintGround(plan, coast, land.Area, step: 1, pathBoldness: 0.1f);
                break;
            default:
                // Only scattered props at height 0 are kept, but landmarks are added whatever
                // their height. PaintProps sorts them together from far to near.
                brush.PaintProps(new PropScatter(plan, entry, section.Island.Clearings).Standing()
                    .Where(spot => spot.Position.Y == 0).Concat(plan.Landmarks(entry)), PROP_SCALE);
                break;
        }
    }
}
