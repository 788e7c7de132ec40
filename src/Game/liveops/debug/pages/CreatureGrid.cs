namespace Game;

/// <summary>The list of species from which several debug pages add a creature.</summary>
internal static class CreatureGrid
{
    public static IEnumerable<Mob> Templates => KeshLibCore.Get<MobReferenceManager>().MobsForId.Select(pair => pair.Value);

    /// <summary>Returns the template whose button was pressed.</summary>
    public static Mob? Draw() => BetterGUI.ButtonGrid(Templates, template => template.ID);
}
