using SkiaSharp;

namespace Content;

/// <summary>Paints coasts and props as a map maker would, wherever a projection puts the places of the ground plane.</summary>
public sealed class MapBrush(SKCanvas canvas, Func<Vector2, Vector2> project)
{
    private const float BORDER_SPACING = 0.8f;

    /// <summary>The outline of where a depth is above 0, sampled every <paramref name="step"/> units.</summary>
    public SKPath Trace(Rect area, float step, Func<Vector2, float> depthAt) =>
        Trace(new Field(new Rect(area.Min / step, area.Size / step), place => depthAt(place * step)), step);

    public SKPath Trace(Field region, float step = 1)
    {
        using var outline = new SKPathBuilder();
        foreach (Vector2[] border in region.TraceBorders(BORDER_SPACING))
            outline.AddPoly([.. border.Select(place => project(place * step)).Select(point => new SKPoint(point.X, point.Y))]);
        return outline.Detach();
    }

    /// <summary>Fills an outline, grown outwards and moved down the page by some of the page's units.</summary>
    public void Fill(SKPath outline, Color color, float grow = 0, float drop = 0)
    {
        using var paint = new SKPaint
        {
            Color = Sprite.ToPaint(color), IsAntialias = true, StrokeWidth = 2 * grow, StrokeJoin = SKStrokeJoin.Round,
            Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        };
        canvas.Translate(0, drop);
        canvas.DrawPath(outline, paint);
        canvas.Translate(0, -drop);
    }

    /// <summary>The land's top: its colours and its paths, within the coast.</summary>
    public void PaintGround(IslandPlan plan, SKPath coast, Rect area, float step, float pathBoldness)
    {
        const float PATCH_SIZE = 13;
        using SKPath patches = Trace(area, step, place => MathF.Min(plan.Shape.Noise(place, PATCH_SIZE) - 0.1f, Inside(place)));
        using SKPath paving = Trace(area, step, place => MathF.Min(plan.Shape.PavingDepth(place) + pathBoldness, Inside(place)));
        Fill(coast, plan.Biome.Ground);
        canvas.Save();
        canvas.ClipPath(coast, antialias: true);
        Fill(patches, plan.Biome.GroundLight);
        Fill(paving, plan.Biome.Path);
        canvas.Restore();

        // A traced region has to end within its area.
        float Inside(Vector2 place) =>
            Vector2.Min(place - area.Min, area.Max - place) is var room ? MathF.Min(room.X, room.Y) - step / 2 : 0;
    }

    /// <param name="scale">Units of the page to a unit of a prop.</param>
    public void PaintProps(IEnumerable<PropSpot> spots, float scale)
    {
        foreach (PropSpot spot in spots.OrderByDescending(spot => spot.Position.Z))
            PropStamp.Of(spot.Prop).Paint(canvas, project(spot.Position.XZ()), scale * spot.Scale);
    }
}
