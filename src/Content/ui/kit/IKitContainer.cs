namespace Content;

/// <summary>A piece whose children belong in one of its parts, not on its root.</summary>
public interface IKitContainer
{
    RectTransform Content { get; }
}
