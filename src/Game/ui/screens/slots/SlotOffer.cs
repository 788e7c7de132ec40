namespace Game;

/// <summary>What one of the extra team slots asks for: creatures owned, then coins or videos.</summary>
public readonly record struct SlotOffer(int Creatures, int Coins, int Videos)
{
    public static bool IsSoldOut => KeshLibCore.SaveData.BoughtSlots >= KeshLibCore.GameParameters.MaxBuyableTeamSlots;

    public static SlotOffer Next => Of(KeshLibCore.SaveData.BoughtSlots);

    public bool IsOpen => KeshLibCore.Get<Vivarix>().VivadexCount >= Creatures;

    public static SlotOffer Of(int slot)
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        return new SlotOffer(
            Entry(parameters.MobsRequiredForNewTeamSlot, slot),
            Entry(parameters.MoneyRequiredForNewTeamSlot, slot),
            Entry(parameters.RVRequiredForNewTeamSlot, slot));
    }

    /// <summary>Reports a list that has no entry for some slot.</summary>
    public static void CheckLength(int[] values, string complaint)
    {
        int slots = KeshLibCore.GameParameters.MaxBuyableTeamSlots;
        if (values.Length < slots)
        {
            Log.Error($"{complaint} You need to enter {slots} values.");
        }
    }

    /// <summary>The last entry of a short list stands for every later slot.</summary>
    private static int Entry(int[] values, int slot) => values.Length == 0 ? 0 : values[Math.Clamp(slot, 0, values.Length - 1)];
}
