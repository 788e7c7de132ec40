namespace Engine;

/// <summary>A component whose content asks for a size. Widths are settled first, as a text's height depends on its width.</summary>
public interface ILayoutSource
{
    float PreferredWidth { get; }

    float GetPreferredHeight(float width);
}
