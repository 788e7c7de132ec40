/*
 * Cheat page for the live team: it heals, levels, damages, removes and adds creatures while the
 * game runs. OnCheatGUI draws the slot counter, then a block for each member, then a grid whose
 * picked template becomes a new team member. Edits go to the live Mob objects, and removal also
 * has to clear the matching save record.
 */
namespace Game;

/// <summary>Edits the player's team.</summary>
public sealed class MobPackCheat : ICheatUI
{
    private const float KNOCK_OUT_DAMAGE = 800000;
    private const float STRIPE_ALPHA = 0.3f;

    private Vector2 m_scrollPosition;

    private static Character Player => KeshLibCore.Get<Character>();

    public string GetUIName() => "Team";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        // Without a character or a team there is nothing to edit, and the Player property used
        // further down relies on this check.
        if (KeshLibCore.Find<Character>()?.Mobpack is not { } team)
            return;

        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        // Each mob is healed by exactly what it lacks: 30 of 100 points gives a heal of 70.
        if (Gui.Button("Heal"))
            team.Mobs.ForEach(mob => mob.Heal(mob.MaxHitPoint - mob.HealthPoint));
        DrawSlots();
        Gui.Label(string.Format("Count: {0}", team.Mobs.Count));
        using (Gui.Column())
        {
            // The loop runs over a reversed copy, because the X button in DrawMember takes a mob
            // out of the team while the loop is still going.
            foreach (Mob mob in Enumerable.Reverse(team.Mobs).ToList())
                DrawMember(mob);
        }

        Gui.Label("Add New:");
        if (CreatureGrid.Draw() is { } template)
            Player.AddMobToTeam(template.CreateRecord(template.DefaultPP), EMobPackAddReason.CAPTURE);
    }

    private static void DrawSlots()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        using GuiGroup row = Gui.Row();
        Gui.Label(string.Format("Slot ({0}) Need restart", Player.MaxTeamSlots), GuiSize.Wide(150));
        // The two buttons keep BoughtSlots between 0 and MaxBuyableTeamSlots by being disabled at
        // the ends.
        if (Gui.Button(" - ", enabled: save.BoughtSlots > 0))
            save.BoughtSlots--;
        if (Gui.Button("+", enabled: save.BoughtSlots < KeshLibCore.GameParameters.MaxBuyableTeamSlots))
            save.BoughtSlots++;
    }

    private static void DrawMember(Mob mob)
    {
        using GuiGroup block = Gui.Stripe(Color.Black.WithAlpha(STRIPE_ALPHA));
        using (Gui.Row())
        {
            Gui.Label("<b>" + mob.MobData.Id + "</b>", GuiSize.Fill);
            if (Gui.Button("X", GuiSize.Wide(26), BetterGUI.RED))
                Remove(mob);
        }

        using (Gui.Row())
        {
            Gui.Label(" PP: ", GuiSize.Wide(30));
            int level = (int)mob.MobData.PowerPoint;
            // Negative entries become 0 and fractions are cut off, so 7.9 gives 7.
            int entered = (int)MathF.Max(GameParameterLayoutHelper.FloatField(level, GuiSize.Wide(40)), 0);
            // Both sides are whole numbers, so a creature at 12.7 shows 12 and keeps its fraction
            // until another level is typed.
            if (entered != level)
                mob.SetLevel(entered);
            Gui.Label(string.Format("(XP: {0})", mob.MobData.Experience), GuiSize.Wide(120));
            if (Gui.Button("KO"))
                mob.DealDamage(KNOCK_OUT_DAMAGE);
        }

        using (Gui.Row())
        {
            Gui.Label(string.Format(" HP: {0} / {1}", (int)mob.HealthPoint, (int)mob.MaxHitPoint), GuiSize.Fill);
            Gui.Label(string.Format("Atk: {0:0.##}", mob.AttackStrength), GuiSize.Fill);
            Gui.Label(string.Format("AtkSpd: {0:0.##}s", mob.AttackSpeed), GuiSize.Fill);
        }

        mob.RefreshFightStats();
    }

    /// <summary>
    /// Takes the mob out of the save record and the live pack first, then refreshes the Vivarix,
    /// and despawns the object last, since the earlier steps still use it.
    /// </summary>
    private static void Remove(Mob mob)
    {
        KeshLibCore.SaveData.MobInPack.Remove(mob.MobData);
        Player.Mobpack.RemoveMobsFromPack(EMobPackRemoveReason.REMOVE_CHEAT, mob);
        KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);
        mob.Despawn(direct: true);
    }
}
