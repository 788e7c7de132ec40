/*
 * Checks how an island is built from its table and its map, and that prop meshes fit their culling
 * bounds. Both texts describe a small valid island of two sections, A and B. The slip test spoils
 * one piece of them per case and reads the error, while the sign test uses them as they are.
 */
namespace Tests;

public class IslandPlanTests
{
    /// <summary>
    /// A mark follows the letter it belongs to, so the 7 in "a7a1a a" is reported at column 1,
    /// where its letter stands.
    /// </summary>
    private const string MAP = "b b b2b\nb b=b b\na a=a a\na a1a a";
    private const string TABLE = """
        { "order": 1, "origin": [0, 0], "biome": "forest", "sections": [
          { "id": "A", "letter": "a", "things": [{ "kind": "landing", "at": "1" }] },
          { "id": "B", "letter": "b", "from": "A", "price": 5,
            "things": [{ "kind": "wild", "at": "2", "species": ["Fox"], "levels": [1, 2] }] } ] }
        """;

    /// <summary>
    /// The replacement runs over both texts, and the one without the words stays as it is. In
    /// things[2] the 2 is the mark on the map, not an index: B has a single thing.
    /// </summary>
    [Theory]
    [InlineData("a a1a a", "a a1z a", "Isle.txt: line 4, column 5: no section has the letter 'z'")]
    [InlineData("a a1a a", "a7a1a a", "Isle.txt: line 4, column 1: A has no thing at '7'")]
    [InlineData("a a=a a", "........", "Isle.json: sections[B].from: it shares no border with A")]
    [InlineData("b2", "b ", "Isle.json: sections[B].things[2].at")]
    [InlineData("forest", "moon", "Isle.json: biome: there is no assets/biomes/moon.json")]
    [InlineData("price", "prise", "Isle.json: $.sections[1].prise")]
    [InlineData("wild", "wilt", "Isle.json: sections[B].things[2].kind: wilt is none of")]
    [InlineData("Fox", "Fix", "Isle.json: sections[B].things[2].species: there is no species Fix")]
    [InlineData("levels", "level", "Isle.json: sections[B].things[2].level")]
    public void A_slip_in_an_islands_files_is_reported_with_its_file_and_field(string right, string wrong, string expected)
    {
        using var game = TestGame.Launch();

        var error = Assert.Throws<AssetException>(() => Scene.Build(() =>
            _ = new IslandSite(new IslandPlan("Isle", TABLE.Replace(right, wrong), MAP.Replace(right, wrong)))));

        Assert.Contains($"assets/islands/{expected}", error.Message);
    }

    [Fact]
    public void A_sign_stands_where_the_path_crosses_the_border()
    {
        var plan = new IslandPlan("Isle", TABLE, MAP);

        Assert.Equal(new Gate(new Vector2(0, 6), Vector2.UnitY), plan.GateOf(plan.Table.Sections[1]));
    }

    [Fact]
    public void Every_prop_stays_within_the_bounds_that_it_is_culled_by()
    {
        foreach (Prop prop in PropCatalog.Sets.SelectMany(set => set.Props))
        {
            Bounds allowed = prop.Mesh.Bounds with { Size = prop.Mesh.Bounds.Size + Vector3.One };
            Assert.True(prop.Mesh.Data.Vertices.All(vertex => allowed.Contains(vertex.Position)), prop.Name);
        }
    }
}
