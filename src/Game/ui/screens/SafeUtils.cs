/*
 * Permits an interruption only when the character has a creature in the pack, is not fighting,
 * taming or fishing, and shows no view outside the caller's list.
 */
namespace Game;

/// <summary>Tells whether the player could be interrupted right now without losing anything.</summary>
public static class SafeUtils
{
    public static bool IsSafeToStopGameplay(UIViewName[] allowedViewNames) =>
        KeshLibCore.Get<Character>() is { Mobpack: { InFight: false, Mobs.Count: > 0 }, TamingMob: null, IsFishing: false }
        && !IsProhibitedViewVisible(allowedViewNames);

    public static bool IsProhibitedViewVisible(UIViewName[] allowedViewNames)
    {
        foreach (UIView view in KeshLibCore.Get<UIViewManager>().GetAllNamedViews())
        {
            // An unlisted view gives a negative index, so with an empty list any visible view
            // prohibits.
            if (view.IsVisible && Array.IndexOf(allowedViewNames, new UIViewName(view.ViewName)) < 0)
                return true;
        }

        return false;
    }
}
