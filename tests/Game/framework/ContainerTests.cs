/*
 * Covers the containers that hold game data and reusable objects. The serializable dictionary and
 * set are checked through their JSON text, since saved data depends on that exact form. Weighted
 * picks and Poisson counts are random, so they are judged by averages over thousands of draws. The
 * MasterPool tests register a source, spawn from it and compare object identity to see which copy
 * is reused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tests;

public sealed class ContainerTests
{
    /// <summary>
    /// A repeated key keeps its first place but takes the last value, so red ends as 3. Lists of
    /// unequal length cannot be paired, and the whole content is dropped rather than half of it.
    /// </summary>
    [Theory]
    [InlineData("""{"m_keys":["red","blue","red"],"m_values":[1,2,3]}""", """{"m_keys":["red","blue"],"m_values":[3,2]}""")]
    [InlineData("""{"m_keys":["red","blue"],"m_values":[1]}""", """{"m_keys":[],"m_values":[]}""")]
    public void A_dictionary_is_stored_as_two_even_lists(string stored, string storedAgain)
    {
        var loaded = JsonSerializer.Deserialize<SerializableDictionary<string, int>>(stored);

        Assert.Equal(storedAgain, JsonSerializer.Serialize(loaded));
    }

    [Fact]
    public void Wrapped_values_and_sets_are_stored_as_lists_too()
    {
        // The third type argument wraps each value in an object with a data field, while the
        // indexer still gives the bare 7.
        const string WRAPPED = """{"m_keys":["red"],"m_values":[{"data":7}]}""";
        var wrapped =
            JsonSerializer.Deserialize<SerializableDictionary<string, int, SerializableDictionary.Storage<int>>>(WRAPPED)!;
        var set = JsonSerializer.Deserialize<Colours>("""{"m_keys":["red","red","blue"]}""");

        Assert.Equal(7, wrapped["red"]);
        Assert.Equal(WRAPPED, JsonSerializer.Serialize(wrapped));
        Assert.Equal("""{"m_keys":["red","blue"]}""", JsonSerializer.Serialize(set));
    }

    [Fact]
    public void A_templates_table_points_into_each_copy()
    {
        using var game = TestGame.LaunchBare();
        SceneObject template = SceneObject.Template("Puppet");
        Puppet original = template.Add(new Puppet { m_parts = { ["head"] = template.AddChild("Head") } });

        Puppet copy = original.Copy();

        // The copied table has to lead to the copy's own Head. A reference still aimed at the
        // template would change the template's parts through the copy.
        Assert.Same(copy.Transform, copy.m_parts["head"].Transform.Parent);
    }

    [Fact]
    public void A_weighted_pool_picks_in_proportion_and_keeps_its_total()
    {
        using var game = TestGame.LaunchBare();
        // The fourth weight has no item. It is reported and left out, so the total is 0 + 1 + 3 =
        // 4.
        var pool = JsonSerializer.Deserialize<WeightedPool<string>>("""{"m_weights":[0,1,3,9],"m_data":["never","a","b"]}""")!;
        game.ExpectError("4 weights for 3 items");

        string?[] picks = [.. Enumerable.Range(0, 4000).Select(_ => pool.PickRandom())];
        Assert.DoesNotContain("never", picks);
        // The share of a is 1 in 4, so about 1000 of 4000 picks. The margin of 100 is more than
        // three standard deviations, which keeps chance failures rare.
        Assert.InRange(picks.Count(pick => pick == "a"), 900, 1100);

        // The pool now holds a twice, and 4 + 5 = 9. Remove takes out the entry of weight 5, not
        // the older one of weight 1, which brings the total back to 4.
        pool.Add("a", 5);
        Assert.Equal(9, pool.TotalWeight);
        Assert.True(pool.Remove("a"));
        Assert.Equal(4, pool.TotalWeight);

        pool.Clear();
        pool.Add("lone", 0);
        // A lone item is picked even at weight 0, but two items without any weight give null.
        Assert.Equal("lone", pool.PickRandom());
        pool.Add("other", 0);
        Assert.Null(pool.PickRandom());
    }

    /// <summary>
    /// For mean 0 the range shrinks to exactly 0, so each draw must be 0. For mean 2 the average
    /// has to lie between 1.9 and 2.1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Poisson_counts_average_their_mean(float mean)
    {
        using var game = TestGame.LaunchBare();

        Assert.InRange(Enumerable.Range(0, 5000).Average(_ => RandomUtil.Poisson(mean)), mean * 0.95, mean * 1.05);
    }

    [Fact]
    public void A_circular_pool_reuses_its_oldest_copy()
    {
        using var game = TestGame.LaunchBare();
        SkinProvider source = SceneObject.Template("Spark").Add(new SkinProvider());
        MasterPool.RegisterObject(source, isCircular: true, 2);
        // A second registration of the same source must change nothing. If it took effect, the
        // third spawn would be a new copy instead of the oldest one.
        MasterPool.RegisterObject(source, isCircular: false, 9);

        SkinProvider[] spawns =
            [.. Enumerable.Range(0, 3).Select(x => MasterPool.SpawnObject(source, new(x, 0, 0), Quaternion.Identity))];

        Assert.NotSame(spawns[0], spawns[1]);
        Assert.Same(spawns[0], spawns[2]);
        // The reused copy is moved to the place asked for by the third spawn, x = 2.
        Assert.Equal(2, spawns[0].Transform.Position.X);
    }

    [Fact]
    public void A_growable_pool_grows_reuses_returns_and_destroys_only_what_it_holds()
    {
        using var game = TestGame.LaunchBare();
        SceneObject source = SceneObject.Template("Marker");
        MasterPool.RegisterObject(source, isCircular: false, 1);
        SceneObject Spawn() => MasterPool.SpawnObject(source, Vector3.Zero, Quaternion.Identity);
        SceneObject first = Spawn();
        // The pool was registered with one copy, so this spawn makes it grow.
        SceneObject second = Spawn();

        // An object the pool did not hand out must not enter it. Copies come back out in the order
        // of their return, so an accepted stranger would be the next spawn instead of second.
        MasterPool.ReturnObject(source, new SceneObject("Stranger"));
        MasterPool.ReturnObject(source, second);
        MasterPool.ReturnObject(source, first);
        Assert.Same(second, Spawn());

        MasterPool.DestroyPool(source);
        game.RunFrames(1);
        // Only first was lying in the pool when it was destroyed; second was out in use and
        // survives.
        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
    }

    [JsonConverter(typeof(StoredListsConverter))]
    private sealed class Colours : SerializableHashSet<string>;

    private sealed class Puppet : Component
    {
        internal SerializableDictionary<string, SceneObject> m_parts = [];
    }
}
