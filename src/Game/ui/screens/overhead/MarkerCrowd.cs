namespace Game;

/// <summary>
/// Where the markers of a crowd say the same word over one another, only the one nearest the camera is shown:
/// a pack of three new foxes reads as one "NEW!", not as a smudge of three.
/// While a pack fights, its words wait: they would sit among the damage numbers.
/// </summary>
internal sealed class MarkerCrowd
{
    /// <summary>Markers that nearly touch crowd each other too: a stack of them reads no better than a smudge.</summary>
    private const float ROOM = 1.5f;

    /// <summary>A hidden marker shows again only once it is well clear of the one in front, so that it does not flicker.</summary>
    private const float CLEARANCE = 1.8f;

    private readonly List<Placed> m_markers = [];

    public void Thin(IReadOnlyList<MobPack> packs, Camera camera)
    {
        m_markers.Clear();
        // Indexed, since walking a read-only list would allocate every frame.
        for (int i = 0; i < packs.Count; i++)
        {
            bool isQuiet = packs[i].InFight;
            foreach (Mob mob in packs[i].Mobs)
            {
                mob.IsHintQuiet = isQuiet;
                if (mob.NewMobUI is not { IsActiveAndEnabled: true } marker)
                    continue;

                marker.IsQuiet = isQuiet;
                if (!isQuiet && Place(marker, camera) is { } placed)
                    Insert(placed);
            }
        }

        for (int i = 0; i < m_markers.Count; i++)
        {
            Placed behind = m_markers[i];
            Rect box = Grown(behind.Box, behind.Marker.IsCrowded ? CLEARANCE : ROOM);
            bool isCrowded = false;
            for (int j = 0; j < i && !isCrowded; j++)
            {
                Placed front = m_markers[j];
                isCrowded = !front.Marker.IsCrowded && front.Marker.Text == behind.Marker.Text && front.Box.Overlaps(box);
            }

            behind.Marker.IsCrowded = isCrowded;
        }
    }

    private static Placed? Place(NewMobUI marker, Camera camera) =>
        GivesWayToHud.ScreenBox(marker.Label, camera, out float depth) is { } box ? new Placed(marker, depth, box) : null;

    /// <summary>Keeps the markers ordered from the nearest to the farthest, without sorting anew.</summary>
    private void Insert(Placed placed)
    {
        int index = m_markers.Count;
        while (index > 0 && m_markers[index - 1].Depth > placed.Depth)
            index--;
        m_markers.Insert(index, placed);
    }

    private static Rect Grown(Rect box, float share)
    {
        Vector2 size = box.Size * share;
        return new Rect(box.Center - size / 2, size);
    }

    private readonly record struct Placed(NewMobUI Marker, float Depth, Rect Box);
}
