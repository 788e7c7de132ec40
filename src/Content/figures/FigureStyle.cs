namespace Content;

/// <summary>One person of assets/kit/people.json: a model, and the colour that its clothes start with.</summary>
public sealed class FigureStyle
{
    private const string PATH = "kit/people.json";

    private static readonly Lazy<FigureStyle[]> s_all = new(() => Assets.ReadJson<FigureStyle[]>(PATH));

    private ModelRecipe? m_recipe;

    public static IReadOnlyList<FigureStyle> All => s_all.Value;
    public static FigureStyle Player => Named("Player");
    public static FigureStyle Seller => Named("Seller");
    public static IReadOnlyList<FigureStyle> Trainers => [.. All.Where(style => style.IsTrainer)];

    public required string Name { get; init; }
    public required Color Clothes { get; init; }
    public bool IsTrainer { get; init; }
    public required ModelDescription Model { get; init; }

    internal ModelRecipe Recipe => m_recipe ??= ModelKit.Assemble(Name, Model, PATH);

    public static FigureStyle Named(string name) =>
        All.FirstOrDefault(style => style.Name == name) ?? throw new AssetException(PATH, $"there is nobody named {name}");

    /// <summary>Any number gives a trainer, and neighbouring numbers give different ones.</summary>
    public static FigureStyle Trainer(int number) => Trainers[Math.Abs(number % Trainers.Count)];
}
