namespace Playtest;

public sealed partial class TestGame
{
    /// <summary>Long enough for either reveal to play to its end.</summary>
    public const float REVEAL_SECONDS = 7.5f;

    public IReadOnlyList<MobPanelUI> Cards => KeshLibCore.Get<TeamPanelUI>().MobPanelList;

    /// <summary>Stages the moment at which a taming ends.</summary>
    public void FinishTaming(string species) =>
        Player.SetMobWaitingToJoin(Species(species).CreateRecord(Vivarix.MeanTeamPower), EMobPackAddReason.CAPTURE, null);

    /// <summary>Puts the player within reach of a species' nest, or of a new one when no island has it.</summary>
    public EggNest StandAtNest(string species)
    {
        var eggs = KeshLibCore.Get<EggManager>();
        if (!eggs.AllEggs.ContainsKey(species))
        {
            Scene.Build(() => Nests.Build(new SceneObject("Nest"), Species(species)));
        }

        EggNest nest = eggs.AllEggs[species];
        nest.Transform.SetParent(null);
        nest.Transform.Position = Player.Transform.Position.WithY(0) + new Vector3(1.6f, 0, 1.4f);
        Run(0.5f);
        return nest;
    }
}
