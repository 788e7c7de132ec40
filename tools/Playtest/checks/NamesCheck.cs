/*
 * Collects names written as plain text in the authored content, the code and the translation
 * files, and requires that what each one points to exists. Regular expressions pick out the
 * strings that matter, by the name of the field that holds them or by the shape of the text
 * itself. A string that fits no pattern goes unchecked, so a new naming style needs its pattern
 * extended here.
 */
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>The cues, views, icons, effects and ids that are named exist.</summary>
internal sealed partial class NamesCheck : IContentCheck
{
    /// <summary>
    /// Tested against the field's name, not its value. The &gt; also admits the backing field of an
    /// auto-property, as in &lt;HitSound&gt;k__BackingField.
    /// </summary>
    [GeneratedRegex("(Sound|SFX|Cue)s?(>|$)")]
    private static partial Regex CueField { get; }

    [GeneratedRegex(@"<icon=(\w+)>")]
    private static partial Regex IconTag { get; }

    [GeneratedRegex(@"^Z\d+-\d+$")]
    private static partial Regex SectionId { get; }

    [GeneratedRegex(@"^UI_\w+$")]
    private static partial Regex InterfaceCue { get; }

    public void Run(TestGame game, Audit audit)
    {
        string[] literals = [.. Authored.Literals()];
        IEnumerable<string> heldCues = Authored.Fields<string>().Where(field => CueField.IsMatch(field.Field))
            .Select(field => field.Value);
        IEnumerable<string> playedCues = CodeLiterals.PassedTo(typeof(Audio), nameof(Audio.Play)).Select(use => use.Text)
            .Concat(literals.Where(text => InterfaceCue.IsMatch(text)));
        // A cue field left empty plays nothing to look up, so it is passed over.
        foreach (string cue in heldCues.Concat(playedCues).Where(cue => cue.Length > 0))
            audit.Require(Audio.HasCue(cue), $"There is no sound cue {cue}");

        HashSet<string> views = [.. Authored.Components<UIView>().Select(view => view.ViewName)];
        foreach (var (owner, _, view) in Authored.Fields<UIViewName>().Where(field => !string.IsNullOrEmpty(field.Value.Name)))
            audit.Require(views.Contains(view), $"{owner} names the view {view}, which does not exist");

        foreach (Match tag in literals.Concat(Assets.List("translations").Select(Assets.ReadText))
            .SelectMany(text => IconTag.Matches(text)))
            audit.Require(Assets.Exists($"icons/{tag.Groups[1].Value}.svg"), $"There is no icon {tag.Groups[1].Value}");

        // The attack zone comes from the game parameters, so it is added by hand and checked
        // whatever its shape.
        foreach (string id in literals.Where(text => SectionId.IsMatch(text))
            .Append(KeshLibCore.GameParameters.UnlockPlayerAttackZone.Value))
            audit.Require(Section.AllSections.ContainsKey(id), $"There is no section {id}");

        foreach (IslandPlan plan in IslandPlan.Shipped)
            audit.Require(plan.Biome.Weather == null
                || Effects.Names.Contains(plan.Biome.Weather), $"There is no effect {plan.Biome.Weather}");
    }
}
