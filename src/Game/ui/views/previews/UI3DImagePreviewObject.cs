namespace Game;

/// <summary>Marks a template that can be shown in the interface, and holds its framings by name.</summary>
public sealed class UI3DImagePreviewObject : Component
{
    internal StringPreviewInfoDictionary m_previewInfos = [];

    public StringPreviewInfoDictionary PreviewInfos => m_previewInfos;

    public sealed class StringPreviewInfoDictionary : SerializableDictionary<string, PreviewInfo>;
}
