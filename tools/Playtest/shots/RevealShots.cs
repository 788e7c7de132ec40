/*
 * Plays the reveal screens and photographs them as they unfold. Take runs the wanted stories from
 * a table, giving each a setup with the zoo's onboarding finished and a name that prefixes its
 * pictures. The evolution and the egg end in Film, which samples the reveal at uneven intervals
 * and then captures its last screen. The evolved forms are separate, since they need a fresh game
 * for every team of eight.
 */
namespace Playtest;

/// <summary>The team's cards, a new creature, an evolution and an egg from its nest to its hatching.</summary>
internal sealed class RevealShots : IShotSet
{
    private const int FILM_COLUMNS = 5;
    private const int FORM_COLUMNS = 8;

    public string Prefix => "reveal";

    public void Take(Studio studio)
    {
        (string Name, Action<Studio, TestSetup, string> Stage)[] stories =
            [("new", NewCreature), ("evolution", Evolution), ("egg", Egg)];
        foreach (var (name, stage) in stories.Where(story => studio.Wants(story.Name)))
        {
            stage(studio, studio.Setup() with { Save = save => save.FTUEZooStep = ZooStep.FINISHED_EARLIER }, name);
        }

        if (studio.Wants("forms"))
        {
            EvolvedForms(studio);
        }
    }

    /// <summary>A full column of cards that can evolve, and each evolved form on the podium.</summary>
    private static void EvolvedForms(Studio studio)
    {
        var sheet = new ContactSheet(FORM_COLUMNS);
        string[] evolving = [.. SpeciesCatalog.All.Where(species => species.EvolvesInto != null).Select(species => species.Id)];
        // Splits the species that can evolve into teams of up to eight, each played in its own
        // game; the last team may be smaller.
        foreach (string[] team in evolving.Except(["Hen", "Husky"]).Chunk(8))
        {
            using var game = TestGame.OnMeadow(team, 95, studio.Setup());
            game.Run(1);
            sheet.Add("Cards", studio.Grab());
            for (int i = 0; i < team.Length; i++)
            {
                // Relies on the cards standing in the order of the team, because the picture is
                // labelled with the species at the same index.
                KeshLibCore.Get<EvolutionScreen>().ShowEvolutionScreen(game.Cards[i].MobData, shouldRateGame: false);
                // Waits out the reveal so that the form is on show and the Continue button can be
                // tapped.
                game.Run(TestGame.REVEAL_SECONDS + 2);
                sheet.Add(team[i], studio.Grab());
                game.TapButton("Continue");
            }
        }

        studio.Save("forms", sheet);
    }

    private static void NewCreature(Studio studio, TestSetup setup, string name)
    {
        // Three creatures leave room for the fox. Once it is added, the bear arrives at a team of
        // four, which is the other case to show.
        using var game = TestGame.OnMeadow(["Chick", "Rabbit", "Hedgehog"], 3, setup);
        game.FinishTaming("Fox");
        game.Run(0.8f);
        studio.Capture(name + "-room");
        game.TapButton("Add");
        game.Run(1);
        game.FinishTaming("Bear");
        game.Run(3);
        studio.Capture(name + "-full");
    }

    private static void Evolution(Studio studio, TestSetup setup, string name)
    {
        using var game = TestGame.OnMeadow(["Rabbit", "Dog", "Bear", "Fox", "Wolf", "Hedgehog"], 3, setup);
        // Shares of full health to take away, paired with the cards by position: the fourth loses
        // all of it and the first and last none.
        float[] wounds = [0, 0.3f, 0.5f, 1, 0.8f, 0];
        foreach (var (wounded, share) in game.Cards.Zip(wounds))
        {
            wounded.Mob.DealDamage(wounded.Mob.MaxHitPoint * share);
        }

        game.Run(1);
        studio.Capture(name + "-cards");

        // Reset only after the plain cards were captured, so the tutorial doesn't appear in that
        // picture.
        game.Save.FTUEEvolveStep = EvolveStep.NOT_DONE;
        // Skips the dead and those without a further form, as the steps below need a card that can
        // evolve.
        MobPanelUI card = game.Cards.First(each => each.Mob is { IsDead: false, EvolveInto: not null });
        // Experience is the cube of the power wanted: a requirement of 4 asks for 64.
        card.Mob.AddExperience((int)MathF.Pow(card.Mob.PPRequiredForEvolution, 3));
        game.Run(0.4f);
        studio.Capture(name + "-tutorial");
        game.Tap(card.Rect().ScreenCentre);
        Film(studio, game, name, [0.2f, 0.6f, 1, 1.4f, 1, 1, 0.4f, 0.5f, 0.5f, 0.9f]);
    }

    private static void Egg(Studio studio, TestSetup setup, string name)
    {
        using var game = TestGame.OnIsland("Island_1", setup: setup);
        game.Player.PreventFight = true;
        EggNest nest = KeshLibCore.Get<EggManager>().AllEggs["Duck"];
        game.Player.TeleportTo(nest.Transform.Position + new Vector3(-1.6f, 0, -1.2f));
        game.Run(2);
        studio.Capture(name + "-nest");
        game.TapButton("TakeEgg");
        // Waits for the prompt itself rather than a fixed time, since the picture and the tap on
        // Deny both need it on screen.
        game.RunUntilShown(PlayerPrompts.NOTIFICATIONS);
        studio.Capture(name + "-reminder");
        game.TapButton("Deny");
        nest.SceneObject.SetActive(false);
        game.StandAtNest("Flamingo");
        game.Run(1.5f);
        studio.Capture(name + "-waiting");
        // Moves the game's clock instead of playing through the minute, which takes the egg from
        // waiting to ready.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Run(1.6f);
        studio.Capture(name + "-ready");
        game.TapButton("Egg");
        Film(studio, game, name, [0.2f, 0.4f, 1.05f, 0.6f, 0.6f, 0.6f, 0.45f, 1.2f, 0.6f, 0.9f]);
    }

    /// <summary>A sheet of moments of a reveal, and the screen that it ends on.</summary>
    private static void Film(Studio studio, TestGame game, string name, float[] intervals)
    {
        var sheet = new ContactSheet(FILM_COLUMNS);
        float time = 0;
        foreach (float interval in intervals)
        {
            game.Run(interval);
            sheet.Add($"{time += interval:0.0} s", studio.Grab());
        }

        studio.Save(name + "-film", sheet);
        game.Run(2);
        studio.Capture(name + "-revealed");
    }
}
