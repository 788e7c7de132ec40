/*
 * Reads a course file into coin positions and a total length, which BoatCourses turns into
 * objects. Rows are walked from the last line up, so z grows in the direction of sailing.
 */
namespace Content;

/// <summary>A course of assets/boat: rows of seven lanes, sailed from the bottom of the file to its top.</summary>
public sealed record BoatCourse(string Name, IReadOnlyList<(CoinType Type, Vector3 Position)> Coins, float Length)
{
    public const float BAND_WIDTH = 10;

    private const int LANES = 7;
    private const float LANE_WIDTH = 1.5f;
    private const float ROW_LENGTH = 3.4f;
    private const float RUN_UP = 18;
    private const float RUN_OUT = 10;
    private const char OPEN_WATER = '.';

    /// <summary>In the order of the coin types.</summary>
    private const string COIN_MARKS = "csg";

    public static string[] Paths => Assets.List("boat", "course-*.txt");

    public static BoatCourse Read(string path)
    {
        List<(CoinType, Vector3)> coins = [];
        string[] lines = Assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries);
        float z = RUN_UP;
        for (int line = lines.Length - 1; line >= 0; line--)
        {
            string row = lines[line];
            // Blank lines and comments take up no water, as z stays where it is.
            if (row is "" or ['#', ..])
                continue;
            if (row.Length != LANES || row.Any(mark => mark != OPEN_WATER && !COIN_MARKS.Contains(mark)))
                throw new AssetException(path, $"line {line + 1} must be {LANES} of the marks {OPEN_WATER}{COIN_MARKS}");

            for (int lane = 0; lane < LANES; lane++)
            {
                // Lane 3 is the middle: lanes 0 and 6 lie at x = -4.5 and 4.5. The index of the
                // mark is cast to the coin type, so COIN_MARKS must keep the order of the enum.
                if (row[lane] != OPEN_WATER)
                    coins.Add(((CoinType)COIN_MARKS.IndexOf(row[lane]), new Vector3((lane - LANES / 2) * LANE_WIDTH, 0, z)));
            }

            z += ROW_LENGTH;
        }

        // By now z is one row past the last, so ten rows give 18 + 34 + 10 = 62.
        return new BoatCourse(Path.GetFileNameWithoutExtension(path), coins, z + RUN_OUT);
    }
}
