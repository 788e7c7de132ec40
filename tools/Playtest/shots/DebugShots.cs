/*
 * Launches the game twice, once into a sample shop for a single picture and once into play to go
 * through the debug menu. TakeMenu opens each category, reads the names of its pages from the
 * texts on show and visits them in turn, while Stage brings some pages into a more telling state
 * before their picture. Each page is left through "<", since the next name has to be tapped in the
 * category's list.
 */
namespace Playtest;

/// <summary>The debug menu, every page of it, the overlays, and the framework's item shop.</summary>
public sealed class DebugShots : IShotSet
{
    public string Prefix => "debug";

    public void Take(Studio studio)
    {
        // The block ends this game before TakeMenu launches the next one.
        using (TestGame game = SampleShop.Launch(studio.Setup()))
        {
            game.Run(1.5f);
            studio.Capture("shop");
        }

        TakeMenu(studio);
    }

    private static void TakeMenu(Studio studio)
    {
        using var game =
            TestGame.Launch(studio.Setup() with { Save = TestGame.PastOnboarding(["Chick", "Dog"], 5) }).StartPlaying();
        game.PressKey(EKey.F1);
        studio.Capture("locked");
        game.OpenDebugMenu();
        studio.Capture("categories");
        foreach (string category in (string[])[ICheatUI.CHEATS, ICheatUI.MISC])
        {
            game.TapDebug(category);
            studio.Capture(NameOf(category));
            // Whatever comes after the first "X" among the texts is taken for a page name; the "X"
            // itself and all before it are dropped.
            foreach (string page in game.DebugTexts.SkipWhile(text => text != "X").Skip(1))
            {
                game.TapDebug(page);
                Stage(game, page);
                studio.Capture("page-" + NameOf(page));
                game.TapDebug("<");
            }

            game.TapDebug("<");
        }
    }

    /// <summary>
    /// A page without a case here is pictured just as it opens.
    /// </summary>
    private static void Stage(TestGame game, string page)
    {
        switch (page)
        {
            case "Camera":
                game.TapDebug(">");
                break;
            case "Spawner Maker":
                game.TapDebug("Fox");
                break;
            case "Console Logs":
                game.TapDebug("Collect Logs");
                Log.Info("The ferry has docked");
                Log.Warning("The ferry is late, and its passengers are getting restless");
                game.Step();
                break;
            case "Game Parameters":
                game.EnterDebugText("CharacterSpeed", "9");
                break;
            case "Ground/Water/Sky":
                game.TapDebug(TestGame.DebugControl("Island_1"), share: new Vector2(0.75f, 0.5f));
                game.TapDebug("Hue");
                break;
            case "Performance":
                game.TapDebug("Display FPS");
                game.Run(1.1f);
                break;
        }
    }

    /// <summary>
    /// Keeps letters only, so "Ground/Water/Sky" gives "groundwatersky". Captions that differ only
    /// in digits, spaces or signs would get the same name.
    /// </summary>
    private static string NameOf(string caption) => string.Concat(caption.Where(char.IsLetter)).ToLowerInvariant();
}
