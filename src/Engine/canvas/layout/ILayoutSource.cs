namespace Engine;

/// <summary>A component whose content asks for a size. Widths come first, as a text's height depends on them.</summary>
public interface ILayoutSource
{
    float PreferredWidth { get; }

    float GetPreferredHeight(float width);
}
