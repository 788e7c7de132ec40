/*
 * Photographs every species on one reusable stage. Each zone yields a sheet of portraits and a
 * sheet at playing size, and the portraits are also gathered into a sheet of everyone. Film strips
 * of the clips follow, shot with one species for each gait. The helpers begin by clearing the
 * stage and build their models under the node it returns, so a picture must be taken before the
 * next helper is called.
 */
namespace Playtest;

/// <summary>Every species close up and at its size in play, and the creatures' clips as film strips.</summary>
internal sealed class SpeciesShots : IShotSet
{
    private const int PORTRAIT_PIXELS = 280;
    private const float PLAY_PIXELS_PER_UNIT = 40;
    private const int STRIP_FRAMES = 8;

    private static readonly Color s_grass = Color.Rgb(0x8FD34F);
    /// <summary>
    /// Three views of a creature in degrees of yaw, set side by side from left to right.
    /// </summary>
    private static readonly float[] s_headings = [165, 250, 20];
    private static readonly string[] s_limbStates = ["Walk", "Run", "Clicked", "Idle C", "Death"];

    public string Prefix => "species";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        var stage = new ModelStage(studio);
        var everyone = new ContactSheet(15, 0.45f);
        foreach (var zone in SpeciesCatalog.All.GroupBy(species => species.Zone))
        {
            string name = $"{zone.Key}".ToLowerInvariant();
            // The sheet of everyone needs every zone, so none is skipped when it is wanted. Saving
            // still filters by name, so the zone sheets made along the way aren't written unless
            // they were asked for.
            if (!studio.Wants(name) && !studio.Wants("all"))
            {
                continue;
            }

            ContactSheet portraits = new(5), inPlay = new(4);
            foreach (var species in zone)
            {
                var portrait = Portrait(stage, species);
                portraits.Add(species.Id, portrait);
                everyone.Add(species.Id, portrait);
                inPlay.Add($"{species.Id} ({species.Recipe.WorldMesh.Data.TriangleCount} triangles)", InPlay(stage, species));
            }

            studio.Save(name, portraits);
            studio.Save($"{name}-in-play", inPlay);
        }

        studio.Save("all", everyone);
        if (studio.Wants("clips"))
        {
            // Species with the same gait share a strip, and the first in the catalog stands for
            // them all.
            foreach (var gait in SpeciesCatalog.All.GroupBy(species => ModelKit.GaitOf(species.Model)))
            {
                studio.Save($"clips-{gait.Key}".ToLowerInvariant(), Clips(stage, gait.First()));
            }
        }
    }

    private static Texture Portrait(ModelStage stage, SpeciesDefinition species)
    {
        var framing = species.Portrait;
        var model = CreatureModel.BuildShowpiece(species, stage.Clear());
        model.Transform.LocalEulerAngles = framing.Euler;
        model.Require<Animator>().Rebind();
        return stage.Shoot(framing.Centre, 0, framing.Size, PORTRAIT_PIXELS, PORTRAIT_PIXELS, Color.Rgb(0xFFF7E3));
    }

    private static Texture InPlay(ModelStage stage, SpeciesDefinition species)
    {
        var floor = stage.Clear();
        foreach (var (index, heading) in s_headings.Index())
        {
            // Centres the row on the middle one: indices 0, 1 and 2 stand at X -2.2, 0 and 2.2.
            var pivot = floor.AddChild("Pivot", new Vector3(2.2f * (index - 1), 0, 0));
            pivot.Transform.LocalRotation = Rotations.Yaw(heading);
            CreatureModel.Build(species, pivot).LodGroup.ForceLevel(1);
        }

        // The view is 110 pixels high and covers 110 / 40 = 2.75 units, which gives 40 pixels per
        // unit. Change both 110s together or the creatures are no longer at their size in play.
        return stage.Shoot(new Vector3(0, 0.8f, 0), ModelStage.GAME_PITCH, 110 / PLAY_PIXELS_PER_UNIT, 290, 110, s_grass);
    }

    private static ContactSheet Clips(ModelStage stage, SpeciesDefinition species)
    {
        var sheet = new ContactSheet(STRIP_FRAMES);
        foreach (string state in s_limbStates)
        {
            Film(state, (limbs, _) => limbs.Play(state));
        }

        // An attack moves limbs and body at once, so both animators are started; a stun below
        // plays on the body alone.
        Film("Attack", (limbs, body) =>
        {
            limbs.Play("Munch/Peck");
            body.Play("Attack");
        });
        Film("Stun", (_, body) => body.Play("Stun"));
        return sheet;

        void Film(string label, Action<Animator, Animator> start)
        {
            var floor = stage.Clear();
            floor.Transform.LocalRotation = Rotations.Yaw(130);
            var model = CreatureModel.Build(species, floor);
            model.LodGroup.ForceLevel(1);
            // The index must match the level forced above, or the strip would play clips on limbs
            // that aren't the ones shown.
            Animator limbs = model.LimbAnimators[1], body = model.Body.Require<Animator>();
            start(limbs, body);
            // Read after the start callback, because it depends on which clips are playing. The
            // shorter clip sets the pace: lengths of 1.6 s and 0.8 s give steps of 0.1 s.
            float step = MathF.Min(limbs.State!.Clip.Length, body.State!.Clip.Length) / STRIP_FRAMES;
            for (int frame = 0; frame < STRIP_FRAMES; frame++)
            {
                // Shot before advancing, so the strip opens on the clip's first moment and ends at
                // seven eighths of it.
                sheet.Add(label, stage.Shoot(new Vector3(0, 0.8f, 0), 25, 2.6f, 130, 130, s_grass));
                body.Advance(step);
                limbs.Advance(step);
            }
        }
    }
}
