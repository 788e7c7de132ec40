/*
 * Checks that the words over wild creatures stay readable in a fight, in a crowd and when a
 * creature is stunned, and that the first battle hint lasts until its creature is beaten. IsShown
 * decides for the labels, while the hint is followed step by step.
 */
namespace Tests;

public sealed class OverheadWordsTests
{
    [Fact]
    public void Every_new_creature_of_a_fighting_pack_keeps_its_label_and_a_stunned_one_asks_to_be_tamed()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 8);
        MobPack foxes = game.SpawnWild("Fox", count: 2);
        // Copied so that both foxes are still checked if the pack's list changes.
        List<Mob> members = [.. foxes.Mobs];

        game.RunUntil(() => foxes.InFight);
        game.Step();
        Assert.All(members, fox => Assert.True(IsShown(fox.NewMobUI)));

        game.RunUntil(() => members.Any(mob => mob.Behaviour == EMobBehaviour.STUN));
        Mob stunned = members.Single(mob => mob.Behaviour == EMobBehaviour.STUN);
        game.Step();
        Assert.True(IsShown(stunned.NewMobUI));
        Assert.Equal(I18n.GetString("ui_tame"), stunned.NewMobUI!.Text);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(6)]
    public void New_creatures_standing_close_together_each_show_their_own_label(float spacing)
    {
        using var game = TestGame.OnMeadow();
        MobPack foxes = game.SpawnWild("Fox", distance: 12, count: 3);
        game.Run(0.2f);

        // Centres the three foxes on the pack: a spacing of 0.3 puts them at -0.3, 0 and 0.3 along
        // X.
        for (int i = 0; i < foxes.Mobs.Count; i++)
            foxes.Mobs[i].Transform.Position = foxes.PackCenter + Vector3.UnitX * (i - 1) * spacing;
        game.Run(0.5f);

        Assert.All(foxes.Mobs, fox => Assert.True(IsShown(fox.NewMobUI)));
    }

    [Fact]
    public void The_first_battle_hint_stays_over_its_creature_through_the_fight_until_it_is_beaten()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 8, new TestSetup { Save = save => save.FTUEArch = false });
        MobPack dogs = game.SpawnWild("Dog");
        game.Step();
        Mob dog = dogs.Mobs[0];
        FTUETextUI hint = dog.GetInChildren<FTUETextUI>()!;
        Assert.Equal(I18n.GetString("ui_battle"), hint.m_text.Text);

        game.RunUntil(() => dogs.InFight);
        while (!dog.IsDead)
        {
            game.Step();
            // The step may just have beaten the dog, so its death is tested first and the hint is
            // then left unread.
            Assert.True(dog.IsDead || hint.GetInChildren<Canvas>()!.Enabled);
        }

        Assert.Null(dog.GetInChildren<FTUETextUI>());
    }

    /// <summary>
    /// A label counts as shown when it is active and both its text and its canvas are enabled. A
    /// missing label counts as not shown.
    /// </summary>
    private static bool IsShown(NewMobUI? label) =>
        label is { IsActiveAndEnabled: true } && label.m_labelText.Enabled && label.GetInChildren<Canvas>()!.Enabled;
}
