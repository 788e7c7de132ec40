namespace Playtest;

/// <summary>Every state, trigger and flag that the rules name is known to the animators that they drive.</summary>
internal sealed class AnimationsCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        // Templates are made on first use, and only then are their animators in the scene.
        foreach (var species in SpeciesCatalog.All)
            TestGame.Species(species.Id);

        AnimatorController[] all = ControllersOf(Authored.Components<Animator>());
        foreach (AnimatorController controller in all)
        {
            audit.Require(TransitionsOf(controller).All(transition => controller.Find(transition.To) != null),
                $"The animator that starts in {controller.States[0].Name} has a transition to a state that it lacks");
        }

        var named = CodeLiterals.PassedTo(typeof(Animator), nameof(Animator.Hash))
            .Concat(CodeLiterals.PassedTo(typeof(Animator), nameof(Animator.Play)))
            .ToLookup(use => use.Caller.Assembly == typeof(KeshLibCore).Assembly);
        // A gait reads its speed in code, so that parameter shows in no transition.
        HashSet<string> readByClips = [.. named[false].Select(use => use.Text)];
        var driven = Authored.Fields<Animator>().ToLookup(field => field.Owner.GetType(), field => field.Value);
        foreach (var (caller, name) in named[true].Where(use => !readByClips.Contains(use.Text)))
        {
            AnimatorController[] own = ControllersOf(driven[caller]);
            int hash = Animator.Hash(name);
            audit.Require(own.Length > 0 ? own.All(it => Knows(it, hash)) : all.Any(it => Knows(it, hash)),
                $"{caller.Name} plays the animation {name}, which its animator lacks");
        }

        audit.Counts["animations"] = named[true].DistinctBy(use => use.Text).Count();
    }

    private static AnimatorController[] ControllersOf(IEnumerable<Animator> animators) =>
        [.. animators.Select(animator => animator.Controller).OfType<AnimatorController>().Distinct()];

    private static IEnumerable<AnimatorTransition> TransitionsOf(AnimatorController controller) =>
        controller.States.SelectMany(state => state.Transitions).Concat(controller.FromAnyState);

    private static bool Knows(AnimatorController controller, int hash) =>
        controller.Find(hash) != null || TransitionsOf(controller).Any(way => way.Trigger == hash || way.Flag == hash);
}
