namespace Content;

/// <summary>Shrinks a column about its pivot while its children would run past its foot.</summary>
public sealed class ColumnSqueeze : UIBehaviour
{
    internal VerticalLayout m_column = null!;

    private float m_scale = 1;

    protected override void VisibleUpdate()
    {
        float needed = -m_column.Spacing;
        foreach (Transform child in Transform.Children)
        {
            needed += child.Rect().Size.Y + m_column.Spacing;
        }

        float room = this.Rect().Size.Y;
        float scale = needed > room ? room / needed : 1;
        if (scale != m_scale)
        {
            Transform.LocalScale = new Vector3(m_scale = scale);
        }
    }
}
