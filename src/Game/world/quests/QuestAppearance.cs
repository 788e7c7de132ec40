namespace Game;

/// <summary>A quest's picture in the tracker, with an optional second layer drawn over it.</summary>
public readonly record struct QuestAppearance(Texture? Icon, Color Color, Texture? SecondIcon = null, Color SecondColor = default)
{
    public static QuestAppearance Plain(Texture? icon) => new(icon, Color.White);

    public static QuestAppearance Portrait(Mob species, bool isSilhouette) =>
        new(Portraits.Of(species.ID), isSilhouette ? Color.Black : Color.White);
}
