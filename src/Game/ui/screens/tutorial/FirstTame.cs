namespace Game;

/// <summary>The moment in the opening when the starter gets its first companion.</summary>
internal static class FirstTame
{
    /// <summary>False, and the action is never called, when that moment is past.</summary>
    public static bool Await(Action onTamed)
    {
        var game = KeshLibCore.Get<Vivarix>();
        if (KeshLibCore.SaveData.FTUEArch || game.Vivadex.Count != 1)
            return false;

        game.OnVivadexChanged += OnChanged;
        return true;

        void OnChanged()
        {
            game.OnVivadexChanged -= OnChanged;
            if (game.Vivadex.Count > 1)
                onTamed();
        }
    }
}
