/*
 * Holds the whole species catalogue to common limits on meshes, names, numbers and evolutions, and
 * tests how creatures are assembled and animated. The catalogue tests go through
 * SpeciesCatalog.All, so a species added there is covered without a test of its own. BlowCounter
 * counts the damage events of the last test's creature.
 */
namespace Tests;

public sealed class SpeciesTests
{
    private const int WORLD_TRIANGLE_LIMIT = 1600;

    [Fact]
    public void Every_species_has_a_light_model_that_fits_the_size_it_reports()
    {
        Assert.All(SpeciesCatalog.All, species =>
        {
            var mesh = species.Recipe.WorldMesh.Data;
            Assert.InRange(mesh.TriangleCount, 200, WORLD_TRIANGLE_LIMIT);
            // The model may end up to 0.25 below its reported height but only 0.05 above: for a
            // height of 2, between 1.75 and 2.05.
            Assert.InRange(mesh.MeasureBounds().Max.Y, species.Height - 0.25f, species.Height + 0.05f);
            Assert.InRange(species.Height, 0.8f, 2.8f);
            // A NaN or an infinity in any coordinate carries through to the sum, so one check
            // covers position and normal.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
        });
    }

    [Fact]
    public void Every_species_has_a_name_in_both_languages_and_numbers_that_the_rules_can_use()
    {
        // Only rows of exactly three cells with both names filled in are kept, so a missing
        // translation shows up below as a missing key.
        var named = Assets.ReadText("translations/species.csv").Split('\n').Select(row => row.Split(';'))
            .Where(cells => cells is [_, not "", not ""]).Select(cells => cells[0]).ToHashSet();

        Assert.All(SpeciesCatalog.All, species =>
        {
            Assert.Contains($"animal_{species.Id}", named);
            Assert.True(species is { Health: > 0, Strength: > 0, Speed: >= 1 and <= 5, Rarity: >= 0 and <= 3, Coins: > 0 });
        });
    }

    [Fact]
    public void An_evolution_leads_to_a_stronger_species_of_the_same_zone()
    {
        Assert.All(SpeciesCatalog.All.Where(species => species.EvolvesInto != null), young =>
        {
            var grown = SpeciesCatalog.Get(young.EvolvesInto!);
            Assert.Equal(young.Zone, grown.Zone);
            // Only the sum has to grow: one of the three may fall if the others make up for it.
            Assert.True(grown.Health + grown.Strength + grown.Speed > young.Health + young.Strength + young.Speed);
            Assert.InRange(young.EvolutionPower, young.Power + 1, 100);
        });
    }

    /// <summary>
    /// Each row pairs a faulty part with the text that the error message must contain, such as the
    /// unknown key "colour" or the bad value "mauve".
    /// </summary>
    [Theory]
    [InlineData("ears.square", "ears.square")]
    [InlineData("eyes colour=red", "colour")]
    [InlineData("tail color=mauve", "mauve")]
    [InlineData("ball on=hump", "hump")]
    [InlineData("tube path=0,0,0", "4 numbers")]
    public void A_mistake_in_a_part_is_named(string part, string named)
    {
        var model = new ModelDescription { Plan = "quadruped", Parts = [part] };

        Assert.Contains(named, Assert.Throws<AssetException>(() => ModelKit.Assemble("Odd", model, "odd.json")).Message);
    }

    [Fact]
    public void A_copied_creature_lands_one_blow_for_each_attack_and_stays_down_when_stunned()
    {
        using var game = TestGame.LaunchBare();
        var template = SceneObject.Template("Fox");
        // The counter goes on the template before the copy is made, so the test also needs added
        // components to be copied.
        CreatureModel.Build(SpeciesCatalog.Get("Fox"), template).Body.Add<BlowCounter>();
        var blows = template.Copy().GetInChildren<BlowCounter>()!;
        var body = blows.Require<Animator>();

        foreach (string trigger in (string[])["Attack", "Attack", "Stun"])
        {
            body.SetTrigger(Animator.Hash(trigger));
            game.Run(0.3f);
        }

        game.Run(3);
        // Of the three triggers only the two attacks may raise the damage event.
        Assert.Equal(2, blows.Count);
        // An upright body has an up vector with Y near 1; below 0.5 it leans by more than 60
        // degrees.
        Assert.True(body.Transform.Up.Y < 0.5f);
        Assert.Equal(CreatureLimbClips.DAZED, blows.GetInChildren<MeshRenderer>()!.Require<Animator>().State!.Name);
    }

    private sealed class BlowCounter : Component, IAnimationEventListener
    {
        public int Count { get; private set; }

        public void OnAnimationEvent(string name) => Count += name == CreatureBodyClips.DAMAGE_EVENT ? 1 : 0;
    }
}
